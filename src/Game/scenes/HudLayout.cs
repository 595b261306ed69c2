using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>The HUD along the top of the run: bars in the middle, level beside them, gold and distance at the right.</summary>
public static class HudLayout
{
    public static HudView Build(Transform hud)
    {
        var view = hud.gameObject.AddComponent<HudView>();
        var ink = new Color(0.1f, 0.1f, 0.15f);
        UiKit.Sprite(hud, "HP_Back", UiArt.BarBack, 0, 316, 240, 30, 1);
        view.UI_HP = UiKit.Sprite(hud, "UI_HP", UiArt.BarHp, 0, 316, 240, 30, 2);
        view.Label_HPvalue = UiKit.Label(hud, "Label_HPvalue", "", 0, 316, 20, Color.white, 3, ink);
        UiKit.Sprite(hud, "Exp_Back", UiArt.BarBack, 0, 284, 240, 22, 1);
        view.UI_Exp = UiKit.Sprite(hud, "UI_Exp", UiArt.BarExp, 0, 284, 240, 22, 2);
        view.Label_Exp = UiKit.Label(hud, "Label_Exp", "", 0, 284, 16, Color.white, 3, ink);
        view.Label_Level = UiKit.Label(hud, "Label_Level", "", -150, 300, 30, new Color(1f, 0.9f, 0.3f), 3, ink);
        view.Label_Money = UiKit.Label(hud, "Label_Money", "", 520, 316, 26, new Color(1f, 0.85f, 0.2f), 3, ink);
        view.Label_Miter = UiKit.Label(hud, "Label_Miter", "", 520, 282, 26, Color.white, 3, ink);
        return view;
    }
}
