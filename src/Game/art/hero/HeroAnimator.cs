using Pathbreaker.Engine.Animation;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The hero's state graph, the same for every class. The attack loop is the default state and swings for ever; the
/// hero's code raises flags for half a second (skills, the double and triple attack buffs, revival) or holds them
/// (death, the help god), and the graph answers each with its motion, then comes back to the attack loop.
/// </summary>
internal static class HeroAnimator
{
    public const float AttackLength = 0.6f, AttackHit = 0.45f;
    public const float ChainLength = 0.38f, ChainHit = 0.5f;
    public const float DieLength = 1.0f, DieEnd = 0.98f;
    public const float RebirthLength = 0.7f, HelpGodLength = 0.8f;
    public const float SkillLength = 0.6f, SkillEndAt = 0.95f;

    public static AnimatorController Build(string key)
    {
        var c = new AnimatorController("Hero_" + key);
        c.State(HeroArt.NormalAttack, AttackLength).Event(AttackHit, HeroArt.NormalAttackEvent);
        c.DefaultState(HeroArt.NormalAttack);

        foreach (var flag in HeroArt.Flags) c.Bool(flag);

        // The buffs that strike twice or three times: a quick chain of swings, each one a hit.
        Chain(c, HeroArt.DoubleAttackFlag, HeroArt.DoubleAttack1, HeroArt.DoubleAttack2);
        Chain(c, HeroArt.TripleAttackFlag, HeroArt.TripleAttack1, HeroArt.TripleAttack2, HeroArt.TripleAttack3);

        // Skills start only from the attack loop, as their buttons do. A skill outlasts its half-second flag, and
        // waits for the flag to drop before it goes back, so one press never plays twice.
        foreach (var skill in HeroArt.SkillStates)
        {
            c.State(skill, SkillLength, loop: false).Event(0f, HeroArt.SkillStartEvent).Event(SkillEndAt, HeroArt.SkillEndEvent);
            c.Transition(HeroArt.NormalAttack, skill).When(skill);
            c.Transition(skill, HeroArt.NormalAttack).ExitTime(1f).WhenNot(skill);
        }

        // Death wins over everything; the fall ends lying down and hands over to the hero's revival or game over.
        c.State(HeroArt.Die, DieLength, loop: false).Event(DieEnd, HeroArt.GameRestartEvent);
        c.AnyStateTransition(HeroArt.Die).When(HeroArt.Die);
        c.Transition(HeroArt.Die, HeroArt.Rebirth).When(HeroArt.Rebirth).WhenNot(HeroArt.Die);
        c.Transition(HeroArt.Die, HeroArt.NormalAttack).ExitTime(1f).WhenNot(HeroArt.Die).WhenNot(HeroArt.Rebirth);

        c.State(HeroArt.Rebirth, RebirthLength, loop: false);
        c.Transition(HeroArt.Rebirth, HeroArt.NormalAttack).ExitTime(1f).WhenNot(HeroArt.Rebirth);

        // Carried by the help god for as long as it stays.
        c.State(HeroArt.HelpGod, HelpGodLength);
        c.AnyStateTransition(HeroArt.HelpGod).When(HeroArt.HelpGod).WhenNot(HeroArt.Die);
        c.Transition(HeroArt.HelpGod, HeroArt.NormalAttack).WhenNot(HeroArt.HelpGod);
        return c;
    }

    private static void Chain(AnimatorController c, string flag, params string[] states)
    {
        foreach (var state in states) c.State(state, ChainLength, loop: false).Event(ChainHit, HeroArt.NormalAttackEvent);
        c.Transition(HeroArt.NormalAttack, states[0]).When(flag);
        for (int i = 0; i + 1 < states.Length; i++) c.GetState(c.IndexOfState(states[i])).Then(states[i + 1]);
        c.Transition(states[^1], HeroArt.NormalAttack).ExitTime(1f).WhenNot(flag);
    }
}
