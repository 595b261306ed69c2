using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The interface kit: cream panels with brown rims, chunky lipped buttons, bars, switches and marks. Panels, buttons,
/// bars and fields are nine-slice so one sprite serves every size; flat colour fills their middles.
/// </summary>
public static partial class UiArt
{
    public const string Panel = "UI_Panel";
    public const string PanelDark = "UI_PanelDark";
    public const string TitleBar = "UI_TitleBar";
    public const string Dim = "UI_Dim";

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakePanel();
        yield return MakePanelDark();
        yield return MakeTitleBar();
        yield return new SpriteDefinition(Dim, 8, 8).Rect(0, 0, 8, 8, Color.white);
        foreach (var s in Buttons()) yield return s;
        foreach (var s in Controls()) yield return s;
        foreach (var s in Fields()) yield return s;
        foreach (var s in Marks()) yield return s;
    }

    private static readonly Color Brown = Palette.PanelBorder;
    private static readonly Color Rim = Hex("#EBD3AA");

    private static SpriteDefinition MakePanel()
    {
        var s = new SpriteDefinition(Panel, 160, 160) { Border = new Vector4(40, 40, 40, 40) };
        // A soft shadow under the lower edge, two layers for a blurred look.
        s.RoundRect(2, 8, 156, 152, 28, Color.black.WithAlpha(0.10f));
        s.RoundRect(4, 8, 152, 149, 26, Color.black.WithAlpha(0.14f));
        // Body: the darker rim colour, outlined; the cream face sits inside it.
        s.RoundRect(3, 3, 154, 148, 24, Paint.Linear(Rim, Palette.Darker(Rim, 0.08f)), Brown, 5);
        s.RoundRect(13, 12, 134, 127, 16, Palette.Panel, Palette.Darker(Rim, 0.1f), 2);
        // Light catching the top of the rim.
        s.RoundRect(22, 6, 116, 3.5f, 1.75f, Color.white.WithAlpha(0.6f));
        return s;
    }

    private static SpriteDefinition MakePanelDark()
    {
        var navy = Hex("#1C2145");
        var s = new SpriteDefinition(PanelDark, 80, 80) { Border = new Vector4(24, 24, 24, 24) };
        s.RoundRect(2, 2, 76, 76, 16, navy.WithAlpha(0.72f), Hex("#0C0F26").WithAlpha(0.85f), 3);
        s.RoundRect(5.5f, 5.5f, 69, 69, 12.5f, null, Color.white.WithAlpha(0.14f), 2);
        return s;
    }

    private static SpriteDefinition MakeTitleBar()
    {
        var red = Hex("#E8414B");
        var deep = Hex("#A82833");
        var edge = Hex("#5E1420");
        var s = new SpriteDefinition(TitleBar, 320, 80) { Border = new Vector4(76, 0, 76, 0) };
        // Tails behind the band, notched, with the folds that tuck them under it.
        s.Polygon(new[] { 3f, 24, 58, 24, 58, 74, 3, 74, 20, 49 }, deep, edge, 4);
        s.Polygon(new[] { 317f, 24, 262, 24, 262, 74, 317, 74, 300, 49 }, deep, edge, 4);
        s.Polygon(new[] { 42f, 60, 58, 60, 58, 74 }, Palette.Darker(deep, 0.35f), edge, 3);
        s.Polygon(new[] { 278f, 60, 262, 60, 262, 74 }, Palette.Darker(deep, 0.35f), edge, 3);
        // The band itself, top-lit, with a gloss strip.
        s.RoundRect(40, 4, 240, 58, 12, Paint.Linear(90, (0f, Hex("#FF6B72")), (0.55f, red), (1f, Hex("#C9303B"))), edge, 4);
        s.RoundRect(50, 10, 220, 12, 6, Color.white.WithAlpha(0.32f));
        s.Polyline(Pts(50, 54, 270, 54), 2, Palette.Darker(red, 0.25f).WithAlpha(0.7f));
        return s;
    }
}
