using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The name plates of the title, one per language, each dressed in ornament that belongs with its script: painted
/// temple bands for Korean, lacquer and waves for Japanese, red and gold cloud scrolls for Chinese, flame-tipped gold
/// for Thai and a knight's steel with a sword for English. The name itself is set on the plate's dark field in the
/// language's own letters; the small band below carries the subtitle.
/// </summary>
public static partial class TitleArt
{
    public const float PlateWidth = 820, PlateHeight = 260;
    /// <summary>Where the name and the subtitle sit, from the plate's middle (y up).</summary>
    public const float NameY = 15, SubtitleY = -88;

    private const float FieldX = 70, FieldY = 44, FieldW = 680, FieldH = 142;

    private static IEnumerable<SpriteDefinition> Plates()
    {
        yield return Korean();
        yield return English();
        yield return Japanese();
        yield return Chinese();
        yield return Thai();
    }

    private static SpriteDefinition NewPlate(LANGAUGE language)
    {
        var s = new SpriteDefinition(Plate(language), PlateWidth, PlateHeight);
        s.RoundRect(30, 36, 760, 196, 40, Color.black.WithAlpha(0.28f));
        return s;
    }

    /// <summary>The dark field the name stands on, with a soft light across its top.</summary>
    private static void Field(SpriteDefinition s, Color c, Color edge, float radius)
    {
        s.RoundRect(FieldX, FieldY, FieldW, FieldH, radius, Paint.Linear(90, (0f, Palette.Lighter(c, 0.18f)), (1f, Palette.Darker(c, 0.25f))), edge, 4);
        s.RoundRect(FieldX + 14, FieldY + 8, FieldW - 28, 22, 11, Color.white.WithAlpha(0.12f));
    }

    private static void SubtitleBand(SpriteDefinition s, Color c, Color edge)
    {
        s.Polygon(new[] { 210f, 196, 250, 190, 250, 242, 210, 242, 226, 218 }, Palette.Darker(c, 0.3f), edge, 3);
        s.Polygon(new[] { 610f, 196, 570, 190, 570, 242, 610, 242, 594, 218 }, Palette.Darker(c, 0.3f), edge, 3);
        s.RoundRect(236, 186, 348, 52, 10, Lit(c, 0.25f), edge, 3);
    }

    private static SpriteDefinition Korean()
    {
        var s = NewPlate(LANGAUGE.KOR);
        var red = Hex("#B8323A");
        var edge = Hex("#3C1216");
        s.RoundRect(30, 24, 760, 182, 30, Lit(red, 0.2f), edge, 5);
        // Painted bands along the top and the foot, in the five colours of temple eaves.
        Color[] bands = { Hex("#2F8F5E"), Hex("#2E6DA4"), Hex("#F2C14E"), Hex("#F4EBDD"), Hex("#2F8F5E") };
        for (int i = 0; i < 38; i++)
        {
            float x = 56 + i * 18.6f;
            s.Rect(x, 30, 14, 9, bands[i % bands.Length]);
            s.Rect(x, 191, 14, 9, bands[(i + 2) % bands.Length]);
        }
        Field(s, Hex("#1F5F6B"), edge, 18);
        // Flower rosettes at both ends.
        foreach (float cx in new[] { 50f, 770 })
        {
            s.Circle(cx, 115, 34, Hex("#2F8F5E"), edge, 4);
            s.Circle(cx, 115, 24, Hex("#F2C14E"), edge, 2);
            s.Star(cx, 115, 8, 20, 11, Hex("#E0484F"), edge, 1.5f);
            s.Circle(cx, 115, 7, Hex("#F4EBDD"), edge, 1.5f);
        }
        SubtitleBand(s, red, edge);
        return s;
    }

    private static SpriteDefinition Japanese()
    {
        var s = NewPlate(LANGAUGE.JAP);
        var black = Hex("#241A1E");
        var gold = Hex("#E6B94A");
        s.RoundRect(30, 24, 760, 182, 14, Paint.Linear(Hex("#3A2A30"), black), Hex("#0E080A"), 5);
        s.RoundRect(40, 32, 740, 166, 10, null, gold, 2.5f);
        Field(s, Hex("#D8412F"), Hex("#5A130C"), 8);
        // Waves along the foot of the field: overlapping rings of gold.
        for (int row = 0; row < 2; row++)
        for (int i = 0; i < 24; i++)
        {
            float cx = FieldX + 14 + i * 28 + row * 14, cy = FieldY + FieldH - 2 - row * 12;
            if (cx > FieldX + FieldW - 14) continue;
            s.Arc(cx, cy, 13, 180, 360, 2, gold.WithAlpha(0.55f));
            s.Arc(cx, cy, 7, 180, 360, 2, gold.WithAlpha(0.4f));
        }
        // Crests of eight petals at both ends.
        foreach (float cx in new[] { 46f, 774 })
        {
            s.Circle(cx, 115, 32, black, gold, 3);
            for (int k = 0; k < 8; k++)
                s.Rotated(k * 45, cx, 115, d => d.Ellipse(cx, 115 - 14, 6, 12, gold));
            s.Circle(cx, 115, 6, black, gold, 2);
        }
        SubtitleBand(s, black, Hex("#0E080A"));
        return s;
    }

