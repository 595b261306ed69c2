/*
 * Builds the figure, clips and animator controller of each skill effect and hands them out by
 * skill name. The first use of Get or Names runs Build, and the finished effects are then shared
 * by later callers. Most builders lay out parts, key their tracks and finish in OneShot, which
 * takes the duration from LengthOf and adds the start event if SpeedOf is positive; Aura makes its
 * own two-state controller instead. Key times are fractions of the clip from 0 to 1, so a changed
 * length stretches the whole animation. The showers share Landing for their points of impact.
 */
using Pathbreaker.Engine.Animation;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The skills' effects, by their effect names (the skill names). The attack effects play "Play" once: the flying
/// ones fire "MoveBullet" as they start, and every one fires "Ani_objOff" at its end, which must be bound. The buff
/// auras pop up in "Appear" and then loop "Play" for as long as the buff lasts; "Heal" plays "Play" once and fires
/// "Ani_objOff" at its end. Origins: the hero's feet for effects on the hero or at its place, the field's origin
/// for the showers.
/// </summary>
public static class SkillEffectArt
{
    public const string Play = "Play", Appear = "Appear";
    public const string EndEvent = "Ani_objOff", MoveEvent = "MoveBullet";

    /// <summary>Seconds each one-shot effect plays.</summary>
    public static float LengthOf(string name) => name switch
    {
        "ArrowShower" or "FlameCircle" => 1.5f,
        "SArrowShower" or "Meteo" => 1.8f,
        "MagicBeam" => 1.2f,
        "SMagicBeam" => 1.5f,
        "SSwordShot" => 1.1f,
        _ => 1f,
    };

    /// <summary>The effects that fly off to the right, and their speed in scene units per second.</summary>
    public static float SpeedOf(string name) => name switch
    {
        "SwordShot" => 2.4f,
        "SSwordShot" => 2.6f,
        "PointShot" => 4f,
        _ => 0f,
    };

    /// <summary>
    /// The same six names are listed in Build, so a new aura must be added in both places. An
    /// unknown name gives false, not an error.
    /// </summary>
    public static bool IsAura(string name) => name is "DoubleAttack" or "TripleAttack" or "DeffenceMode" or "Heist"
        or "TrapMaster" or "MagicUp";

    /// <summary>
    /// Built once, on first use. If Build throws, Lazy keeps that exception and throws it again on
    /// each later access.
    /// </summary>
    private static readonly Lazy<Dictionary<string, HeroEffect>> Effects = new(Build);

    /// <summary>
    /// Names match exactly, including case. "MagicShield" is not in this table and throws here; it
    /// comes from HeroEffectArt.Get.
    /// </summary>
    public static HeroEffect Get(string name) =>
        Effects.Value.TryGetValue(name, out var e) ? e : throw new KeyNotFoundException($"No skill effect named \"{name}\".");

    /// <summary>Every skill effect this art draws ("MagicShield" is the hero's own shield effect).</summary>
    public static IEnumerable<string> Names => Effects.Value.Keys;

    private static string S(string effect, string part) => SkillEffectSprites.Name(effect, part);

    private static Dictionary<string, HeroEffect> Build()
    {
        var all = new Dictionary<string, HeroEffect>(StringComparer.Ordinal);
        // Add throws on a repeated name, so two effects cannot silently replace one another.
        void Add(HeroEffect e) => all.Add(e.Name, e);
        Add(SwordWave("SwordShot", [0f]));
        // Offsets from the weapon's height of 57, which place the three waves at 117, 57 and -3.
        Add(SwordWave("SSwordShot", [60f, 0f, -60f]));
        Add(PointShot());
        Add(Rush());
        Add(BigHammer());
        Add(Shower("ArrowShower", 12, 0.5f));
        Add(Shower("SArrowShower", 20, 0.6f));
        Add(FlameCircle());
        Add(Meteo());
        Add(Beam("MagicBeam"));
        Add(Beam("SMagicBeam"));
        Add(Heal());
        foreach (var aura in new[] { "DoubleAttack", "TripleAttack", "DeffenceMode", "Heist", "TrapMaster", "MagicUp" })
            Add(Aura(aura));
        return all;
    }

