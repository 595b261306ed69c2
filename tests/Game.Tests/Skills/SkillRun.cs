using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Hero;

namespace Pathbreaker.Tests.Game.Skills;

/// <summary>The run scene with its skill row, the hero unhurt by the drain; the run not yet started unless asked.</summary>
internal static class SkillRun
{
    public static HeroRun Enter(Action<GameManager>? prepare = null, bool start = false)
    {
        var run = HeroRun.Enter(prepare);
        if (start) run.StartRun();
        run.Hero.m_iDcreaseHp = 0;
        return run;
    }

    public static SkillManager Manager => SkillManager.Instance!;

    public static ActiveSkillData Row(string name) => Manager.ActiveList.Single(r => r.SKILLNAME == name);

    /// <summary>Puts the skill into the next slot and fires it at once, without the tap's checks.</summary>
    public static Skill Fire(string name)
    {
        var row = Row(name);
        Manager.SetSkill(row);
        var slot = Manager.SkillList.First(s => s.SkillData.INDEX == row.INDEX);
        slot.UseSkill();
        return slot;
    }
}
