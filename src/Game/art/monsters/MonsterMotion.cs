using Pathbreaker.Engine.Animation;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The state graphs and the shared motions of the monsters. Every kind starts in "Walk" (its idle or walk loop). The
/// monster code drives the bool flags "Die", "Attack", "Open" and "Tanos"; the animation calls the monster's event
/// handlers by key. Shooters need no flag: their walk loop turns into the shooting motion by itself every few loops.
/// </summary>
internal static class MonsterMotion
{
    public const string Walk = "Walk", Attack = "Attack", Die = "Die", Open = "Open", Tanos = "Tanos", Hit = "Hit";

    // Event keys the monster's body binds to its handlers.
    public const string Offobj = "Ani_Offobj", TanosDie = "Ani_TanosDie", Bomb = "Ani_Bomb", GoldBoxBuff = "Ani_GoldBoxBuff";

    /// <summary>
    /// Walk loop, a short "Hit" flinch (entered by playing it; it walks on by itself) and, for kinds that can die, the
    /// "Die" flag and motion that ends by handing the body back to the pool.
    /// </summary>
    public static AnimatorController Graph(string kind, float walkLength, float dieLength = 0.8f, bool canDie = true)
    {
        var c = new AnimatorController("Monster_" + kind);
        c.State(Walk, walkLength);
        c.State(Hit, 0.3f, loop: false).Then(Walk);
        if (!canDie) return c;
        c.Bool(Die);
        c.State(Die, dieLength, loop: false).Event(1f, Offobj);
        c.AnyStateTransition(Die).When(Die);
        return c;
    }

    /// <summary>After the walk has looped this many times it plays "Attack" once, firing the given keys, and walks on.</summary>
    public static AnimatorState CycleAttack(AnimatorController c, float walkLoops, float length)
    {
        c.Transition(Walk, Attack).ExitTime(walkLoops);
        return c.State(Attack, length, loop: false).Then(Walk);
    }

    /// <summary>"Attack" played while the code pulses the flag; the state outlasts the half-second pulse.</summary>
    public static AnimatorState PulsedAttack(AnimatorController c, float length)
    {
        c.Bool(Attack);
        c.Transition(Walk, Attack).When(Attack);
        c.Transition(Hit, Attack).When(Attack);
        c.Transition(Attack, Walk).ExitTime(1f).WhenNot(Attack);
        return c.State(Attack, length, loop: false);
    }

    public static AnimatorState PulsedOpen(AnimatorController c, float length)
    {
        c.Bool(Open);
        c.AnyStateTransition(Open).When(Open).When(Die, false);
        c.Transition(Open, Walk).ExitTime(1f).WhenNot(Open);
        return c.State(Open, length, loop: false);
    }

    /// <summary>The dust-away death of the card that strikes down the dinosaurs.</summary>
    public static void TanosDeath(AnimatorController c, float length = 1.1f)
    {
        c.Bool(Tanos);
        c.State(Tanos, length, loop: false).Event(1f, TanosDie);
        c.AnyStateTransition(Tanos).When(Tanos);
    }

    // ---- Shared clips ----

    /// <summary>Knocked off its feet backwards (away from the hero, to the right), then fading out.</summary>
    public static void Fall(MonsterRig rig, float lean = -80f, float hop = 12f)
    {
        var clip = rig.Clip(Die).Smooth();
        clip.Part(MonsterRig.Root)
            .Rotate(0f, 0f, 0.12f, 8f, 0.45f, lean, 1f, lean)
            .Move(0f, 0f, 0f, 0.18f, 10f, hop, 0.45f, 22f, 0f, 1f, 24f, 0f)
            .Alpha(0f, 1f, 0.5f, 1f, 0.95f, 0f);
        FadeShadow(clip);
    }

    /// <summary>Squashed flat and melting away, for blobs and boxes that cannot fall over.</summary>
    public static void Melt(MonsterRig rig)
    {
        var clip = rig.Clip(Die).Smooth();
        clip.Part(MonsterRig.Root)
            .ScaleXY(0f, 1f, 1f, 0.15f, 0.8f, 1.25f, 0.45f, 1.45f, 0.35f, 1f, 1.6f, 0.15f)
            .Alpha(0f, 1f, 0.45f, 1f, 0.95f, 0f);
        FadeShadow(clip);
    }

    public static void FadeShadow(FigureClip clip) =>
        clip.Part(MonsterRig.ShadowPart).Alpha(0f, 1f, 0.5f, 1f, 1f, 0f).Scale(0f, 1f, 1f, 0.7f);

    /// <summary>Jolted back from the blow, squeezed, and upright again.</summary>
    public static void Flinch(MonsterRig rig, float lean = -10f)
    {
        rig.Clip(Hit).Smooth().Part(MonsterRig.Root)
            .Rotate(0f, 0f, 0.25f, lean, 1f, 0f)
            .Move(0f, 0f, 0f, 0.25f, 8f, 2f, 1f, 0f, 0f)
            .ScaleXY(0f, 1f, 1f, 0.25f, 1.08f, 0.92f, 1f, 1f, 1f);
    }

    /// <summary>Crumbling to ash: the body greys out in puffs drifting up and away.</summary>
    public static void DustAway(MonsterRig rig, float height)
    {
        var clip = rig.Clip(Tanos).Smooth();
        clip.Part(MonsterRig.Root)
            .Move(0f, 0f, 0f, 0.3f, 3f, 0f, 1f, 16f, 8f)
            .ScaleXY(0f, 1f, 1f, 0.3f, 1.04f, 0.98f, 1f, 1.1f, 0.8f)
            .Alpha(0f, 1f, 0.25f, 1f, 0.85f, 0f);
        FadeShadow(clip);
        for (int i = 0; i < MonsterRig.DustCount; i++)
        {
            float start = 0.15f + i * 0.15f;
            float size = height / 55f;
            clip.Part("Dust" + i)
                .Sprite((start, MonsterRig.DustSprite))
                .Move(0f, 0f, 0f, start, 0f, 0f, 1f, 30f + i * 12f, 36f + i * 6f)
                .Scale(0f, size * 0.5f, start, size * 0.5f, 1f, size * 1.4f)
                .Alpha(0f, 0f, start, 0.95f, 1f, 0f);
        }
    }
}
