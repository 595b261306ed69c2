using Pathbreaker.Engine.Animation;
using static Pathbreaker.Game.Art.HeroMotion;
using static Pathbreaker.Game.Art.HeroRig;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Casters: the staff is drawn back over the shoulder while its orb charges, then thrust forward at the hit with the
/// free hand pushing the spell out. The staff points at front + held + 90 degrees.
/// </summary>
internal static class HeroMotionStaff
{
    /// <summary>Staff leaning forward in front of the body (clear of the face), the free hand low.</summary>
    public static readonly ArmKey Ready = new(0f, 50f, -70f, 30f, -3f);

    public static void Attack(HeroSheet s)
    {
        var c = s.Figure.Clip(HeroArt.NormalAttack).Smooth();
        float hit = HeroAnimator.AttackHit;
        Arms(c, Ready, new ArmKey(0.3f, 110f, -100f, 10f, 6f), new ArmKey(hit, 82f, -142f, 85f, -10f),
            new ArmKey(0.62f, 70f, -130f, 70f, -6f), Ready with { T = 1f });
        Charge(c, 0.3f, hit);
        RunLegs(c);
        Ambient(c);

        hit = HeroAnimator.ChainHit;
        (string State, float Aim)[] chain =
        [
            (HeroArt.DoubleAttack1, 82f), (HeroArt.DoubleAttack2, 100f),
            (HeroArt.TripleAttack1, 82f), (HeroArt.TripleAttack2, 100f), (HeroArt.TripleAttack3, 70f),
        ];
        foreach (var (state, aim) in chain)
        {
            c = s.Figure.Clip(state).Smooth();
            Arms(c, Ready, new ArmKey(0.3f, 110f, -100f, 20f, 5f), new ArmKey(hit, aim, -60f - aim, 80f, -10f),
                new ArmKey(0.75f, aim - 10f, -55f - aim, 70f, -6f), Ready with { T = 1f });
            Charge(c, 0.3f, hit);
            RunLegs(c);
            Ambient(c);
        }
    }

    public static void Skill(HeroSheet s, string state, SkillMotion motion)
    {
        var c = s.Figure.Clip(state).Smooth();
        const float hit = 0.45f;
        var end = Ready with { T = 1f };
        switch (motion)
        {
            case SkillMotion.Skyward or SkillMotion.Slam or SkillMotion.PowerUp:
                // Both hands to the sky: the staff raised straight up calls the stars down.
                Arms(c, Ready, new ArmKey(0.3f, 100f, -95f, 160f, 8f), new ArmKey(hit, 105f, -110f, 170f, 4f),
                    new ArmKey(0.75f, 102f, -100f, 165f, 6f), end);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, 0f, 5f, 0.75f, 0f, 4f, 1f, 0f, 0f);
                if (motion == SkillMotion.PowerUp) c.Part(Head).Sprite((0.25f, s.Name(HeadJoy)), (0.85f, s.Name(Head)));
                break;
            case SkillMotion.Spin:
                // The staff whirled round overhead: a full turn in the hand, sealed with a thrust.
                Arms(c, Ready, new ArmKey(0.15f, 115f, -100f, 40f, 4f), new ArmKey(0.35f, 118f, 60f, 60f, 0f),
                    new ArmKey(0.55f, 115f, 220f, 40f, -4f), new ArmKey(0.75f, 90f, 190f, 80f, -8f),
                    Ready with { T = 1f, Held = 290f });
                break;
            default:
                // Staff levelled straight ahead, the free hand braced behind it: a beam or a charge.
                Arms(c, Ready, new ArmKey(0.25f, 112f, -110f, 20f, 8f), new ArmKey(hit, 92f, -182f, 88f, -12f),
                    new ArmKey(0.8f, 90f, -180f, 85f, -10f), end);
                if (motion == SkillMotion.Lunge)
                    c.Part(Root).Move(0f, 0f, 0f, 0.3f, -6f, 0f, hit, 28f, 0f, 0.8f, 20f, 0f, 1f, 0f, 0f);
                else
                    c.Part(Root).Move(0f, 0f, 0f, hit, 0f, 0f, 0.55f, -7f, 0f, 0.85f, -5f, 0f, 1f, 0f, 0f);
                break;
        }
        Charge(c, 0.3f, hit, 2f);
        Stance(c, hit);
        Flare(s, c, hit, HeroArt.IsSuper(state) ? 1.3f : 1f);
        Ambient(c);
    }

    /// <summary>The orb swells while the staff winds back and flashes at the hit.</summary>
    private static void Charge(FigureClip c, float windUp, float hit, float peak = 1.6f) =>
        c.Part(Orb).Scale(0f, 1f, windUp, 1f + (peak - 1f) * 0.4f, hit, peak, hit + 0.12f, 1f, 1f, 1f);
}