    private static SpriteDefinition Chinese()
    {
        var s = NewPlate(LANGAUGE.CHI);
        var gold = Hex("#F2C14E");
        var edge = Hex("#5A1408");
        s.RoundRect(30, 24, 760, 182, 22, Paint.Linear(Hex("#FFE08A"), Hex("#D9982A")), edge, 5);
        s.RoundRect(44, 36, 732, 158, 16, null, edge.WithAlpha(0.6f), 2);
        Field(s, Hex("#B3122E"), edge, 14);
        // Cloud scrolls curling in the field's four corners.
        foreach (var (cx, cy, flip) in new[] { (FieldX + 34, FieldY + 30, 1f), (FieldX + FieldW - 34, FieldY + 30, -1f),
                     (FieldX + 34, FieldY + FieldH - 30, 1f), (FieldX + FieldW - 34, FieldY + FieldH - 30, -1f) })
        {
            s.Arc(cx, cy, 16, 0, 300, 4, gold.WithAlpha(0.8f));
            s.Arc(cx, cy, 7, 120, 420, 3, gold.WithAlpha(0.8f));
            s.Line(cx + 16 * flip, cy, cx + 40 * flip, cy, 4, gold.WithAlpha(0.8f));
        }
        // Pointed ends like the heads of a sceptre.
        foreach (float dir in new[] { -1f, 1f })
        {
            float bx = dir < 0 ? 30 : 790;
            s.Polygon(new[] { bx, 82, bx + 36 * dir * -1, 70, bx + 36 * dir * -1, 160, bx, 148, bx + 20 * dir, 115 }, Lit(gold), edge, 4);
        }
        SubtitleBand(s, Hex("#C42A2A"), edge);
        return s;
    }

    private static SpriteDefinition Thai()
    {
        var s = NewPlate(LANGAUGE.TAI);
        var gold = Hex("#F0BE3C");
        var edge = Hex("#5C3A0A");
        // Flame-tipped ends and the curled finials of a temple roof rising from the top corners.
        foreach (float dir in new[] { -1f, 1f })
        {
            float bx = dir < 0 ? 60 : 760;
            s.Path(p => p.MoveTo(bx, 40).CubicTo(bx + 30 * dir, 30, bx + 50 * dir, 0, bx + 30 * dir, 4)
                .CubicTo(bx + 40 * dir, 16, bx + 34 * dir, 36, bx + 10 * dir, 56).Close(), Lit(gold), edge, 3);
            s.Path(p => p.MoveTo(bx, 70).LineTo(bx + 44 * dir, 92).LineTo(bx + 26 * dir, 115).LineTo(bx + 50 * dir, 138)
                .LineTo(bx, 160).Close(), Lit(gold), edge, 4);
        }
        s.RoundRect(50, 24, 720, 182, 26, Paint.Linear(Hex("#FFE48C"), Hex("#D9A026")), edge, 5);
        Field(s, Hex("#1F6B4A"), edge, 16);
        // Red gems set in the gold along top and foot.
        for (int i = 0; i < 11; i++)
        {
            float x = 100 + i * 62;
            s.Polygon(new[] { x, 28, x + 8, 34, x, 40, x - 8, 34 }, Hex("#D8353F"), edge, 1.5f);
            s.Polygon(new[] { x, 190, x + 8, 196, x, 202, x - 8, 196 }, Hex("#D8353F"), edge, 1.5f);
        }
        SubtitleBand(s, Hex("#C0303A"), edge);
        return s;
    }

    private static SpriteDefinition English()
    {
        var s = NewPlate(LANGAUGE.ENG);
        var steel = Hex("#8E9AAE");
        var edge = Hex("#1C2232");
        // The sword behind the plate, its blade out to the right (the name sits a little left to balance it).
        s.Polygon(new[] { 600f, 104, 806, 100, 818, 110, 806, 120, 600, 116 }, Paint.Linear(Hex("#F4F7FB"), Hex("#A9B3C4")), edge, 3);
        s.RoundRect(18, 100, 40, 20, 8, Hex("#6B4A2E"), edge, 3);
        s.Circle(14, 110, 10, Palette.Gold, edge, 3);
        s.RoundRect(50, 24, 720, 182, 28, Paint.Linear(Hex("#DCE3EE"), steel), edge, 5);
        s.RoundRect(60, 33, 700, 164, 22, null, Palette.Gold, 3);
        Field(s, Hex("#2B4C7E"), edge, 16);
        // Rivets on the steel.
        for (int i = 0; i < 12; i++)
        {
            float x = 90 + i * 58;
            s.Circle(x, 38, 3.5f, Hex("#F4F7FB"), edge, 1.5f);
            s.Circle(x, 192, 3.5f, Hex("#F4F7FB"), edge, 1.5f);
        }
        // Shield caps at both ends.
        foreach (float cx in new[] { 56f, 764 })
        {
            s.Path(p => p.MoveTo(cx - 30, 80).LineTo(cx + 30, 80).LineTo(cx + 30, 118)
                .CubicTo(cx + 30, 140, cx + 10, 152, cx, 160).CubicTo(cx - 10, 152, cx - 30, 140, cx - 30, 118).Close(),
                Paint.Linear(Hex("#E8414B"), Hex("#A82833")), edge, 4);
            s.Rect(cx - 4, 86, 8, 64, Palette.Gold);
            s.Rect(cx - 24, 104, 48, 8, Palette.Gold);
        }
        SubtitleBand(s, Hex("#24406A"), edge);
        return s;
    }
}
