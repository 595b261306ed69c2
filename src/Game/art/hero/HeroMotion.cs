using Pathbreaker.Engine.Animation;
using static Pathbreaker.Game.Art.HeroRig;

namespace Pathbreaker.Game.Art;

/// <summary>One key of the arm pose: front arm, what it holds, back arm and the lean of the body, all in degrees.</summary>
internal readonly record struct ArmKey(float T, float Front, float Held, float Back, float Lean);

/// <summary>What a skill looks like from the outside: the gesture its animation flag calls for.</summary>
internal enum SkillMotion { Strike, Lunge, Slam, Skyward, Forward, Spin, PowerUp }

/// <summary>
/// The motions every class shares: the running legs under the attack loop, the fall, the revival, the ride with the
/// help god, and the small idle life of capes, hats and crystals. Arms and weapons come from the class's style.
/// </summary>
/// <remarks>
/// Angles are counter-clockwise: positive swings an arm or a leg forward (to the right, where the hero runs), and a
/// held blade points at front + held + 90 degrees. The front arm is drawn over the head, so the poses keep it below
/// about 120 degrees: raised any higher it would hide the face.
/// </remarks>
internal static class HeroMotion
{
    /// <summary>The gesture of each skill flag.</summary>
    public static SkillMotion MotionOf(string skill) => skill switch
    {
        "SwordShot" or "SSwordShot" => SkillMotion.Strike,
        "Rush" => SkillMotion.Lunge,
        "BigHammer" => SkillMotion.Slam,
        "ArrowShower" or "SArrowShower" or "Meteo" => SkillMotion.Skyward,
        "PointShot" or "MagicBeam" or "SMagicBeam" => SkillMotion.Forward,
        "FlameCircle" => SkillMotion.Spin,
        _ => SkillMotion.PowerUp,
    };

    /// <summary>Writes the arm pose keys as rotation tracks.</summary>
    public static void Arms(FigureClip c, params ArmKey[] keys)
    {
        var front = new float[keys.Length * 2];
        var held = new float[keys.Length * 2];
        var back = new float[keys.Length * 2];
        var lean = new float[keys.Length * 2];
        for (int i = 0; i < keys.Length; i++)
        {
            var k = keys[i];
            front[2 * i] = held[2 * i] = back[2 * i] = lean[2 * i] = k.T;
            front[2 * i + 1] = k.Front;
            held[2 * i + 1] = k.Held;
            back[2 * i + 1] = k.Back;
            lean[2 * i + 1] = k.Lean;
        }
        c.Part(ArmFront).Rotate(front);
        c.Part(Weapon).Rotate(held);
        c.Part(ArmBack).Rotate(back);
        c.Part(Torso).Rotate(lean);
    }

