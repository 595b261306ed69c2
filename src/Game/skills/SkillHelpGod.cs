using Pathbreaker.Engine;

namespace Pathbreaker.Game.Skills;

/// <summary>The help-god button with its charges. (Outline: the skill work fills it in.)</summary>
public sealed class SkillHelpGod : MonoBehaviour
{
    public void Button_UseSkill() { }

    public void FullCharge() { }
}