    private static HeroEffect OneShot(string name, FigureDefinition f)
    {
        // A name missing from LengthOf gets one second, so a new effect plays without an entry
        // there.
        float length = LengthOf(name);
        var c = new AnimatorController("SkillFx_" + name);
        var state = c.State(Play, length, loop: false);
        // SpeedOf decides which effects announce their flight: a positive speed adds the event at
        // time 0. Giving an effect a speed is therefore enough to make it fire "MoveBullet".
        if (SpeedOf(name) > 0f) state.Event(0f, MoveEvent);
        state.Event(1f, EndEvent);
        return new HeroEffect(name, f, c.Build(), Play, length, false, EndEvent);
    }

    private static HeroEffect SwordWave(string name, float[] heights)
    {
        var f = new FigureDefinition("SkillFx_" + name);
        var clip = f.Clip(Play).Smooth();
        for (int i = 0; i < heights.Length; i++)
        {
            string part = "Wave" + i;
            f.Part(part, S(name, "Wave"), x: 40f, y: HeroEffectArt.ShotHeight + heights[i]);
            // Each further wave reaches full size 0.06 of the clip later. The key at t + 0.15 has
            // to stay before the one at 0.6, which holds for up to eight waves; the third has t =
            // 0.12 and its key at 0.27.
            float t = i * 0.06f;
            clip.Part(part).ScaleXY(0f, 0.3f, 0.6f, t + 0.15f, 1.05f, 1.05f, 0.6f, 1f, 1.1f, 1f, 1.1f, 1.15f)
                .Alpha(0f, 0f, t + 0.06f, 1f, 0.8f, 1f, 1f, 0f);
        }
        return OneShot(name, f);
    }

    /// <summary>
    /// The clip fades and stretches the parts but never moves them: the flight itself is left to
    /// whoever moves the effect at the speed from SpeedOf.
    /// </summary>
    private static HeroEffect PointShot()
    {
        const string name = "PointShot";
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Trail", S(name, "Trail"), x: -70f, y: HeroEffectArt.ShotHeight);
        f.Part("Arrow", S(name, "Arrow"), x: 50f, y: HeroEffectArt.ShotHeight);
        var clip = f.Clip(Play).Smooth();
        clip.Part("Trail").ScaleXY(0f, 0.2f, 1f, 0.2f, 1f, 1f, 1f, 1f, 0.8f).Alpha(0f, 0f, 0.1f, 0.9f, 0.85f, 0.8f, 1f, 0f);
        clip.Part("Arrow").Scale(0f, 0.8f, 0.1f, 1.1f, 0.2f, 1f).Alpha(0f, 0f, 0.05f, 1f, 0.9f, 1f, 1f, 0f);
        return OneShot(name, f);
    }

    private static HeroEffect Rush()
    {
        const string name = "Rush";
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Lines", S(name, "Lines"), x: -30f, y: 55f);
        f.Part("Cone", S(name, "Cone"), x: 100f, y: 55f);
        var clip = f.Clip(Play).Smooth();
        // Move keys are offsets from the part's own place, so the lines slide from 60 ahead to 40
        // behind it, against the rush. They are clear by 0.9 and the cone by 0.85, before the end
        // event.
        clip.Part("Lines").Move(0f, 60f, 0f, 0.5f, 0f, 0f, 1f, -40f, 0f).Alpha(0f, 0f, 0.1f, 1f, 0.6f, 0.8f, 0.9f, 0f, 1f, 0f);
        clip.Part("Cone").ScaleXY(0f, 0.3f, 0.5f, 0.3f, 1.1f, 1f, 0.8f, 1.2f, 1.1f)
            .Alpha(0f, 0f, 0.12f, 1f, 0.55f, 0.8f, 0.85f, 0f, 1f, 0f);
        return OneShot(name, f);
    }

