using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The HUD along the top of the run: the level badge and the HP and EXP bars in the middle, gold and distance
/// plates and the pause button at the right, and the distance banner that pops up below them every 50 m.
/// </summary>
public static class HudLayout
{
    private static readonly Color Ink = Color.FromHex("#1A1320");

    /// <summary>The panel of the HP and EXP bars and the level badge, under the HUD.</summary>
    public const string StripName = "TopStrip";

    public static UIManager Build(Transform hud)
    {
        var view = hud.gameObject.AddComponent<UIManager>();
        // The bars and the level badge in a strip of their own, which the upside-down curse fades (the hero then
        // runs beneath it).
        var strip = UiKit.Panel(hud, StripName, 10).transform;
        Bars(strip, view);
        Plates(hud, view);
        var pause = UiKit.Button(hud, "Pause", UiArt.Pause, 592, 314, 72, 72, view.Button_Pauese);
        pause.shortcut = Control.Pause.Action();
        return view;
    }

    // The HUD's numbers are copied into their labels' buffers; made this long when laid out, so the first numbers of
    // a run make nothing (two ten-digit figures and a slash fit).
    private const int NumberRoom = 24;

    private static void Bars(Transform hud, UIManager view)
    {
        const float x = 20, width = 340;
        UiKit.Sprite(hud, "HP_Back", UiArt.BarBack, x, 318, width, 34, 1);
        view.UI_HP = UiKit.Sprite(hud, "UI_HP", UiArt.BarHp, x, 318, width, 34, 2);
        view.Label_HPvalue = UiKit.Label(hud, "Label_HPvalue", "", x, 318, 22, Color.white, 3, Ink);
        view.Label_HPvalue.alignment = UITextAlignment.Center;
        view.Label_HPvalue.ReserveText(NumberRoom);
        UiKit.Sprite(hud, "Exp_Back", UiArt.BarBack, x, 283, width, 24, 1);
        view.UI_Exp = UiKit.Sprite(hud, "UI_Exp", UiArt.BarExp, x, 283, width, 24, 2);
        view.Label_Exp = UiKit.Label(hud, "Label_Exp", "", x, 283, 17, Color.white, 3, Ink);
        view.Label_Exp.alignment = UITextAlignment.Center;
        view.Label_Exp.ReserveText(NumberRoom);

        // The level in a gold badge left of the bars, with a small "Lv." over the number.
        var badge = UiKit.Sprite(hud, "LevelBadge", UiArt.Star, x - width / 2 - 44, 302, 84, 84, 2);
        UiKit.AutoLabel(badge.transform, "Lv", "Level", 0, 24, 16, Color.white, 4, Ink);
        view.Label_Level = UiKit.Label(badge.transform, "Label_Level", "", 0, -4, 30, Color.white, 4, Ink);
        view.Label_Level.alignment = UITextAlignment.Center;
        view.Label_Level.ReserveText(NumberRoom);
    }

    private static void Plates(Transform hud, UIManager view)
    {
        view.Label_Money = Plate(hud, "Money", IconArt.Gold, 318, Palette.Gold);
        view.Label_Miter = Plate(hud, "Miter", IconArt.Miter, 268, Color.white);
    }

    /// <summary>A dark rounded plate with an icon at its left and a number beside it.</summary>
    private static UILabel Plate(Transform hud, string name, string icon, float y, Color color)
    {
        const float x = 436, width = 196;
        var plate = UiKit.Sprite(hud, name + "_Plate", UiArt.PanelDark, x, y, width, 44, 1);
        UiKit.Sprite(plate.transform, "Icon", icon, -width / 2 + 18, 0, 46, 46, 2);
        var label = UiKit.Label(plate.transform, "Label_" + name, "", 26, 0, 28, color, 3, Ink);
        label.alignment = UITextAlignment.Center;
        label.ReserveText(NumberRoom);
        return label;
    }

    /// <summary>The banner at each 50 m mark: a ribbon with the metres reached, hidden until its mark.</summary>
    public static MiterOver BuildBanner(Transform hud)
    {
        var ribbon = UiKit.Sprite(hud, "obj_Miterover", UiArt.TitleBar, 0, 100, 520, 92, 6);
        var label = UiKit.Label(ribbon.transform, "Label_miter", "", 0, 8, 40, Color.white, 7, UiKit.TextEdge)
            .FitWidth(360);
        label.alignment = UITextAlignment.Center;
        label.ReserveText(NumberRoom + 16); // the metres and the language's "reached"
        label.outlineWidth = 3.5f;
        var tween = ribbon.gameObject.AddComponent<TweenScale>();
        tween.from = new Vector3(0, 0, 1);
        tween.to = Vector3.One;
        tween.duration = 2f;
        tween.curve = MiterOver.Shape;
        tween.enabled = false;
        var banner = ribbon.gameObject.AddComponent<MiterOver>();
        banner.Tween = tween;
        banner.Label_miter = label;
        ribbon.gameObject.SetActive(false);
        return banner;
    }
}
