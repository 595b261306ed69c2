using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A gold coin of the pool. Touching the hero plays GOLDGET and makes two gold gains, first the map's share and then
/// 20, so each gain meets the GOLD item and the missions on its own; reaching the left boundary frees it unpaid.
/// </summary>
public sealed class Money : QuilletDefine
{
    /// <summary>The second gain of every coin, on every map.</summary>
    public const int BaseGold = 20;

    /// <summary>The coin's picture; its drawing order follows the coin's height.</summary>
    public Renderer sp_Image = null!;

    /// <summary>Raised with the gold a picked coin added to the run (after the GOLD item), for the run report.</summary>
    internal event Action<int>? Picked;

    /// <summary>The first gain of a coin: nothing on NORMAL, 580 on GHOST, 1980 on DINO.</summary>
    public static int MapGold(PLAYMODE map) => map switch
    {
        PLAYMODE.GHOST => 580,
        PLAYMODE.DINO => 1980,
        _ => 0,
    };

    /// <summary>
    /// Places the coin in the spawn range, at least 200 across and 150 up or down from the last coin where 100 draws
    /// find such a place, and shows it.
    /// </summary>
    public void Init_Gold(MoneyManager owner)
    {
        var range = owner.Rect_SpawnRange;
        float x = GameSceneManager.RespawnCheck(owner.fLastRespawnX, 200f, range.x, range.width);
        float y = GameSceneManager.RespawnCheck(owner.fLastRespawnY, 150f, range.y, range.height);
        transform.localPosition = new Vector3(x, y, 0);
        owner.fLastRespawnX = x;
        owner.fLastRespawnY = y;
        sp_Image.sortingOrder = DepthManager.DepthOf(y);
        gameObject.SetActive(true);
    }

    /// <summary>Tested on every frame of overlap, so a coin that appears already touching the hero is still taken.</summary>
    public override void OnTriggerStay(Collider other)
    {
        if (other.CompareTag("Player")) PickUp();
        else if (other.CompareTag("Limit")) gameObject.SetActive(false);
    }

    private void PickUp()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.GOLDGET);
        var players = PlayerManager.Instance;
        if (players != null)
        {
            int before = players.m_iMoney;
            players.IncreaseMoney_Value(MapGold(GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL));
            players.IncreaseMoney_Value(BaseGold);
            Picked?.Invoke(players.m_iMoney - before);
        }
        gameObject.SetActive(false);
    }
}