    private static HeroEffect BigHammer()
    {
        const string name = "BigHammer";
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Shock", S(name, "Shock"), x: 200f, y: 4f);
        f.Part("Crack", S(name, "Crack"), x: 200f, y: 2f);
        f.Part("Hammer", S(name, "Hammer"), x: 110f, y: 0f);
        var clip = f.Clip(Play).Smooth();
        // Winds up from 55 to 70 degrees, slams to -78 at 0.4, rebounds to -70 and settles. The
        // shock and the crack are timed to that blow, so the three tracks must be shifted
        // together.
        clip.Part("Hammer").Rotate(0f, 55f, 0.3f, 70f, 0.4f, -78f, 0.5f, -70f, 0.6f, -78f, 1f, -78f)
            .Alpha(0f, 0f, 0.08f, 1f, 0.75f, 1f, 1f, 0f);
        // The second zero, at 0.39, holds the shock invisible until the blow. Without it the alpha
        // would climb from the start and show during the wind-up.
        clip.Part("Shock").Scale(0f, 0.1f, 0.4f, 0.1f, 0.7f, 1.2f, 1f, 1.5f).Alpha(0f, 0f, 0.39f, 0f, 0.42f, 1f, 1f, 0f);
        clip.Part("Crack").Scale(0f, 0.6f, 0.4f, 0.6f, 0.5f, 1f).Alpha(0f, 0f, 0.39f, 0f, 0.42f, 1f, 0.8f, 0.9f, 1f, 0f);
        return OneShot(name, f);
    }

    /// <summary>Where the arrows and meteors of the showers land, on the field in front of the hero.</summary>
    public static (float X, float Y) Landing(int i, int count)
    {
        // The fractional part of multiples of the golden ratio scatters the heights without
        // clusters or a random source: 0, 0.618, 0.236, 0.854 and so on. The same index lands at
        // the same height on each call.
        float u = (i * 0.61803f) % 1f;
        // Spaces the landings evenly from -180 to 520. The Max avoids a division by zero for a
        // count of 1, which lands at -180.
        float x = -180f + 700f * ((float)i / Math.Max(1, count - 1));
        float y = -290f + 300f * u;
        return (x, y);
    }

    private static HeroEffect Shower(string name, int arrows, float spread)
    {
        var f = new FigureDefinition("SkillFx_" + name);
        var clip = f.Clip(Play);
        for (int i = 0; i < arrows; i++)
        {
            var (x, y) = Landing(i, arrows);
            string part = "A" + i;
            // Arrows come down steeply from the upper left, pointing along their fall.
            f.Part(part, S(name, "Arrow"), x: x, y: y, rotation: -62f);
            // Start times are scattered between 0 and spread, so the arrows do not fall in order
            // from left to right. An arrow's last fade key is at t0 + 0.38, so spread must stay
            // below 0.62 to end within the clip; 0.6 ends before 0.98.
            float t0 = spread * ((i * 0.37f) % 1f), t1 = t0 + 0.16f;
            // The arrow waits, unseen, up and to the left until t0. Its fall of 220 across and 420
            // down slopes at about -62 degrees, the rotation given to the part, so offset and
            // rotation have to change together.
            clip.Part(part).Move(0f, -220f, 420f, t0, -220f, 420f, t1, 0f, 0f, 1f, 0f, 0f)
                .Alpha(0f, 0f, t0, 0f, t0 + 0.02f, 1f, t1 + 0.12f, 1f, t1 + 0.22f, 0f, 1f, 0f);
            string hit = "H" + i;
            // The burst sits a little further along the fall than the arrow's own position, and
            // stays hidden until the arrow lands at t1.
            f.Part(hit, S(name, "Hit"), x: x + 14f, y: y - 20f);
            clip.Part(hit).Scale(0f, 0.3f, t1, 0.3f, t1 + 0.15f, 1.2f, 1f, 1.2f).Alpha(0f, 0f, t1, 0f, t1 + 0.02f, 1f, t1 + 0.18f, 0f, 1f, 0f);
        }
        return OneShot(name, f);
    }

