using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Skills;

/// <summary>The skill tables and the row of skill buttons of a run. (Outline: the skill work fills it in.)</summary>
public sealed class SkillManager : MonoBehaviour
{
    private static SkillManager? _instance;

    public PassiveSkillData[] PassiveList = [];
    public ActiveSkillData[] ActiveList = [];
    public Skill[] SkillList = [];
    public SkillHelpGod? HelpGodSkill;

    public static SkillManager? Instance => SceneInstance.Find(ref _instance);

    public void SetSkill(ActiveSkillData _Data) { }
}
