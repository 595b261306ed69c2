using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The mission panel of the run: a cream tab with a brown title band that slides out of the left edge, a row per
/// mission with a progress bar, the "Clear" stamp, and the box mark with a pip per finished mission.
/// </summary>
public static partial class MissionArt
{
    public const string Panel = "Mission_Panel";
    public const string Row = "Mission_Row";
    public const string BarBack = "Mission_BarBack";
    public const string BarFill = "Mission_BarFill";
    public const string Glow = "Mission_Glow";
    public const string Stamp = "Mission_Stamp";
    public const string Box = "Mission_Box";
    public const string BoxOpen = "Mission_BoxOpen";
    public const string PipOff = "Mission_PipOff";
    public const string PipOn = "Mission_PipOn";

    /// <summary>Height of the title band at the top of <see cref="Panel"/>, which the nine-slice keeps.</summary>
    public const float BandHeight = 34;

    private static readonly Color Brown = Palette.PanelBorder;
    private static readonly Color Cream = Palette.Panel;
    private static readonly Color Rim = Hex("#EBD3AA");
    private static readonly Color StampRed = Hex("#D81E21");

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakePanel();
        yield return MakeRow();
        yield return MakeBarBack();
        yield return MakeBarFill();
        yield return MakeGlow();
        yield return MakeStamp();
        yield return MakeBox(Box, false);
        yield return MakeBox(BoxOpen, true);
        yield return MakePip(PipOff, false);
        yield return MakePip(PipOn, true);
        foreach (var s in TypeIcons()) yield return s;
    }

    private static SpriteDefinition MakePanel()
    {
        const float w = 200, h = 160;
        var s = new SpriteDefinition(Panel, w, h) { Border = new Vector4(30, BandHeight + 10, 30, 24) };
        s.RoundRect(2, 7, w - 3, h - 8, 20, Color.black.WithAlpha(0.12f));
        s.RoundRect(3, 3, w - 6, h - 8, 18, Paint.Linear(Rim, Palette.Darker(Rim, 0.08f)), Brown, 4);
        s.RoundRect(10, BandHeight + 4, w - 20, h - BandHeight - 18, 11, Cream, Palette.Darker(Rim, 0.12f), 2);
        // The title band across the top, top-lit, with its gloss.
        s.Path(p => p.MoveTo(5, BandHeight + 1).LineTo(5, 20).CubicTo(5, 9, 9, 5, 20, 5).LineTo(w - 20, 5)
            .CubicTo(w - 9, 5, w - 5, 9, w - 5, 20).LineTo(w - 5, BandHeight + 1).Close(),
            Paint.Linear(90, (0f, Hex("#9A6B43")), (0.6f, Brown), (1f, Palette.Darker(Brown, 0.2f))));
        s.RoundRect(16, 8, w - 32, 5, 2.5f, Color.white.WithAlpha(0.28f));
        s.Polyline(Pts(5, BandHeight + 1.5f, w - 5, BandHeight + 1.5f), 2, Palette.Darker(Brown, 0.35f));
        s.RoundRect(3, 3, w - 6, h - 8, 18, null, Brown, 4);
        return s;
    }

    /// <summary>A mission's row: a slightly darker strip pressed into the cream.</summary>
    private static SpriteDefinition MakeRow()
    {
        var s = new SpriteDefinition(Row, 120, 36) { Border = new Vector4(14, 14, 14, 14) };
        s.RoundRect(1, 1, 118, 34, 10, Hex("#F4E4C6"), Hex("#E2C99E"), 1.5f);
        s.RoundRect(3, 3, 114, 7, 4, Color.black.WithAlpha(0.05f));
        return s;
    }

    private static SpriteDefinition MakeBarBack()
    {
        var s = new SpriteDefinition(BarBack, 120, 14) { Border = new Vector4(8, 0, 8, 0) };
        s.RoundRect(1, 1, 118, 12, 6, Paint.Linear(Hex("#4A3A34"), Hex("#6A564C")), Palette.Ink.WithAlpha(0.8f), 1.5f);
        return s;
    }

    /// <summary>A light gauge, tinted with the colour of the mission's step.</summary>
    private static SpriteDefinition MakeBarFill()
    {
        var s = new SpriteDefinition(BarFill, 120, 14) { Border = new Vector4(8, 0, 8, 0) };
        s.RoundRect(2.5f, 2.5f, 115, 9, 4.5f, Paint.Linear(90, (0f, Color.white), (0.5f, Hex("#F0F0F0")), (1f, Hex("#B8B8B8"))));
        s.RoundRect(6, 3.5f, 108, 2.5f, 1.25f, Color.white.WithAlpha(0.8f));
        return s;
    }

    /// <summary>A soft light behind a row that has just taken a step; tinted and faded by the panel.</summary>
    private static SpriteDefinition MakeGlow()
    {
        var s = new SpriteDefinition(Glow, 120, 48) { Border = new Vector4(24, 24, 24, 24) };
        for (int i = 0; i < 6; i++)
        {
            float inset = i * 3.5f;
            s.RoundRect(inset, inset, 120 - 2 * inset, 48 - 2 * inset, 24 - inset, Color.white.WithAlpha(0.12f));
        }
        return s;
    }

    /// <summary>The ink stamp behind the "Clear" text: a tilted double frame in red with two stars.</summary>
    private static SpriteDefinition MakeStamp()
    {
        const float w = 112, h = 48;
        var s = new SpriteDefinition(Stamp, w, h);
        s.Rotated(-8, w / 2, h / 2, d =>
        {
            d.RoundRect(6, 7, w - 12, h - 14, 8, StampRed.WithAlpha(0.12f), StampRed, 3.5f);
            d.RoundRect(11, 11, w - 22, h - 22, 5, null, StampRed.WithAlpha(0.85f), 1.5f);
            d.Star(13, h / 2, 5, 5, 2.2f, StampRed);
            d.Star(w - 13, h / 2, 5, 5, 2.2f, StampRed);
        });
        return s;
    }

    /// <summary>The free box the three missions earn; open and shining once they are done.</summary>
    private static SpriteDefinition MakeBox(string name, bool open)
    {
        var s = new SpriteDefinition(name, 48, 44);
        if (open)
        {
            UiArtKit.Glow(s, 24, 22, 22, Palette.Gold, 0.75f);
            Chest(s, 7, 12, 34, 30);
            s.Star(38, 9, 4, 6, 1.8f, Color.white, Palette.Darker(Palette.Gold, 0.4f), 1);
            s.Star(9, 10, 4, 4.5f, 1.4f, Color.white, Palette.Darker(Palette.Gold, 0.4f), 1);
        }
        else
        {
            Shadow(s, 24, 41, 17, 3, 0.3f);
            Chest(s, 7, 10, 34, 30);
        }
        return s;
    }

    private static SpriteDefinition MakePip(string name, bool on)
    {
        var s = new SpriteDefinition(name, 16, 16);
        if (on) s.Star(8, 8.5f, 5, 7.5f, 3.4f, Paint.Linear(Hex("#FFF0A0"), Palette.Gold), Hex("#8A5A12"), 1.5f);
        else s.Circle(8, 8, 4.5f, Palette.Darker(Brown, 0.3f), Hex("#C9A77A"), 1.5f);
        return s;
    }
}
