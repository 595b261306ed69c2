using Pathbreaker.Game.Effects;

namespace Pathbreaker.Game.Run;

/// <summary>A slash in front of the hero and sword waves that fly on, more of them with the attack amount.</summary>
public sealed class Warrior : Character
{
    private const string Wave = "WarriorNormal_2";

    public override void NormalAttack()
    {
        Swing("WarriorNormal", EffectType.Bullet);
        float amount = Hero.m_fAttack_Amount;
        if (amount == 0f) return;
        if (amount == 1f) Shot(Wave, 0f, 0f);
        else if (amount == 2f)
        {
            Shot(Wave, 30f, 0f);
            Shot(Wave, -30f, 0f);
        }
        else
        {
            Shot(Wave, 0f, 0f);
            Shot(Wave, 40f, 15f);
            Shot(Wave, -40f, -15f);
        }
    }
}
