namespace Pathbreaker.Game.Run;

/// <summary>Arrows in a fan, more of them with the attack amount.</summary>
public sealed class Archer : Character
{
    public override void NormalAttack() => Fan("ArcherNormal");
}