    private static HeroEffect FlameCircle()
    {
        const string name = "FlameCircle";
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Glow", S(name, "Glow"), x: 0f, y: 55f);
        f.Part("Ring", S(name, "Ring"), x: 0f, y: 55f);
        var clip = f.Clip(Play).Smooth();
        clip.Part("Glow").Scale(0f, 0.3f, 0.2f, 1f, 1f, 1.1f).Alpha(0f, 0f, 0.15f, 0.9f, 0.8f, 0.8f, 1f, 0f);
        // Linear keeps the spin at a constant rate, one and a half turns in 1.5 seconds; Smooth
        // then applies again to the tracks that follow.
        clip.Part("Ring").Linear().Rotate(0f, 0f, 1f, -540f).Smooth()
            .Scale(0f, 0.25f, 0.18f, 1.05f, 0.85f, 1f, 1f, 1.25f).Alpha(0f, 0f, 0.1f, 1f, 0.82f, 1f, 1f, 0f);
        return OneShot(name, f);
    }

    private static HeroEffect Meteo()
    {
        const string name = "Meteo";
        const int count = 6;
        var f = new FigureDefinition("SkillFx_" + name);
        var clip = f.Clip(Play);
        for (int i = 0; i < count; i++)
        {
            var (x, y) = Landing(i, count);
            string boom = "X" + i, rock = "M" + i;
            f.Part(boom, S(name, "Boom"), x: x, y: y + 20f);
            f.Part(rock, S(name, "Rock"), x: x, y: y + 30f);
            // Gives each rock its own start slot: for i from 0 to 5 the slots are 0, 5, 4, 3, 2,
            // 1. The leftmost falls first, then the rest from right to left. This works because 5
            // and 6 share no factor; a count of 5 would drop them all at once. The last rock lands
            // at 0.62 and its blast is gone by 0.96.
            float t0 = 0.08f * ((i * 5) % count), t1 = t0 + 0.22f;
            // The rock vanishes within 0.02 of landing, just as the blast reaches full alpha, so
            // the one seems to turn into the other.
            clip.Part(rock).Move(0f, 260f, 560f, t0, 260f, 560f, t1, 0f, 0f, 1f, 0f, 0f)
                .Alpha(0f, 0f, t0, 0f, t0 + 0.03f, 1f, t1, 1f, t1 + 0.02f, 0f, 1f, 0f);
            clip.Part(boom).Scale(0f, 0.2f, t1, 0.2f, t1 + 0.12f, 1.1f, t1 + 0.3f, 1.35f, 1f, 1.35f)
                .Alpha(0f, 0f, t1, 0f, t1 + 0.02f, 1f, t1 + 0.2f, 0.9f, t1 + 0.34f, 0f, 1f, 0f);
        }
        return OneShot(name, f);
    }

    /// <summary>The beam's drawing is half its length, stretched twice along the beam.</summary>
    public const float BeamReach = 1040f;

    private static HeroEffect Beam(string name)
    {
        var f = new FigureDefinition("SkillFx_" + name);
        // The beam scales about its middle, so that middle is placed half the reach ahead: 40 +
        // 520 = 560. It then spans 40 to 1080, starting at the orb.
        f.Part("Core", S(name, "Core"), x: 40f + BeamReach / 2f, y: HeroEffectArt.ShotHeight);
        f.Part("Orb", S(name, "Orb"), x: 40f, y: HeroEffectArt.ShotHeight);
        var clip = f.Clip(Play).Smooth();
        // The first scale stays at 2 throughout, which keeps the near end fixed on the orb. Only
        // the thickness changes: it opens from 0, pulses, and closes to 0 again.
        clip.Part("Core").ScaleXY(0f, 2f, 0f, 0.1f, 2f, 1.2f, 0.2f, 2f, 0.9f, 0.4f, 2f, 1.05f, 0.6f, 2f, 0.92f, 0.85f, 2f, 1f, 1f, 2f, 0f)
            .Alpha(0f, 0.6f, 0.1f, 1f, 0.9f, 1f, 1f, 0f);
        clip.Part("Orb").Scale(0f, 0.2f, 0.1f, 1.2f, 0.3f, 1f, 0.6f, 1.1f, 0.85f, 1f, 1f, 0.2f).Rotate(0f, 0f, 1f, 180f)
            .Alpha(0f, 0.5f, 0.1f, 1f, 0.9f, 1f, 1f, 0f);
        return OneShot(name, f);
    }

