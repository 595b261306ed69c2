using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The lobby: a calm sunny backdrop that lets the panels stand out, the framed map pictures "Mode_0" to "Mode_2"
/// (each map's own run scenery inside a wooden frame), and the veil that covers a locked map.
/// </summary>
public static partial class LobbyArt
{
    public const string Backdrop = "Lobby_Backdrop";
    public const string Veil = "Lobby_Veil";

    private const float PictureScale = 0.42f, Border = 16;
    public const float MapWidth = 1280 * PictureScale + 2 * Border, MapHeight = 720 * PictureScale + 2 * Border;
    private static readonly float PictureW = 1280 * PictureScale, PictureH = 720 * PictureScale;

    /// <summary>The framed picture of a map, named as the map selector asks for it: "Mode_" and the map's number.</summary>
    public static string Mode(int map) => "Mode_" + map;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeBackdrop();
        var scenes = RunBackdropArt.Sprites().ToDictionary(s => s.Name);
        for (int i = 0; i < (int)PLAYMODE.MAX; i++) yield return MakeMap(i, scenes[RunBackdropArt.For((PLAYMODE)i)]);
        yield return MakeVeil();
        foreach (var s in Marks()) yield return s;
        foreach (var s in Icons()) yield return s;
    }

    private static SpriteDefinition MakeBackdrop()
    {
        var s = new SpriteDefinition(Backdrop, 1280, 720);
        s.Rect(0, 0, 1280, 720, Paint.Linear(90, (0f, Hex("#7CC6EE")), (0.6f, Hex("#CDEBFA")), (1f, Hex("#EAF7E4"))));
        Glow(s, 180, 90, 420, Color.white, 0.55f);
        Glow(s, 180, 90, 140, Hex("#FFF7D6"), 0.8f);
        foreach (var (x, y, k) in new[] { (300f, 150f, 1.1f), (820, 110, 0.8f), (1130, 200, 1.0f), (560, 240, 0.6f) })
        {
            var white = Color.white.WithAlpha(0.8f);
            foreach (var (dx, dy, r) in new[] { (-60f, 8f, 34f), (-18, -16, 46), (32, -4, 38), (70, 12, 26) })
                s.Circle(x + dx * k, y + dy * k, r * k, white);
            s.RoundRect(x - 92 * k, y, 184 * k, 36 * k, 18 * k, white);
        }
        s.Polygon(Ridge(600, (0, 470), (160, 380), (300, 440), (470, 360), (640, 430), (820, 350), (980, 420), (1140, 370), (1280, 430)),
            Hex("#A9CBE0"));
        s.Polygon(Wave(560, 24, 260, 0.5f), Hex("#9FD08C"));
        s.Polygon(Wave(620, 20, 200, 2.0f), Hex("#86C46E"));
        s.Polygon(Wave(680, 16, 180, 3.5f), Hex("#74B85C"));
        // A soft light over everything so the panels read first.
        s.Rect(0, 0, 1280, 720, Color.white.WithAlpha(0.16f));
        return s;
    }

    /// <summary>The map's run scenery shrunk into a wooden frame with a gold inner line.</summary>
    private static SpriteDefinition MakeMap(int map, SpriteDefinition scene)
    {
        var s = new SpriteDefinition(Mode(map), MapWidth, MapHeight);
        var wood = Hex("#8A5A30");
        var edge = Hex("#3E2412");
        s.RoundRect(8, 12, MapWidth - 16, MapHeight - 12, 22, Color.black.WithAlpha(0.22f));
        const float x = Border, y = Border;
        // The scenery reaches past its own box (clouds and hills drawn wide): cut it to the frame's opening.
        s.Clipped(x, y, PictureW, PictureH, d => d.Save().Translate(Border, Border).Scale(PictureScale, PictureScale).Include(scene).Restore());
        // The frame is a thick stroke over the picture's rim, so its rounded inside also hides the picture's corners.
        s.RoundRect(x - 2, y - 2, PictureW + 4, PictureH + 4, 16, null, Paint.Linear(Palette.Lighter(wood, 0.25f), Palette.Darker(wood, 0.15f)), 22);
        s.RoundRect(x - 12, y - 12, PictureW + 24, PictureH + 24, 24, null, edge, 3.5f);
        s.RoundRect(x + 8, y + 8, PictureW - 16, PictureH - 16, 8, null, Palette.Gold.WithAlpha(0.9f), 2.5f);
        s.RoundRect(x + 9, y + 9, PictureW - 18, PictureH - 18, 8, null, edge.WithAlpha(0.5f), 1.2f);
        foreach (var (cx, cy) in new[] { (x, y), (x + PictureW, y), (x, y + PictureH), (x + PictureW, y + PictureH) })
            s.Circle(cx, cy, 7, Lit(Palette.Gold, 0.4f), edge, 2);
        return s;
    }

    /// <summary>The shade over a locked map's picture, inside its frame.</summary>
    private static SpriteDefinition MakeVeil()
    {
        var s = new SpriteDefinition(Veil, PictureW - 12, PictureH - 12);
        s.RoundRect(0, 0, PictureW - 12, PictureH - 12, 10, Paint.Radial((0f, Hex("#1A1320").WithAlpha(0.45f)), (1f, Hex("#1A1320").WithAlpha(0.75f))));
        return s;
    }

    private static Vector2[] Ridge(float bottom, params (float X, float Y)[] peaks)
    {
        var points = new Vector2[peaks.Length + 2];
        for (int i = 0; i < peaks.Length; i++) points[i] = new Vector2(peaks[i].X, peaks[i].Y);
        points[^2] = new Vector2(peaks[^1].X, bottom + 120);
        points[^1] = new Vector2(peaks[0].X, bottom + 120);
        return points;
    }

    private static Vector2[] Wave(float baseY, float amplitude, float length, float phase)
    {
        const int n = 64;
        var points = new Vector2[n + 3];
        for (int i = 0; i <= n; i++)
        {
            float x = 1280f * i / n;
            points[i] = new Vector2(x, baseY + amplitude * MathF.Sin(x / length + phase));
        }
        points[n + 1] = new Vector2(1280, 720);
        points[n + 2] = new Vector2(0, 720);
        return points;
    }
}
