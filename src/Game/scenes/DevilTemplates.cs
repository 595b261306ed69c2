/*
 * Registers builders for the devil and its curse under the paths by which DevilLayout instantiates
 * them. The devil's builder joins a figure, an animator and two effect children, then binds
 * animation events to the devil component's methods, so the animation sets when each step of the
 * visit runs. Both kinds of effect come from one helper, which leaves hiding them to its callers.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Devil;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Templates of the devil's visit: the devil with its summoning and spell effects (its animation events bound to its
/// handlers), and the curse that lands on the hero.
/// </summary>
public static class DevilTemplates
{
    public const string DevilPath = "Devil/Devil", CursePath = "Devil/PlayerDebuffEffect";
    /// <summary>
    /// The power effect sorts one step after the summoning effect, 514 against 513.
    /// </summary>
    public const int SummonOrder = 513, PowerOrder = 514, CurseOrder = 490;
    private const float PowerScale = 0.72f;

    public static void Register(ContentLibrary content)
    {
        content.AddTemplate(DevilPath, BuildDevil);
        // The curse is built without a parent because it is no part of the devil: DevilLayout puts
        // it in the field and makes it follow the hero, so hiding the devil does not hide it.
        content.AddTemplate(CursePath, () => Effect(null, "PlayerDebuffEffect", DevilArt.CurseEffect, DevilArt.CurseController, CurseOrder).gameObject);
    }

    private static GameObject BuildDevil()
    {
        var go = new GameObject("Devil");
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = DevilArt.Devil;
        figure.sortingOrder = Devil.Devil.DrawingOrder;
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = DevilArt.DevilController;
        var devil = go.AddComponent<Devil.Devil>();
        devil.Ani_Spine = animator;
        devil.Render_Devil = figure;
        devil.SummonState = DevilArt.SummonState;
        devil.obj_DevilSummonEffect = Effect(go.transform, "DevilSummonEffect", DevilArt.SummonEffect, DevilArt.SummonController, SummonOrder).gameObject;
        var power = Effect(go.transform, "DevilPowerEffect", DevilArt.PowerEffect, DevilArt.PowerController, PowerOrder);
        power.transform.localPosition = new Vector3(DevilArt.HandsX, DevilArt.HandsY, 0);
        power.transform.localScale = new Vector3(PowerScale, PowerScale, 1);
        devil.obj_DevilPowerEffect = power.gameObject;
        var claw = go.AddComponent<FigureBones>();
        // Ties the power effect to the figure's claw part, so the transform passed here must be
        // the effect's own.
        claw.Follow(figure, [DevilArt.ClawPart], [power.transform]);
        claw.EveryFrame = true;
        // Both effects start inactive, so showing the devil does not show them until something
        // activates them.
        devil.obj_DevilSummonEffect.SetActive(false);
        devil.obj_DevilPowerEffect.SetActive(false);

        // The handlers are methods of this one devil component, which must therefore be added
        // before the binding.
        animator.BindEvent(DevilArt.SummonEffectEvent, devil.Ani_SummonEffect);
        animator.BindEvent(DevilArt.AttackMotionEvent, devil.Ani_AttackMotion);
        animator.BindEvent(DevilArt.PowerEffectOnEvent, devil.Ani_PowerEffectOn);
        animator.BindEvent(DevilArt.SkyOnOffEvent, devil.Ani_SkyOnOff);
        animator.BindEvent(DevilArt.BackGroundChangeEvent, devil.Ani_BackGroundChange);
        animator.BindEvent(DevilArt.DebuffEffectEvent, devil.Ani_Debuff_Effect);
        animator.BindEvent(DevilArt.DebuffStartEvent, devil.Ani_Debuff_Start);
        animator.BindEvent(DevilArt.PowerEffectOffEvent, devil.Ani_PowerEffectOff);
        animator.BindEvent(DevilArt.ObjectOffEvent, devil.Ani_ObjectOff);
        return go;
    }

    /// <summary>An effect figure that plays its one animation each time it is shown.</summary>
    private static FigureRenderer Effect(Transform? parent, string name, FigureDefinition figure,
        AnimatorController controller, int order)
    {
        // A null parent, as for the curse, is allowed here.
        var go = SceneKit.Child(parent, name);
        var renderer = go.AddComponent<FigureRenderer>();
        renderer.figure = figure;
        renderer.sortingOrder = order;
        go.AddComponent<Animator>().runtimeAnimatorController = controller;
        return renderer;
    }
}
