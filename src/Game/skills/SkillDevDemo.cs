using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// A development aid of the test buttons' mode: at the start of the run the four buttons get skills of the hero's
/// class and the magic book is learnt three times; the help god carries the hero for 150 m from 20 m on; and while
/// the autopilot plays, every ready skill is fired in turn.
/// </summary>
public sealed class SkillDevDemo : MonoBehaviour
{
    public bool FireSkills;

    private bool _filled, _summoned;
    private int _next;

    protected override void Update()
    {
        var manager = SkillManager.Instance;
        var players = PlayerManager.Instance;
        if (manager == null || players == null || !GameSceneManager.stGameStart) return;
        if (!_filled)
        {
            _filled = true;
            foreach (int index in SkillsOf(players.PlayerClass))
                if (manager.FindActive(index) is { } row) manager.SetSkill(row);
            for (int i = 0; i < 3; i++) players.MagicBookSkill?.SetMagicBook();
        }
        var run = GameSceneManager.Instance;
        if (!_summoned && run != null && run.RunMiter >= 20f && manager.HelpGodSkill != null)
        {
            _summoned = true;
            // A long ride, so the god can be watched.
            if (players.HelpGod == false) SkillHelpGod.Summon(Effects.EffectType.Bullet, SkillHelpGod.ButtonDamage, 150f);
        }
        if (!FireSkills || manager.SkillList.Length == 0 || Time.frameCount % 20 != 0) return;
        var slot = manager.SkillList[_next % manager.SkillList.Length];
        if (slot.HasSkill && !slot.nowCool && slot.myButton is { isEnabled: true })
        {
            slot.Button_UseSkill();
            if (slot.nowCool) _next++;
        }
        else _next++;
    }

    private static int[] SkillsOf(Class heroClass) => heroClass switch
    {
        Class.WARRIOR or Class.CRUSADER => [0, 1, 2, 13],
        Class.ARCHER or Class.HAWKEYE => [4, 5, 6, 15],
        Class.MAGICION or Class.ARCHMAGE => [7, 8, 9, 18],
        _ => [3, 10, 16, 14],
    };
}
