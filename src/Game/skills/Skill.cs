using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>One skill button with its skill, level and cooldown. (Outline: the skill work fills it in.)</summary>
public sealed class Skill : MonoBehaviour
{
    public ActiveSkillData SkillData = new() { INDEX = -1 };
    public bool nowCool;
    public UIButton? myButton;

    public void Button_UseSkill() { }
}
