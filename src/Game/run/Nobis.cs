using Pathbreaker.Game.Effects;

namespace Pathbreaker.Game.Run;

/// <summary>The starting class: one slash in front of the hero.</summary>
public sealed class Nobis : Character
{
    public override void NormalAttack() => Swing("NobisNormal", EffectType.Skill);
}
