using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The chests: the rich purple one with gold fittings, closed or opened on its light, and the advert's wooden box.</summary>
public static partial class BoxArt
{
    private static readonly Color Purple = Hex("#7E44D0");
    private static readonly Color PurpleEdge = Hex("#2A0E50");
    private static readonly Color Gold = Palette.Gold;
    private static readonly Color GoldEdge = Hex("#7A4A08");
    /// <summary>The warm light of an opened box.</summary>
    private static readonly Color WarmLight = Hex("#FFE9A8");

    // The box screen's chest: the same box and ground line open or closed, so swapping them does not jump.
    private const float ScreenWidth = 300, ScreenHeight = 260, ChestX = 40, ChestY = 76, ChestW = 220, ChestH = 160;

    private static SpriteDefinition MakeBox()
    {
        var s = new SpriteDefinition(Box, 120, 120);
        Shadow(s, 60, 110, 50, 8, 0.3f);
        UiArtKit.Glow(s, 60, 60, 56, Hex("#E2C8FF"), 0.6f);
        RichChest(s, 12, 26, 96, 82, open: false, pen: Pen);
        s.Star(20, 22, 4, 8, 2.2f, Color.white).Star(104, 30, 4, 10, 2.6f, Color.white);
        return s;
    }

    private static SpriteDefinition MakeAdBox()
    {
        var s = new SpriteDefinition(AdBox, 120, 120);
        Shadow(s, 58, 110, 48, 8, 0.3f);
        UiArtKit.Glow(s, 58, 60, 54, WarmLight, 0.7f);
        Chest(s, 12, 28, 92, 80);
        PlayBadge(s, 94, 92, 20);
        s.Star(18, 24, 4, 8, 2.2f, Color.white);
        return s;
    }

    private static SpriteDefinition MakeScreenChest(string name, bool open)
    {
        var s = new SpriteDefinition(name, ScreenWidth, ScreenHeight);
        Shadow(s, ScreenWidth / 2, ChestY + ChestH + 4, 130, 14, 0.4f);
        if (open) UiArtKit.Glow(s, ScreenWidth / 2, ChestY + 52, 128, WarmLight, 0.85f);
        RichChest(s, ChestX, ChestY, ChestW, ChestH, open, pen: 4);
        return s;
    }

