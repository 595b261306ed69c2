namespace Pathbreaker.Game.Run;

/// <summary>Magic bolts in a fan, like the archer's arrows.</summary>
public sealed class Magicion : Character
{
    public override void NormalAttack() => Fan("MagicionNormal");
}