    /// <summary>One running stride per loop: legs scissor, the hips bob twice.</summary>
    public static void RunLegs(FigureClip c, float swing = 32f)
    {
        c.Part(LegFront).Rotate(0f, swing, 0.5f, -swing, 1f, swing);
        c.Part(LegBack).Rotate(0f, -swing, 0.5f, swing, 1f, -swing);
        c.Part(Hips).Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f);
    }

    /// <summary>Feet planted for a skill: a wide stance that sinks as the blow lands.</summary>
    public static void Stance(FigureClip c, float hit)
    {
        c.Part(LegFront).Rotate(0f, 10f, 0.25f, 28f, hit, 30f, 0.85f, 22f, 1f, 32f);
        c.Part(LegBack).Rotate(0f, -10f, 0.25f, -26f, hit, -30f, 0.85f, -20f, 1f, -32f);
        c.Part(Hips).Move(0f, 0f, 0f, 0.25f, 0f, -2f, hit, 0f, -4f, 0.8f, 0f, -2f, 1f, 0f, 0f);
    }

    /// <summary>The class glow flaring up behind the hero, peaking at the given time.</summary>
    public static void Flare(HeroSheet s, FigureClip c, float peak, float size = 1f)
    {
        c.Part(Glow).Sprite((0f, s.Name(GlowSprite)))
            .Scale(0f, 0.4f * size, peak, 1.1f * size, 1f, 0.8f * size)
            .Alpha(0f, 0f, peak * 0.6f, 0.7f, peak, 1f, 0.8f, 0.5f, 1f, 0f);
    }

    /// <summary>Knocked over backwards, bouncing once, lying still with a dazed face at the end.</summary>
    public static void Die(HeroSheet s)
    {
        var c = s.Figure.Clip(HeroArt.Die).Smooth();
        c.Part(Root).Rotate(0f, 0f, 0.1f, 10f, 0.42f, 88f, 0.52f, 78f, 0.62f, 88f, 1f, 88f)
            .Move(0f, 0f, 0f, 0.1f, -4f, 12f, 0.42f, -6f, 14f, 0.52f, -6f, 20f, 0.62f, -6f, 14f, 1f, -6f, 14f);
        c.Part(Shadow).Move(0f, 0f, 0f, 0.42f, -48f, 0f, 1f, -48f, 0f).ScaleXY(0f, 1f, 1f, 0.42f, 2f, 1.2f, 1f, 2f, 1.2f);
        c.Part(Head).Sprite((0f, s.Name(HeadKnocked))).Rotate(0f, 0f, 0.42f, 12f, 0.62f, 4f, 1f, 6f);
        // Arms fly up at the blow and flop down beside the body.
        c.Part(ArmFront).Rotate(0f, 20f, 0.1f, 95f, 0.42f, 20f, 0.62f, -6f, 1f, -10f);
        c.Part(ArmBack).Rotate(0f, 30f, 0.1f, 135f, 0.42f, 40f, 0.62f, 8f, 1f, 10f);
        // The weapon drops flat beside the body.
        c.Part(Weapon).Rotate(0f, -60f, 0.42f, -20f, 0.62f, 25f, 1f, 20f);
        c.Part(Item).Rotate(0f, -90f, 0.42f, -40f, 1f, -30f);
        c.Part(Arrow).Alpha(0f, 0f);
        c.Part(LegFront).Rotate(0f, 20f, 0.1f, 35f, 0.42f, 12f, 0.52f, 35f, 0.62f, 8f, 1f, 10f);
        c.Part(LegBack).Rotate(0f, -10f, 0.1f, -15f, 0.42f, 5f, 0.52f, 20f, 0.62f, 2f, 1f, 2f);
        c.Part(Torso).Rotate(0f, 0f, 0.42f, -6f, 1f, -4f);
        Ambient(c);
    }

    /// <summary>From lying down to a jump of joy in a burst of the class glow, landing in the attack pose.</summary>
    public static void Rebirth(HeroSheet s, ArmKey ready)
    {
        var c = s.Figure.Clip(HeroArt.Rebirth).Smooth();
        c.Part(Root).Rotate(0f, 88f, 0.3f, -6f, 0.45f, 3f, 0.6f, 0f, 1f, 0f)
            .Move(0f, -6f, 14f, 0.3f, 0f, 26f, 0.5f, 0f, 0f, 0.62f, 0f, 3f, 0.75f, 0f, 0f, 1f, 0f, 0f);
        c.Part(Shadow).Move(0f, -48f, 0f, 0.3f, 0f, 0f, 1f, 0f, 0f).ScaleXY(0f, 2f, 1.2f, 0.3f, 0.7f, 0.7f, 0.5f, 1f, 1f, 1f, 1f, 1f);
        c.Part(Head).Sprite((0f, s.Name(HeadKnocked)), (0.22f, s.Name(HeadJoy)), (0.9f, s.Name(Head)));
        // Up with a cheer: the far arm thrown high, the weapon lifted in front.
        Arms(c, new ArmKey(0f, -10f, 20f, 10f, -4f), new ArmKey(0.3f, 95f, -95f, 170f, 6f),
            new ArmKey(0.55f, 92f, -92f, 175f, 0f), ready with { T = 0.9f }, ready with { T = 1f });
        c.Part(LegFront).Rotate(0f, 10f, 0.3f, 35f, 0.5f, 5f, 1f, 32f);
        c.Part(LegBack).Rotate(0f, 2f, 0.3f, -25f, 0.5f, -5f, 1f, -32f);
        c.Part(Item).Rotate(0f, -30f, 0.5f, -90f, 1f, -90f);
        c.Part(Arrow).Alpha(0f, 0f);
        c.Part(Glow).Sprite((0f, s.Name(GlowSprite))).Scale(0f, 0.3f, 0.35f, 1.3f, 1f, 1f).Alpha(0f, 0.3f, 0.3f, 1f, 0.75f, 0.7f, 1f, 0f);
        Ambient(c);
    }

    /// <summary>
    /// Riding with the help god: sat down with the legs out in front, leaning back on the far hand, waving the weapon
    /// with a big grin. <paramref name="held"/> is the weapon's direction in degrees (90 points it straight up).
    /// </summary>
    public static void HelpGod(HeroSheet s, float held)
    {
        var c = s.Figure.Clip(HeroArt.HelpGod).Smooth();
        c.Part(Head).Sprite((0f, s.Name(HeadJoy))).Rotate(0f, 4f, 0.5f, -2f, 1f, 4f);
        // The waving arm stays below the chin, so the grin shows.
        float w0 = held - 90f - 60f, w1 = held - 90f - 88f;
        Arms(c, new ArmKey(0f, 60f, w0, -30f, 8f), new ArmKey(0.25f, 88f, w1, -34f, 6f),
            new ArmKey(0.5f, 60f, w0, -30f, 8f), new ArmKey(0.75f, 88f, w1, -34f, 6f), new ArmKey(1f, 60f, w0, -30f, 8f));
        c.Part(LegFront).Rotate(0f, 80f, 0.5f, 70f, 1f, 80f);
        c.Part(LegBack).Rotate(0f, 68f, 0.5f, 78f, 1f, 68f);
        c.Part(Hips).Move(0f, 0f, 0f, 0.5f, 0f, 2.5f, 1f, 0f, 0f);
        c.Part(Item).Rotate(0f, 10f);
        c.Part(Arrow).Alpha(0f, 0f);
        c.Part(Shadow).Scale(0f, 0.7f).Alpha(0f, 0.6f);
        Ambient(c);
    }

    /// <summary>The secondary life every clip carries: cape and hat sway, the quiver jiggles, crystals float.</summary>
    public static void Ambient(FigureClip c)
    {
        c.Part(Cape).Rotate(0f, -3f, 0.25f, 5f, 0.5f, -3f, 0.75f, 5f, 1f, -3f);
        c.Part(Hat).Rotate(0f, 2f, 0.5f, -5f, 1f, 2f);
        c.Part(Quiver).Rotate(0f, 0f, 0.25f, -4f, 0.5f, 0f, 0.75f, -4f, 1f, 0f);
        c.Part(Aura).Scale(0f, 0.96f, 0.5f, 1.06f, 1f, 0.96f).Alpha(0f, 0.85f, 0.5f, 1f, 1f, 0.85f);
        for (int i = 0; i < CrystalCount; i++)
        {
            float a = 2.5f + i, b = -2.5f - i * 0.5f;
            var t = c.Part(Crystal + i);
            if (i % 2 == 0) t.Move(0f, 0f, a, 0.5f, 0f, b, 1f, 0f, a);
            else t.Move(0f, 0f, b, 0.5f, 0f, a, 1f, 0f, b);
            t.Rotate(0f, -8f * (i + 1), 0.5f, 8f * (i + 1), 1f, -8f * (i + 1));
        }
    }
}