    /// <summary>
    /// The rich box in (x, y, w, h): purple planks, gold corners, bands and studs, a lock plate with a gem. Opened, the lid
    /// stands up behind the body showing its inside, and light pours out of the box; the body stays where it was.
    /// </summary>
    private static void RichChest(SpriteDefinition s, float x, float y, float w, float h, bool open, float pen)
    {
        float seam = y + h * 0.42f, bottom = y + h;
        var body = Paint.Linear(90, (0f, Purple), (1f, Palette.Darker(Purple, 0.3f)));
        var gold = Paint.Linear(Palette.Lighter(Gold, 0.45f), Palette.Darker(Gold, 0.1f));
        if (open)
        {
            // The lid swung back: its inside, lit warm from below and rimmed in gold, rising above the body.
            float top = y - h * 0.3f;
            s.Path(p => p.MoveTo(x + w * 0.03f, seam).LineTo(x + w * 0.07f, top + h * 0.12f).CubicTo(x + w * 0.2f, top - h * 0.04f,
                    x + w * 0.8f, top - h * 0.04f, x + w * 0.93f, top + h * 0.12f).LineTo(x + w * 0.97f, seam).Close(),
                Paint.Linear(90, (0f, Palette.Darker(Purple, 0.55f)), (0.6f, Palette.Darker(Purple, 0.2f)), (1f, Hex("#C78AE8"))), Gold, pen * 1.6f);
            s.Path(p => p.MoveTo(x + w * 0.03f, seam).LineTo(x + w * 0.07f, top + h * 0.12f).CubicTo(x + w * 0.2f, top - h * 0.04f,
                x + w * 0.8f, top - h * 0.04f, x + w * 0.93f, top + h * 0.12f).LineTo(x + w * 0.97f, seam).Close(), null, GoldEdge, pen * 0.5f);
            // Beams of light rising out of the box, then its bright mouth.
            var beam = Paint.Linear(Color.white.WithAlpha(0f), WarmLight.WithAlpha(0.75f));
            foreach (var (bx, spread) in new[] { (0.3f, 0.1f), (0.5f, 0.14f), (0.7f, 0.1f) })
                s.Polygon([x + w * (bx - spread * 0.4f), seam, x + w * (bx - spread), seam - h * 0.75f,
                    x + w * (bx + spread), seam - h * 0.75f, x + w * (bx + spread * 0.4f), seam], beam);
            UiArtKit.Glow(s, x + w / 2, seam - h * 0.06f, w * 0.42f, Color.white, 0.85f);
            s.Ellipse(x + w / 2, seam, w * 0.45f, h * 0.08f, Paint.Radial((0f, Color.white), (0.6f, Hex("#FFF3B0")), (1f, Gold)), GoldEdge, pen * 0.6f);
            Coin(s, x + w * 0.3f, seam - h * 0.05f, w * 0.06f);
            Coin(s, x + w * 0.68f, seam - h * 0.06f, w * 0.055f);
            Gem(s, x + w * 0.44f, seam - h * 0.13f, w * 0.1f, h * 0.12f);
        }
        // The body with its planks.
        s.RoundRect(x, seam - 2, w, bottom - seam + 2, w * 0.04f, body, PurpleEdge, pen);
        for (int i = 1; i <= 2; i++)
        {
            float py = seam + (bottom - seam) * i / 3f;
            s.Line(x + w * 0.06f, py, x + w * 0.94f, py, pen * 0.5f, Palette.Darker(Purple, 0.4f).WithAlpha(0.6f));
        }
        if (!open)
        {
            // The domed lid, lighter than the body, its front in shade above the seam.
            s.Path(p => p.MoveTo(x, seam).LineTo(x, y + h * 0.24f).CubicTo(x, y - h * 0.08f, x + w, y - h * 0.08f, x + w, y + h * 0.24f)
                .LineTo(x + w, seam).Close(), Paint.Linear(90, (0f, Palette.Lighter(Purple, 0.35f)), (0.7f, Purple), (1f, Palette.Darker(Purple, 0.2f))),
                PurpleEdge, pen);
            s.Path(p => p.MoveTo(x + w * 0.1f, y + h * 0.1f).QuadTo(x + w / 2, y - h * 0.01f, x + w * 0.9f, y + h * 0.1f), null,
                Palette.Lighter(Purple, 0.55f).WithAlpha(0.8f), pen * 0.8f);
        }
        float lidTop = open ? seam : y + h * 0.08f;
        // Gold bands down both ends and along the seam, studded.
        foreach (float bx in new[] { x + w * 0.16f, x + w * 0.84f })
        {
            s.Rect(bx - w * 0.06f, lidTop, w * 0.12f, bottom - lidTop - pen / 2, gold, GoldEdge, pen * 0.7f);
            for (float sy = lidTop + h * 0.1f; sy < bottom - h * 0.06f; sy += h * 0.16f)
                s.Circle(bx, sy, w * 0.014f + 0.6f, Palette.Lighter(Gold, 0.6f), GoldEdge, pen * 0.35f);
        }
        s.Rect(x + pen / 2, seam - h * 0.035f, w - pen, h * 0.07f, gold, GoldEdge, pen * 0.7f);
        s.Rect(x + pen / 2, bottom - h * 0.08f, w - pen, h * 0.07f, gold, GoldEdge, pen * 0.7f);
        // Gold corner caps.
        foreach (float cx in new[] { x, x + w })
        {
            float dir = cx == x ? 1 : -1;
            s.Polygon([cx, bottom, cx, bottom - h * 0.2f, cx + dir * w * 0.1f, bottom], gold, GoldEdge, pen * 0.7f);
        }
        // The lock plate with its gem.
        float lx = x + w / 2, ly = seam + h * (open ? 0.16f : 0.06f);
        s.RoundRect(lx - w * 0.1f, ly - h * 0.12f, w * 0.2f, h * 0.26f, w * 0.03f, gold, GoldEdge, pen * 0.8f);
        Gem(s, lx - w * 0.055f, ly - h * 0.08f, w * 0.11f, h * 0.13f);
        if (!open) s.Rect(lx - w * 0.012f, ly + h * 0.06f, w * 0.024f, h * 0.05f, GoldEdge);
        if (!open) Glint(s, x + w * 0.3f, y + h * 0.11f, w * 0.12f, h * 0.04f, 0.7f);
    }
}
