using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>The help-god button with its charges. (Outline: the skill work fills it in.)</summary>
public sealed class SkillHelpGod : MonoBehaviour
{
    public int SkillNum;
    public UIButton? myButton;

    public void Button_UseSkill() { }

    public void FullCharge() { }
}
