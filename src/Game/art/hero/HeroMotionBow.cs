using Pathbreaker.Engine.Animation;
using static Pathbreaker.Game.Art.HeroMotion;
using static Pathbreaker.Game.Art.HeroRig;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Archers: the back arm holds the bow out along the aim, the front hand nocks, draws to the chin (the bent-arm
/// sprite and the drawn bow swap in together, with the arrow), and lets go at the hit, then reaches back to the quiver.
/// </summary>
internal static class HeroMotionBow
{
    /// <summary>Bow out in front, the drawing hand reaching for the string.</summary>
    public static readonly ArmKey Ready = new(0f, 60f, 0f, 86f, -4f);

    /// <summary>How far forward the bow shoulder comes while shooting.</summary>
    public const float Twist = 12f;

    public static void Attack(HeroSheet s)
    {
        var c = s.Figure.Clip(HeroArt.NormalAttack).Smooth();
        Shot(s, c, 0.12f, HeroAnimator.AttackHit, aim: 0f);
        RunLegs(c);
        Ambient(c);

        float hit = HeroAnimator.ChainHit;
        (string State, float Aim)[] chain =
        [
            (HeroArt.DoubleAttack1, 0f), (HeroArt.DoubleAttack2, 7f),
            (HeroArt.TripleAttack1, 0f), (HeroArt.TripleAttack2, 7f), (HeroArt.TripleAttack3, -6f),
        ];
        foreach (var (state, aim) in chain)
        {
            c = s.Figure.Clip(state).Smooth();
            Shot(s, c, 0.1f, hit, aim);
            RunLegs(c);
            Ambient(c);
        }
    }

    public static void Skill(HeroSheet s, string state, SkillMotion motion)
    {
        var c = s.Figure.Clip(state).Smooth();
        const float release = 0.45f;
        switch (motion)
        {
            case SkillMotion.Skyward or SkillMotion.Slam or SkillMotion.Spin:
                // Loosed high into the sky, so the volley rains down ahead.
                Shot(s, c, 0.1f, release, aim: 55f, lean: 12f);
                if (motion == SkillMotion.Slam) c.Part(Root).Move(0f, 0f, 0f, 0.3f, 0f, 22f, 0.55f, 0f, 0f, 1f, 0f, 0f);
                else Stance(c, release);
                break;
            case SkillMotion.PowerUp:
                // The bow raised high overhead, the other fist pumped forward.
                Arms(c, Ready, new ArmKey(0.3f, 110f, 0f, 172f, 4f), new ArmKey(0.7f, 115f, 0f, 176f, 2f), Ready with { T = 1f });
                c.Part(ArmBack).Move(0f, Twist, 0f, 0.3f, 0f, 0f, 0.7f, 0f, 0f, 1f, Twist, 0f);
                c.Part(Item).Rotate(0f, -90f);
                c.Part(Arrow).Alpha(0f, 0f);
                c.Part(Root).Move(0f, 0f, 0f, 0.3f, 0f, 6f, 0.7f, 0f, 4f, 1f, 0f, 0f);
                c.Part(Head).Sprite((0.25f, s.Name(HeadJoy)), (0.85f, s.Name(Head)));
                Stance(c, release);
                break;
            default:
                // A long, steady aim straight ahead, and a kick of recoil.
                Shot(s, c, 0.08f, 0.5f, aim: 0f, lean: 6f);
                if (motion == SkillMotion.Lunge)
                    c.Part(Root).Move(0f, 0f, 0f, 0.3f, 20f, 0f, 0.55f, 14f, 0f, 1f, 0f, 0f);
                else
                    c.Part(Root).Move(0f, 0f, 0f, 0.5f, 0f, 0f, 0.6f, -8f, 0f, 1f, 0f, 0f);
                Stance(c, 0.5f);
                break;
        }
        Flare(s, c, motion == SkillMotion.PowerUp ? 0.5f : release, HeroArt.IsSuper(state) ? 1.3f : 1f);
        Ambient(c);
    }

    /// <summary>
    /// One shot: reach, nock and draw at <paramref name="draw"/>, hold, loose at <paramref name="release"/> (the hit),
    /// follow through and reach back to the quiver. Aim is degrees above the horizon.
    /// </summary>
    private static void Shot(HeroSheet s, FigureClip c, float draw, float release, float aim, float lean = 3f)
    {
        float bow = 90f + aim, after = MathF.Min(release + 0.15f, 0.8f);
        c.Part(ArmFront).Sprite((0f, s.Name(ArmFront)), (draw, s.Name(ArmBent)), (release, s.Name(ArmFront)))
            .Rotate(0f, Ready.Front, draw - 0.02f, 75f, draw, aim, release - 0.01f, aim + 2f, release, aim - 30f,
                after, -70f, 0.9f, 20f, 1f, Ready.Front);
        // The body turns into the shot, bringing the bow shoulder forward so the bow stands clear of the face.
        c.Part(ArmBack).Move(0f, Twist, 0f).Rotate(0f, Ready.Back, draw, bow, release - 0.01f, bow + 1f, release + 0.05f, bow + 10f,
            MathF.Min(release + 0.3f, 0.95f), Ready.Back, 1f, Ready.Back);
        c.Part(Item).Rotate(0f, -90f).Sprite((0f, s.Name(Item)), (draw, s.Name(ItemDrawn)), (release, s.Name(Item)));
        c.Part(Arrow).Linear().Alpha(0f, 0f, draw - 0.005f, 0f, draw, 1f, release - 0.005f, 1f, release, 0f, 1f, 0f);
        c.Part(Torso).Rotate(0f, Ready.Lean, draw, lean, release, lean + 1f, release + 0.06f, -6f, 1f, Ready.Lean);
        c.Part(Head).Rotate(0f, 0f, draw, aim * 0.3f, release, aim * 0.3f, 1f, 0f);
    }
}
