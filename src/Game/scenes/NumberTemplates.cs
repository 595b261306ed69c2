using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The six floating numbers under "Effect/", named after the hit kinds. Each has its own look so a player reads the
/// kind at a glance: criticals larger, head shots loud, guards and heals in their own colours, the hero's hurt in red.
/// </summary>
public static class NumberTemplates
{
    public const string State = "Float";
    public const float Length = 1f;

    private readonly record struct Look(float Size, Color Color, Color Outline);

    private static readonly Look[] Looks =
    [
        new(30f, Color.white, new Color(0.1f, 0.1f, 0.1f)),                   // normal
        new(44f, new Color(1f, 0.85f, 0.2f), new Color(0.5f, 0.1f, 0f)),      // critical: larger, gold
        new(40f, new Color(1f, 0.3f, 0.15f), new Color(1f, 0.95f, 0.4f)),     // head shot: loud red on yellow
        new(30f, new Color(0.55f, 0.8f, 1f), new Color(0.05f, 0.15f, 0.4f)),  // guard: steel blue
        new(32f, new Color(0.4f, 1f, 0.45f), new Color(0f, 0.3f, 0.05f)),     // heal: green
        new(34f, new Color(1f, 0.2f, 0.25f), new Color(0.25f, 0f, 0f)),       // the hero hurt: red
    ];

    public static void Register(ContentLibrary content)
    {
        var names = Enum.GetNames<DamageType>();
        for (int i = 0; i < names.Length && i < Looks.Length; i++)
        {
            string name = names[i];
            var look = Looks[i];
            content.AddTemplate(EffectManager.TemplateFolder + name, () => Build(name, look));
        }
    }

    private static GameObject Build(string name, Look look)
    {
        var go = new GameObject(name) { tag = "Untagged" };
        var panel = go.AddComponent<UIPanel>();
        var label = UiKit.Label(go.transform, "Label", "", 0, 0, look.Size, look.Color, 5, look.Outline);
        label.alignment = UITextAlignment.Center;
        label.ReserveText(24); // the longest number written from a buffer: "GUARD\n" and ten digits
        // A number belongs to the field: it sorts above the field's figures but under every panel of the HUD.
        label.sortingLayer = SortingLayer.Field;
        var animator = go.AddComponent<Animator>();
        var controller = new AnimatorController("Number_" + name);
        controller.State(State, Length, loop: false);
        animator.runtimeAnimatorController = controller.Build();
        go.AddComponent<Damage>().parant = go.transform;
        var effect = go.AddComponent<FontEffect>();
        effect.myDamage = go.GetComponent<Damage>()!;
        effect.label = label;
        FontEffect.MakeRoom(label);
        effect.labelPanel = panel;
        effect.myAnimator = animator;
        effect.playState = State;
        return go;
    }
}
