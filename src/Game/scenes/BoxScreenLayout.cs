/*
 * Builds the box screen once, hidden, and connects its pictures, labels and buttons to an
 * OpenBoxManager. A tap on the chest calls the manager, while two small animators time the shake
 * and the reveal and report their ends through named events. Those states hold only lengths and
 * events; the movement itself comes from tweens and from BoxShakePose, which reads the shake's
 * progress. The tweens and animators run on unscaled time, so the screen keeps moving while the
 * game clock stands still.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Progression;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The box screen over the lobby: a dim, the chest in the middle (closed, shaking, then open with turning light
/// behind it), the reward popping out of it with its grade, kind, text and pet level, the count of rewards left, and
/// at the end a close button, or close and one more when boxes are left.
/// </summary>
public static class BoxScreenLayout
{
    public const int Depth = 50;
    /// <summary>
    /// RevealLength times both the reveal state and the reward's pop tween, so changing it keeps
    /// the two equally long.
    /// </summary>
    public const float ShakeLength = 0.9f, RevealLength = 0.45f;
    /// <summary>
    /// The event names are used twice, when a controller raises them and when Build binds a
    /// handler, so both sides must keep using these constants.
    /// </summary>
    public const string RevealState = "GetItem", TouchEvent = "Anim_TouchEnable", ShakeEndEvent = "Ani_EndCheck";

    /// <summary>
    /// Created on first use and then shared by every screen built. The shake plays once, raises its
    /// end event and falls back to Idle, where BoxShakePose finds no shake and puts the chest at
    /// rest.
    /// </summary>
    private static readonly Lazy<AnimatorController> ShakeController = new(() =>
    {
        var c = new AnimatorController("BoxShake");
        c.State("Idle", 1f);
        c.State(OpenBoxManager.ShakeState, ShakeLength, loop: false).Event(1f, ShakeEndEvent).Then("Idle");
        c.DefaultState("Idle");
        return c;
    });

    private static readonly Lazy<AnimatorController> RevealController = new(() =>
    {
        var c = new AnimatorController("BoxReveal");
        // Moving on to Shown leaves the reveal after one pass, so the touch event is not raised
        // again until the state is entered anew.
        c.State(RevealState, RevealLength, loop: false).Event(1f, TouchEvent).Then("Shown");
        c.State("Shown", 1f);
        c.DefaultState(RevealState);
        return c;
    });

    /// <summary>
    /// The manager sits on the holder, outside the panel it is given as obj_AllParent, so hiding
    /// that panel does not switch the manager off.
    /// </summary>
    public static OpenBoxManager Build(Transform ui, StageManager stage)
    {
        var holder = SceneKit.Child(ui, "BoxScreen");
        var boxes = holder.AddComponent<OpenBoxManager>();
        boxes.Stack = stage.Panels;
        var panel = UiKit.Panel(holder.transform, "obj_AllParent", Depth).transform;
        boxes.obj_AllParent = panel.gameObject;
        UiKit.Dim(panel, 0.78f);

        var light = UiKit.Sprite(panel, "Light", BoxArt.Light, 0, 56, 620, 620, 1);
        var turn = light.gameObject.AddComponent<TweenRotation>();
        turn.to = new Vector3(0, 0, -360);
        turn.duration = 14f;
        turn.style = UITweenStyle.Loop;
        turn.ignoreTimeScale = true;
        boxes.obj_Light = light.gameObject;

        var box = UiKit.Clickable(panel, "Box", BoxArt.Closed, 0, -24, 320, 280, 3);
        // BoxShakePose writes this transform's scale every frame, so the button is given no press
        // scaling of its own.
        box.pressedScale = Vector3.One;
        box.onClick.Add(boxes.Button_BoxOpen);
        boxes.button_Box = box;
        box.GetComponent<UISprite>()!.spriteName = null; // the button's face is its two pictures
        // Both pictures share one place, size and depth, so only one should be active at a time;
        // as children of the button they rock with it.
        boxes.obj_close = UiKit.Sprite(box.transform, "Closed", BoxArt.Closed, 0, 0, 320, 280, 4).gameObject;
        boxes.obj_Open = UiKit.Sprite(box.transform, "Open", BoxArt.Open, 0, 0, 320, 280, 4).gameObject;
        var shake = box.gameObject.AddComponent<Animator>();
        shake.runtimeAnimatorController = ShakeController.Value;
        shake.updateMode = AnimatorUpdateMode.UnscaledTime;
        var opener = box.gameObject.AddComponent<OpenBox>();
        opener.Boxes = boxes;
        shake.BindEvent(ShakeEndEvent, opener.Ani_EndCheck);
        boxes.StartAnim = shake;
        box.gameObject.AddComponent<BoxShakePose>().Shake = shake;
        // Parented to the closed picture, so the hint disappears with it when the chest opens.
        var hint = UiKit.Sprite(boxes.obj_close.transform, "TapHint", BoxArt.TapHint, 120, -90, 80, 80, 6);
        Pulse(hint.gameObject);

        var burst = UiKit.Sprite(panel, "OpenEffect", BoxArt.Burst, 0, 76, 440, 440, 5);
        Burst(burst.gameObject);
        boxes.obj_OpenEffect = burst.gameObject;

        var reward = UiKit.Sprite(panel, "GetItem", BoxArt.Reward("GOLD"), 0, 136, 190, 190, 7);
        var pop = reward.gameObject.AddComponent<TweenScale>();
        pop.from = new Vector3(0.2f, 0.2f, 1);
        pop.to = Vector3.One;
        pop.duration = RevealLength;
        pop.method = UIEase.EaseOut;
        pop.ignoreTimeScale = true;
        // Restarts the pop whenever the reward is activated; a finished tween would otherwise
        // leave the next reward at full size from the start.
        reward.gameObject.AddComponent<ReplayOnEnable>().tween = pop;
        var reveal = reward.gameObject.AddComponent<Animator>();
        reveal.runtimeAnimatorController = RevealController.Value;
        reveal.updateMode = AnimatorUpdateMode.UnscaledTime;
        var signal = reward.gameObject.AddComponent<GetItemAnim>();
        signal.Boxes = boxes;
        reveal.BindEvent(TouchEvent, signal.Anim_TouchEnable);
        boxes.sp_GetItem = reward;

        boxes.Label_Grade = UiKit.Label(panel, "Grade", "", 0, 256, 30, Color.white, 8, UiKit.TextEdge);
        boxes.Label_Name = UiKit.Label(panel, "Name", "", 0, -172, 26, Color.white, 8, UiKit.TextEdge);
        boxes.Label_Value = UiKit.Label(panel, "Value", "", 0, -212, 40, Color.white, 8, UiKit.TextEdge).FitWidth(760);
        boxes.label_PetLevel = UiKit.Label(panel, "PetLevel", "", 160, 216, 28, Color.white, 8, UiKit.TextEdge);
        boxes.label_PetExp = UiKit.Label(panel, "PetExp", "", 160, 182, 22, Palette.Gold, 8, UiKit.TextEdge);

        var left = UiKit.Sprite(panel, "TouchNum", UiArt.PanelDark, 430, 250, 150, 64, 8);
        UiKit.Sprite(left.transform, "Icon", IconArt.Box, -40, 0, 40, 40, 9);
        boxes.label_BoxTouchNum = UiKit.Label(left.transform, "Count", "4", 24, 0, 32, Color.white, 9, UiKit.TextEdge);
        boxes.obj_BoxTouchNum = left.gameObject;

        // Two alternative button rows, handed over as whole groups. Close is centred when alone;
        // in the pair, 260 wide buttons at -150 and 150 leave a gap of 40.
        var one = SceneKit.Child(panel, "OneButton");
        UiKit.TextButton(one.transform, "Close", UiArt.ButtonBlue, 0, -286, 260, 80, boxes.Button_Close, "Close", depth: 10);
        boxes.obj_OneButton = one;
        var two = SceneKit.Child(panel, "TwoButton");
        UiKit.TextButton(two.transform, "Close", UiArt.ButtonBlue, -150, -286, 260, 80, boxes.Button_Close, "Close", depth: 10);
        UiKit.TextButton(two.transform, "OneMore", UiArt.ButtonGreen, 150, -286, 260, 80, boxes.Button_OneMore, "Box_OneMore",
            icon: IconArt.Box, depth: 10);
        boxes.obj_TwoButton = two;
        // Hidden only after everything is wired, and the rehearsal is added last because it drives
        // the finished manager.
        panel.gameObject.SetActive(false);
        BoxRehearsal.AddIfAsked(boxes);
        return boxes;
    }

    private static void Pulse(GameObject go)
    {
        var tween = go.AddComponent<TweenScale>();
        tween.from = new Vector3(0.85f, 0.85f, 1);
        tween.to = new Vector3(1.1f, 1.1f, 1);
        tween.duration = 0.6f;
        tween.style = UITweenStyle.PingPong;
        tween.ignoreTimeScale = true;
    }

    // The flash of light as the chest opens: it swells and fades each time it is shown.
    private static void Burst(GameObject go)
    {
        // Growth and fade both last 0.6 seconds, so the flash is gone just as it reaches full
        // size. Each tween needs its own ReplayOnEnable, since that component holds a single
        // tween.
        var grow = go.AddComponent<TweenScale>();
        grow.from = new Vector3(0.4f, 0.4f, 1);
        grow.to = new Vector3(1.25f, 1.25f, 1);
        grow.duration = 0.6f;
        grow.method = UIEase.EaseOut;
        grow.ignoreTimeScale = true;
        go.AddComponent<ReplayOnEnable>().tween = grow;
        var fade = go.AddComponent<TweenAlpha>();
        fade.from = 1f;
        fade.to = 0f;
        fade.duration = 0.6f;
        fade.ignoreTimeScale = true;
        go.AddComponent<ReplayOnEnable>().tween = fade;
    }
}

/// <summary>Rocks the closed chest while its shake plays: quick turns that grow, with a squash before it bursts open.</summary>
public sealed class BoxShakePose : MonoBehaviour
{
    /// <summary>
    /// Must be set before the first LateUpdate, which reads it without a null check; Build assigns
    /// it as the component is added.
    /// </summary>
    public Animator Shake = null!;

    /// <summary>
    /// Writes the pose every frame, shaking or not, so the defaults of angle 0 and squash 1 bring
    /// the chest back to rest without a separate reset.
    /// </summary>
    protected override void LateUpdate()
    {
        float angle = 0f, squash = 1f;
        if (Shake.enabled && Shake.runtimeAnimatorController != null)
        {
            var state = Shake.GetCurrentAnimatorStateInfo(0);
            if (state.IsName(OpenBoxManager.ShakeState))
            {
                // Clamped so that a time past the end of the state cannot push the swing beyond 12
                // degrees.
                float t = Math.Clamp(state.normalizedTime, 0f, 1f);
                // The sine takes radians, so 30 gives nearly five swings, and the factor t makes
                // them grow: at t = 0.5 the angle is about 3.9 degrees, at t = 1 about -11.9.
                angle = MathF.Sin(t * 30f) * 12f * t;
                // Strongest halfway, where the factor is 0.92, and back to 1 at both ends.
                squash = 1f - 0.08f * MathF.Sin(t * MathF.PI);
            }
        }
        transform.localEulerAngles = new Vector3(0, 0, angle);
        // Width gains what height loses: a squash of 0.92 gives a scale of 1.08 by 0.92.
        transform.localScale = new Vector3(2f - squash, squash, 1);
    }
}
