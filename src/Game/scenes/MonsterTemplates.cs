/*
 * Registers one template per MonsterClass value, each with a builder that assembles the monster's
 * whole object tree. Build adds the kind's component to the root first, then a "Body" child with
 * figure, animator and event handlers, and links these to each other. The component's type then
 * decides the rest: traps get a damaging hit box, the dark wizard a charge glow and a beam, and
 * other monsters a hit box and an HP bar. Sizes and offsets scale with the art's height for the
 * kind, and parts that appear only at times are built inactive.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The monster templates "MonsterPrefep/" + kind: a moving root with the kind's component and its hit box, the
/// artist's figure with the animation handlers bound, and the HP bar over its head. Traps and rocks carry their
/// damage on the root; the dark wizard carries its charge and beam.
/// </summary>
public static class MonsterTemplates
{
    private const float HpBarGap = 16f;

    public static void Register(ContentLibrary content)
    {
        foreach (var kind in Enum.GetValues<MonsterClass>())
        {
            var k = kind;
            content.AddTemplate(MonsterManager.TemplateFolder + k, () => Build(k));
        }
    }

    /// <summary>The component each kind's template carries: shooters walk without kind rules.</summary>
    public static MonsterBase AddKind(GameObject go, MonsterClass kind) => kind switch
    {
        MonsterClass.DarkWizard => go.AddComponent<DarkWizardMonster>(),
        MonsterClass.Trap or MonsterClass.Rock => go.AddComponent<Trap>(),
        MonsterClass.Skeleton or MonsterClass.StrongSkeleton or MonsterClass.Cyclops or MonsterClass.Ghost_Police
            or MonsterClass.Ghost_Robot or MonsterClass.Ghost_Roboti or MonsterClass.Dino_Fire
            or MonsterClass.Dino_Ice => go.AddComponent<ArrowMonster>(),
        _ => go.AddComponent<NormalMonster>(),
    };

    public static GameObject Build(MonsterClass kind)
    {
        var go = new GameObject(kind.ToString()) { tag = "Monster" };
        // The component chosen here also selects the branch of the switch below, so moving a kind
        // to another component changes its tag, hit box and HP bar as well.
        var monster = AddKind(go, kind);
        monster.Type = kind;
        monster.tr_Monster = go.transform;
        float height = MonsterArt.Height(kind);
        // Three quarters of the height, kept within 50 to 200: a height of 100 gives 75, 40 gives
        // 50 instead of 30, and 300 gives 200 instead of 225.
        float width = Math.Clamp(height * 0.75f, 50f, 200f);

        var body = SceneKit.Child(go.transform, "Body");
        var figure = body.AddComponent<FigureRenderer>();
        figure.figure = MonsterArt.Figure(kind);
        figure.sortingLayer = SortingLayer.Field;
        var animator = body.AddComponent<Animator>();
        animator.runtimeAnimatorController = MonsterArt.Controller(kind);
        var events = body.AddComponent<MonsterAnimationEvent>();
        events.Monster = monster;
        monster.MyAnimator = animator;
        monster.MyRender = figure;

        switch (monster)
        {
            case Trap trap:
                go.tag = "MonsterSkill";
                // Narrower and lower than an ordinary monster's box: at height 100 it is 60 wide
                // and spans 5 to 75 above the root.
                HitBox(go, new Vector2(0, height * 0.4f), new Vector2(width * 0.8f, height * 0.7f));
                trap.damge = go.AddComponent<Damage>();
                trap.damge.Cause = new HitCause(HitSource.Trap, kind);
                trap.RenderList = [figure];
                ContrastOutline.On(body, ContrastOutline.HarmColor);
                break;
            case DarkWizardMonster wizard:
                // The root gets neither a hit box nor the "Monster" tag; the wizard's only box
                // made here sits on the beam.
                go.tag = "Untagged";
                WizardAttack(go.transform, wizard, height);
                break;
            default:
                // At height 100 the box is 75 wide and spans 2.5 to 87.5 above the root. This is
                // the only branch that sets UI_HP.
                HitBox(go, new Vector2(0, height * 0.45f), new Vector2(width, height * 0.85f));
                monster.UI_HP = HpBar(go.transform, height + HpBarGap);
                break;
        }
        // GoldBox has already been through the default branch, so it has a hit box and an HP bar
        // too.
        if (kind == MonsterClass.GoldBox) Bonus(go.transform, events, height);
        events.Bind(animator);
        return go;
    }

    private static void HitBox(GameObject go, Vector2 centre, Vector2 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.center = centre;
        box.size = size;
    }

    private static MonsterHpBar HpBar(Transform parent, float y)
    {
        var root = SceneKit.Child(parent, "UI_HP", 0, y);
        var bar = root.AddComponent<MonsterHpBar>();
        bar.Back = SceneKit.Sprite(root.transform, "Back", MonsterArt.HpBarBack, 0, 0);
        bar.Fill = SceneKit.Sprite(root.transform, "Fill", MonsterArt.HpBarFill, 0, 0);
        bar.Fill.size = new Vector2(bar.Width, bar.Height);
        // The bar starts hidden with a full-size fill, so it must be activated before it can be
        // seen.
        root.SetActive(false);
        return bar;
    }

    /// <summary>The glow in the wizard's hands and the beam that reaches left across the field from them.</summary>
    private static void WizardAttack(Transform parent, DarkWizardMonster wizard, float height)
    {
        float hands = height * 0.55f;
        var charge = SceneKit.Sprite(parent, "objChargeAttack", MonsterShotArtWizard.Charge, -30, hands, order: 900);
        charge.gameObject.SetActive(false);
        var beam = SceneKit.Sprite(parent, "objAttack", MonsterShotArtWizard.Beam, -40, hands, order: 901);
        beam.size = new Vector2(1500, 60);
        var beamGo = beam.gameObject;
        ContrastOutline.On(beamGo, ContrastOutline.HarmColor);
        beamGo.tag = "MonsterSkill";
        // Centred half its length to the left, the box covers x from -1500 to 0 relative to the
        // beam. It is 40 high against the drawn 60.
        HitBox(beamGo, new Vector2(-750, 0), new Vector2(1500, 40));
        wizard.myDamage = beamGo.AddComponent<Damage>();
        wizard.myDamage.Cause = new HitCause(HitSource.Beam, MonsterClass.DarkWizard);
        beamGo.SetActive(false);
        wizard.objChargeAttack = charge.gameObject;
        wizard.objAttack = beamGo;
    }

    /// <summary>The chest's bonus icon and its text, shown over it as it opens.</summary>
    private static void Bonus(Transform parent, MonsterAnimationEvent events, float height)
    {
        var holder = SceneKit.Child(parent, "Bonus", 0, height + 40);
        var icon = UiKit.Sprite(holder.transform, "sp_Bouse", MonsterShotArtBonus.Gold, 0, 0, 72, 72, 20);
        icon.gameObject.AddComponent<BonusRise>();
        var label = UiKit.Label(icon.transform, "Label_Bonus", "", 0, -52, 24, Color.white, 21, Palette.Text);
        label.alignment = UITextAlignment.Center;
        // The label is a child of the icon, so this one switch hides both while the holder stays
        // active.
        icon.gameObject.SetActive(false);
        events.sp_Bouse = icon;
        events.Label_Bonus = label;
    }
}
