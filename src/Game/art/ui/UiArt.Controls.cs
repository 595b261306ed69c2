/*
 * Draws the slider, switch, tab, text field and gauge sprites as vector definitions. Controls()
 * and Fields() are lazy iterators that build each definition as it is reached. A trough from Track
 * and a fill from Gauge are made as a pair: they share size and border formula, so they line up
 * when one is laid over the other at the same rect. The switch and the tab each come from one
 * method with a flag for the state, which keeps both states in the same box.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>Sliders, switches, tabs, the text field and the gauges.</summary>
public static partial class UiArt
{
    public const string SliderBack = "UI_Slider_Back";
    public const string SliderFill = "UI_Slider_Fill";
    public const string SliderThumb = "UI_Slider_Thumb";
    public const string ToggleOff = "UI_Toggle_Off";
    public const string ToggleOn = "UI_Toggle_On";
    public const string Tab = "UI_Tab";
    public const string TabActive = "UI_Tab_Active";
    public const string InputBox = "UI_InputBox";
    public const string BarBack = "UI_Bar_Back";
    public const string BarHp = "UI_Bar_HP";
    public const string BarExp = "UI_Bar_EXP";
    public const string BarGold = "UI_Bar_Gold";

    private static readonly Color Trough = Hex("#3B2A30");

    private static IEnumerable<SpriteDefinition> Controls()
    {
        // The trough and its fill must keep equal sizes, here 300 by 28, because Gauge insets
        // itself from the same outer box.
        yield return Track(SliderBack, 300, 28);
        yield return Gauge(SliderFill, 300, 28, Hex("#FFB02E"));
        yield return MakeThumb();
        yield return Toggle(ToggleOff, false);
        yield return Toggle(ToggleOn, true);
        yield return MakeTab(Tab, false);
        yield return MakeTab(TabActive, true);
    }

    private static IEnumerable<SpriteDefinition> Fields()
    {
        yield return MakeInputBox();
        // One trough serves the three fills below, so a change to 240 by 30 has to be made in all
        // four calls.
        yield return Track(BarBack, 240, 30);
        yield return Gauge(BarHp, 240, 30, Palette.Hp);
        yield return Gauge(BarExp, 240, 30, Palette.Exp);
        yield return Gauge(BarGold, 240, 30, Hex("#FFC22E"));
    }

    /// <summary>A dark rounded trough with shade along its top inside, as if pressed into the panel.</summary>
    private static SpriteDefinition Track(string name, float w, float h)
    {
        // Half the drawn height of h - 3, so the ends are full half circles: 12.5 for h = 28.
        float r = h / 2 - 1.5f;
        // The side borders exceed h / 2, so the round ends are not stretched. The other two add up
        // to h - 4, which leaves 4 units to stretch at any height.
        var s = new SpriteDefinition(name, w, h) { Border = new Vector4(h / 2 + 2, h / 2 - 2, h / 2 + 2, h / 2 - 2) };
        s.RoundRect(1.5f, 1.5f, w - 3, h - 3, r, Paint.Linear(Palette.Darker(Trough, 0.3f), Trough), Palette.Ink, 3);
        s.RoundRect(4, h - 7, w - 8, 3, 1.5f, Color.white.WithAlpha(0.12f));
        return s;
    }

    /// <summary>The fill drawn over a trough at the same rect: inset so the trough's rim stays visible.</summary>
    private static SpriteDefinition Gauge(string name, float w, float h, Color c)
    {
        // The radius is again half the drawn height, h - 8, so h must be above 8. For h = 30 the
        // fill is 22 high with a radius of 11.
        float inset = 4, r = h / 2 - inset;
        var s = new SpriteDefinition(name, w, h) { Border = new Vector4(h / 2 + 2, h / 2 - 2, h / 2 + 2, h / 2 - 2) };
        s.RoundRect(inset, inset, w - 2 * inset, h - 2 * inset, r,
            Paint.Linear(90, (0f, Palette.Lighter(c, 0.4f)), (0.45f, c), (1f, Palette.Darker(c, 0.25f))));
        // The shine takes 28% of the fill's height, about 6.2 units for h = 30, and stops 5 units
        // short of each end to stay clear of the curve.
        s.RoundRect(inset + 5, inset + 2.5f, w - 2 * inset - 10, (h - 2 * inset) * 0.28f, 2.5f, Color.white.WithAlpha(0.5f));
        return s;
    }

    private static SpriteDefinition MakeThumb()
    {
        var s = new SpriteDefinition(SliderThumb, 44, 44);
        Shadow(s, 22, 38, 17, 5, 0.3f);
        // The knob is 37 units across against the trough's 28, so it stands out above and below
        // it.
        s.Circle(22, 22, 18.5f, Paint.Linear(Hex("#FFFBF0"), Rim), Brown, 3.5f);
        s.Circle(22, 22, 8, Paint.Linear(Hex("#FFE27A"), Hex("#F2A81F")), Hex("#8A5A12"), 2);
        Glint(s, 15, 13, 7, 4, 0.9f);
        return s;
    }

    private static SpriteDefinition Toggle(string name, bool on)
    {
        var s = new SpriteDefinition(name, 96, 48);
        // The state's colour also feeds Edge for the outlines of both the track and the knob, so
        // changing it here recolours them together.
        var track = on ? Hex("#5CC63A") : Hex("#B5AFAA");
        s.RoundRect(2, 4, 92, 40, 20, Paint.Linear(Palette.Darker(track, 0.25f), track), Edge(track), 3);
        s.RoundRect(10, 35, 76, 4, 2, Color.white.WithAlpha(0.2f));
        // A light mark on the free side: a bar when on, a ring when off.
        if (on) s.RoundRect(24, 16, 5, 16, 2.5f, Color.white.WithAlpha(0.9f));
        else s.Circle(70, 24, 6, null, Color.white.WithAlpha(0.8f), 3);
        // The two positions lie 22 units either side of the middle at x 48. The mark drawn above
        // sits near the position the knob has left, so moving one stop means moving the other
        // state's mark.
        float kx = on ? 70 : 26;
        Shadow(s, kx, 41, 16, 4, 0.3f);
        s.Circle(kx, 23, 18, Paint.Linear(Color.white, Hex("#E9E2DA")), Edge(track), 3);
        Glint(s, kx - 6, 15, 7, 4, 0.9f);
        return s;
    }

    private static SpriteDefinition MakeTab(string name, bool active)
    {
        var s = new SpriteDefinition(name, 180, 72) { Border = new Vector4(30, 30, 30, 20) };
        // The bottom runs out of the box, so the tab opens onto the panel below it with no line.
        float top = active ? 2 : 10;
        var face = active ? Paint.Linear(Hex("#FFFDF6"), Palette.Panel) : Paint.Linear(Hex("#E2C89C"), Hex("#CDAE7E"));
        // With a height of 90, the active tab's lower corners start to curve at y 72 (2 + 90 -
        // 20), exactly the bottom of the box. A shorter shape would bring the rounding into view;
        // the inactive tab, 8 units lower, has more to spare.
        s.RoundRect(2.5f, top, 175, 90, 20, face, Brown, 5);
        s.RoundRect(16, top + 6, 148, 6, 3, Color.white.WithAlpha(active ? 0.8f : 0.35f));
        // Only the inactive tab gets this shade along its foot, so it seems to lie behind the
        // panel.
        if (!active) s.Rect(0, 66, 180, 6, Color.black.WithAlpha(0.12f));
        return s;
    }

    private static SpriteDefinition MakeInputBox()
    {
        // Both inset shades end within the 20-unit borders, the top one at y 20 and the left one
        // at x 16, so they keep their thickness when the field is stretched.
        var s = new SpriteDefinition(InputBox, 200, 64) { Border = new Vector4(20, 20, 20, 20) };
        s.RoundRect(2, 2, 196, 60, 14, Color.white, Hex("#C2A47A"), 3);
        // Inset shade along the top and left, so the field reads as sunken.
        s.RoundRect(4, 4, 192, 16, 11, Paint.Linear(Color.black.WithAlpha(0.16f), Color.black.WithAlpha(0f)));
        // Angle 0 runs the fade from left to right, where the 90 used in Gauge runs it from top to
        // bottom.
        s.RoundRect(4, 4, 12, 54, 10, Paint.Linear(0, (0f, Color.black.WithAlpha(0.08f)), (1f, Color.black.WithAlpha(0f))));
        return s;
    }
}
