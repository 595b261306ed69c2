using Pathbreaker.Game.Run;

namespace Pathbreaker.Balance;

/// <summary>What the hero's numbers come to: the class attack's damage per second and the effective HP against a hit.</summary>
public static class HeroFigures
{
    /// <summary>The attack loop's length at attack speed 1, read from the hero's animation when it can be.</summary>
    public const double DefaultSwingSeconds = 0.6;

    public static double Dps(PlayerCharacter hero, Character? character)
    {
        double swing = SwingSeconds(hero) / Math.Max(0.05, hero.m_fAttack_Speed);
        double critical = 1 + 0.5 * Math.Clamp(hero.m_fCritical, 0, 100) / 100;
        return hero.m_iAttack * ShotsPerSwing(character, hero.m_fAttack_Amount) * critical / swing;
    }

    /// <summary>The slash of the first class, the warrior's slash and waves, the fan of arrows and bolts.</summary>
    public static int ShotsPerSwing(Character? character, float amount) => character switch
    {
        Warrior => 1 + (amount <= 0 ? 0 : amount == 1 ? 1 : amount == 2 ? 2 : 3),
        Archer or Magicion => amount <= 0 ? 1 : amount == 1 ? 2 : amount == 2 ? 3 : 4,
        _ => 1,
    };

    /// <summary>
    /// Raw monster damage a full hero takes before it falls, in hits of the given size: defence takes the same off
    /// every hit, and each free life brings back 30 % of the maximum.
    /// </summary>
    public static double EffectiveHp(int maxHp, int defence, double lives, double hit)
    {
        if (hit <= 0) return double.NaN;
        double through = Math.Max(hit - defence, hit * 0.05); // a hit that defence stops costs nothing; keep it finite
        return maxHp * (1 + 0.3 * Math.Max(0, lives)) * hit / through;
    }

    private static double SwingSeconds(PlayerCharacter hero)
    {
        var controller = hero.MyAnimator?.runtimeAnimatorController;
        int state = controller?.IndexOfState("NormalAttack") ?? -1;
        return state >= 0 ? controller!.GetState(state).Length : DefaultSwingSeconds;
    }
}
