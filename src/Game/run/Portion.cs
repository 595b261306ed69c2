using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A healing potion of the pool. Touching the hero plays Potion and heals <see cref="HealAmount"/> percent of the
/// maximum HP; reaching the left boundary frees it unused.
/// </summary>
public sealed class Portion : QuilletDefine
{
    /// <summary>Percentage points of maximum HP this potion heals.</summary>
    public int HealAmount;

    /// <summary>The potion's picture; its drawing order follows the potion's height.</summary>
    public Renderer Render = null!;

    /// <summary>Raised when the hero drinks the potion, for the run report.</summary>
    internal event Action? Taken;

    /// <summary>Sets the heal and shows the potion where it was placed.</summary>
    public void InitPortion(int amount)
    {
        HealAmount = amount;
        gameObject.SetActive(true);
        Render.sortingOrder = DepthManager.DepthOf(transform.localPosition.Y);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag("Player"))
        {
            SoundManager.Instance?.SoundStart(SOUNDLIST.Potion);
            PlayerManager.Instance?.PlayerIncreasHP(HealAmount, 0);
            Taken?.Invoke();
            gameObject.SetActive(false);
        }
        else if (other.CompareTag("Limit"))
        {
            gameObject.SetActive(false);
        }
    }
}
