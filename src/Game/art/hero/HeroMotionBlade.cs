using Pathbreaker.Engine.Animation;
using static Pathbreaker.Game.Art.HeroMotion;
using static Pathbreaker.Game.Art.HeroRig;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Stick and blade fighters: an overhead chop while running, chained chops, rising cuts and thrusts for the double
/// and triple attacks, and big committed blows for the skills. The blade points at front + held + 90 degrees.
/// </summary>
internal static class HeroMotionBlade
{
    /// <summary>The pose the attack loop starts and ends in: weapon held up in front.</summary>
    public static readonly ArmKey Ready = new(0f, 60f, -120f, 40f, -4f);

    // The swing: drawn back low with the blade trailing behind the body, then whipped over the top and down in
    // front, so the arc reads at a glance and the arm never hides the face.
    private static readonly ArmKey WoundUp = new(0f, -55f, 125f, 60f, 8f);
    private static readonly ArmKey Struck = new(0f, 60f, -170f, 10f, -14f);
    private static readonly ArmKey Followed = new(0f, 35f, -165f, 20f, -10f);

    public static void Attack(HeroSheet s)
    {
        var c = s.Figure.Clip(HeroArt.NormalAttack).Smooth();
        float hit = HeroAnimator.AttackHit;
        Arms(c, Ready, WoundUp with { T = 0.3f }, Struck with { T = hit }, Followed with { T = 0.62f }, Ready with { T = 1f });
        RunLegs(c);
        c.Part(Head).Rotate(0f, 2f, 0.3f, -5f, hit, 6f, 1f, 2f);
        Ambient(c);

        hit = HeroAnimator.ChainHit;
        // Chained chop: ends low, so the rising cut can follow.
        c = s.Figure.Clip(HeroArt.DoubleAttack1).Smooth();
        Chop(c, hit);
        c = s.Figure.Clip(HeroArt.TripleAttack1).Smooth();
        Chop(c, hit);
        c = s.Figure.Clip(HeroArt.DoubleAttack2).Smooth();
        Rise(c, hit, Ready);
        c = s.Figure.Clip(HeroArt.TripleAttack2).Smooth();
        Rise(c, hit, Ready);
        // The third blow is a lunging thrust.
        c = s.Figure.Clip(HeroArt.TripleAttack3).Smooth();
        Arms(c, Ready, new ArmKey(0.3f, 20f, -110f, 60f, 10f), new ArmKey(hit, 92f, -182f, 20f, -18f),
            new ArmKey(0.75f, 88f, -178f, 25f, -12f), Ready with { T = 1f });
        c.Part(Root).Move(0f, 0f, 0f, 0.3f, -5f, 0f, hit, 12f, 0f, 0.75f, 10f, 0f, 1f, 0f, 0f);
        RunLegs(c);
        Ambient(c);
    }

    private static void Chop(FigureClip c, float hit)
    {
        Arms(c, Ready, WoundUp with { T = 0.32f }, Struck with { T = hit }, Followed with { T = 0.75f },
            new ArmKey(1f, 20f, -160f, 25f, -8f));
        RunLegs(c);
        Ambient(c);
    }

    /// <summary>A rising cut from low in front up over the head.</summary>
    private static void Rise(FigureClip c, float hit, ArmKey end)
    {
        Arms(c, new ArmKey(0f, 20f, -160f, 25f, -8f), new ArmKey(0.3f, 5f, -175f, 50f, -12f),
            new ArmKey(hit, 130f, -130f, 10f, 8f), new ArmKey(0.75f, 120f, -135f, 30f, 4f), end with { T = 1f });
        RunLegs(c);
        Ambient(c);
    }

    public static void Skill(HeroSheet s, string state, SkillMotion motion)
    {
        var c = s.Figure.Clip(state).Smooth();
        const float hit = 0.42f;
        var end = Ready with { T = 1f };
        switch (motion)
        {
            case SkillMotion.Lunge:
                // A dash forward behind a levelled thrust.
                Arms(c, Ready, new ArmKey(0.3f, 20f, -110f, 70f, 12f), new ArmKey(hit, 92f, -182f, 15f, -22f),
                    new ArmKey(0.75f, 90f, -180f, 20f, -15f), end);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, -10f, -2f, hit, 34f, 2f, 0.75f, 28f, 0f, 1f, 0f, 0f);
                Stance(c, hit);
                break;
            case SkillMotion.Slam:
                // A leap with the weapon swung far back, brought down on the ground in front.
                Arms(c, Ready, new ArmKey(0.3f, -100f, 100f, 150f, 12f), new ArmKey(hit, 40f, -170f, 20f, -26f),
                    new ArmKey(0.75f, 35f, -168f, 25f, -18f), end);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, 2f, 26f, hit, 8f, -2f, 0.5f, 8f, 0f, 1f, 0f, 0f);
                c.Part(LegFront).Rotate(0f, 10f, 0.3f, 50f, hit, 25f, 1f, 32f);
                c.Part(LegBack).Rotate(0f, -10f, 0.3f, 20f, hit, -28f, 1f, -32f);
                c.Part(Shadow).Scale(0f, 1f, 0.3f, 0.6f, hit, 1.2f, 1f, 1f);
                break;
            case SkillMotion.Skyward:
                Arms(c, Ready, new ArmKey(0.3f, 110f, -110f, 165f, 6f), new ArmKey(hit, 120f, -110f, 170f, 2f),
                    new ArmKey(0.75f, 112f, -108f, 165f, 4f), end);
                Stance(c, hit);
                break;
            case SkillMotion.Spin:
                // A whirl on the spot, the blade held out: the body turns about twice before the last cut.
                Arms(c, Ready, new ArmKey(0.15f, 90f, -180f, 90f, 0f), new ArmKey(0.4f, 90f, -180f, 90f, 0f),
                    Struck with { T = 0.55f }, Followed with { T = 0.8f }, end);
                c.Part(Root).ScaleXY(0f, 1f, 1f, 0.1f, -1f, 1f, 0.2f, 1f, 1f, 0.3f, -1f, 1f, 0.4f, 1f, 1f, 1f, 1f, 1f);
                Stance(c, hit);
                break;
            case SkillMotion.PowerUp:
                Arms(c, Ready, new ArmKey(0.3f, 110f, -110f, 170f, 4f), new ArmKey(0.7f, 115f, -112f, 172f, 2f), end);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, 0f, 6f, 0.7f, 0f, 4f, 1f, 0f, 0f);
                c.Part(Head).Sprite((0.25f, s.Name(HeadJoy)), (0.85f, s.Name(Head)));
                Stance(c, hit);
                break;
            default:
                // A huge blow from far back that sends its slash flying.
                Arms(c, Ready, new ArmKey(0.3f, -75f, 80f, 70f, 12f), Struck with { T = hit, Lean = -20f },
                    Followed with { T = 0.75f }, end);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, -3f, -2f, hit, 8f, 0f, 1f, 0f, 0f);
                Stance(c, hit);
                break;
        }
        Flare(s, c, motion == SkillMotion.PowerUp ? 0.5f : hit, HeroArt.IsSuper(state) ? 1.3f : 1f);
        Ambient(c);
    }
}