    private static HeroEffect Heal()
    {
        const string name = "Heal";
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Ground", S(name, "Ground"), x: 0f, y: 2f);
        f.Part("Column", S(name, "Column"), x: 0f, y: 65f);
        var clip = f.Clip(Play).Smooth();
        clip.Part("Ground").Scale(0f, 0.3f, 0.25f, 1.1f, 1f, 1.2f).Alpha(0f, 0f, 0.1f, 1f, 0.8f, 0.8f, 1f, 0f);
        clip.Part("Column").ScaleXY(0f, 0.2f, 1f, 0.25f, 1f, 1f, 0.8f, 1f, 1f, 1f, 0.3f, 1f).Alpha(0f, 0f, 0.15f, 0.9f, 0.75f, 0.8f, 1f, 0f);
        float[] xs = [-34f, 30f, -6f, 18f];
        for (int i = 0; i < xs.Length; i++)
        {
            string part = "Plus" + i;
            f.Part(part, S(name, "Plus"), x: xs[i], y: 20f + i * 12f, scale: i % 2 == 0 ? 1f : 0.75f);
            // The plus signs start 0.1 apart, at 0.02, 0.12, 0.22 and 0.32. Each is gone 0.55
            // after its start, the last at 0.87; a sixth would run past the end of the clip.
            float t0 = 0.02f + i * 0.1f;
            clip.Part(part).Move(0f, 0f, 0f, t0, 0f, 0f, t0 + 0.5f, 0f, 90f, 1f, 0f, 110f)
                .Alpha(0f, 0f, t0, 0f, t0 + 0.08f, 1f, t0 + 0.4f, 1f, t0 + 0.55f, 0f, 1f, 0f);
        }
        return OneShot(name, f);
    }

    private static HeroEffect Aura(string name)
    {
        var f = new FigureDefinition("SkillFx_" + name);
        f.Part("Ground", S(name, "Ground"), x: 0f, y: 2f);
        f.Part("Column", S(name, "Column"), x: 0f, y: 62f);
        f.Part("Emblem", S(name, "Emblem"), x: 0f, y: 140f);
        // The last scale, position and alpha of each part here equal its first values in Play, for
        // example 0.85 for the column's alpha, so the change of state shows no jump.
        var appear = f.Clip(Appear).Smooth();
        appear.Part("Ground").Scale(0f, 0.2f, 1f, 1f).Alpha(0f, 0f, 1f, 1f);
        appear.Part("Column").ScaleXY(0f, 0.2f, 0.2f, 0.7f, 1.2f, 1.1f, 1f, 1f, 1f).Alpha(0f, 0f, 1f, 0.85f);
        appear.Part("Emblem").Move(0f, 0f, -30f, 1f, 0f, 0f).Scale(0f, 0.2f, 0.7f, 1.2f, 1f, 1f).Alpha(0f, 0f, 1f, 1f);
        // Each track begins and ends on the same values, so the loop has no visible seam.
        var play = f.Clip(Play).Smooth();
        play.Part("Ground").Linear().Rotate(0f, 0f, 1f, 0f).Smooth().ScaleXY(0f, 1f, 1f, 0.5f, 1.08f, 1.08f, 1f, 1f, 1f)
            .Alpha(0f, 1f, 0.5f, 0.7f, 1f, 1f);
        play.Part("Column").ScaleXY(0f, 1f, 1f, 0.5f, 0.92f, 1.04f, 1f, 1f, 1f).Alpha(0f, 0.85f, 0.5f, 0.55f, 1f, 0.85f);
        play.Part("Emblem").Move(0f, 0f, 0f, 0.5f, 0f, 6f, 1f, 0f, 0f).Alpha(0f, 1f, 0.5f, 0.85f, 1f, 1f);
        var c = new AnimatorController("SkillFx_" + name);
        c.State(Appear, 0.25f, loop: false).Then(Play);
        c.State(Play, 1.2f);
        // Length and Loop describe the opening "Appear" state, not the whole aura, hence 0.25 and
        // false although "Play" goes on looping. There is no end event: nothing in the animation
        // tells when the buff is over.
        return new HeroEffect(name, f, c.Build(), Appear, 0.25f, false, null);
    }
}
