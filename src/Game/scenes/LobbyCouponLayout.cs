/*
 * Builds the coupon panel and the answer popup that lies over it, then hands their parts to one
 * CouponMenu. The widgets are made first because the menu needs references to them, so the two OK
 * buttons start without a handler and get theirs at the end. A code goes out through the button or
 * by submitting the field, and Label_Result is there for the answer.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>The coupon panel: a text field for the code, its button, and the popup with the answer.</summary>
public static class LobbyCouponLayout
{
    private const float Width = 660, Height = 420;
    /// <summary>Longer than any code with a few stray characters around it; typing stops there.</summary>
    public const int MaxTyped = 32;

    public static void Build(Transform ui, StageManager manager, AutopilotMenus? pilot)
    {
        var panel = UiKit.Popup(ui, "obj_Coupon", 33, Width, Height, "Coupon", out var window);
        manager.obj_Coupon = panel.gameObject;
        UiKit.Sprite(window, "Ticket", IconArt.Coupon, 0, 108, 84, 84, 3);
        UiKit.BodyLabel(window, "Guide", "Coupon_Guide", 0, 40, 560, 26);

        var box = UiKit.Sprite(window, "Input", UiArt.InputBox, 0, -38, 480, 72, 3);
        var typed = UiKit.Label(box.transform, "Label", "", 0, 0, 30, Palette.Text, 4).FitWidth(440);
        var input = box.gameObject.AddComponent<UIInput>();
        input.label = typed;
        input.maxChars = MaxTyped;
        input.defaultText = Lang.GetText_tag("Coupon_Hint");
        input.defaultColor = new Color(0.55f, 0.5f, 0.45f, 1f);

        var ok = UiKit.TextButton(window, "Ok", UiArt.ButtonGreen, 0, -144, 240, 84, null, "OK", 32);
        UiKit.PopIn(window.gameObject);

        // Depth 34 is one above the coupon panel's 33, so the answer covers the field that asked
        // for it. Its label is left without a text tag because CouponMenu holds it.
        var result = UiKit.Popup(ui, "obj_Result", 34, 580, 300, null, out var resultWindow);
        var resultText = UiKit.BodyLabel(resultWindow, "Label_Result", null, 0, 40, 500, 28);
        var back = UiKit.TextButton(resultWindow, "Ok", UiArt.ButtonGreen, 0, -82, 220, 80, null, "OK", 30);
        UiKit.PopIn(resultWindow.gameObject);

        var coupons = panel.gameObject.AddComponent<CouponMenu>();
        coupons.CouponEventLabel = input;
        coupons.obj_Coupon_Panel = panel.gameObject;
        coupons.obj_Result = result.gameObject;
        coupons.Label_Result = resultText;
        ok.onClick.Add(coupons.OnClick_OK);
        // Submitting the field does the same as pressing OK.
        input.onSubmit.Add(coupons.OnClick_OK);
        back.onClick.Add(coupons.Button_ResultBack);
        UiKit.CloseButton(window, Width, Height, coupons.OnClick_Back);
        // Without an autopilot, pilot is null and nothing is offered.
        pilot?.Offer(back, 6);
    }
}
