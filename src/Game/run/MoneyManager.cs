using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The coin pool and the coin spawner. From the start of the run, every <see cref="SpawnCool"/> seconds at game speed
/// 1 there is an even chance of a coin coming in from the right, as long as a coin of the pool is free.
/// </summary>
public sealed class MoneyManager : MonoBehaviour
{
    public const int PoolSize = 10;

    private static readonly WaitForSeconds StoppedWait = new(1f);
    private static MoneyManager? _instance;

    /// <summary>The coin template the pool is copied from.</summary>
    public Template MoneyValue = null!;
    public List<Money> MoneyList = new(PoolSize);
    /// <summary>Coins come in from 800 to 1300 across and from -290 to 80 up; set when the manager first becomes active.</summary>
    public SpawnRect Rect_SpawnRange;
    /// <summary>Seconds between spawn chances at game speed 1; a card lowers it.</summary>
    public float SpawnCool = 0.5f;
    public float fLastRespawnX;
    public float fLastRespawnY;

    // The wait between chances only changes with the game speed or a card, so one is kept and reused.
    private readonly WaitForSeconds _spawnWait = new(1f);

    public static MoneyManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Coins the hero picked up in this run and the gold they brought (the run report shows them).</summary>
    public int CoinsPicked { get; private set; }
    public int GoldPicked { get; private set; }

    protected override void Start()
    {
        Rect_SpawnRange = new SpawnRect(800f, -290f, 1300f, 80f);
        // The whole pool is built now and kept in the list; a free coin is a hidden one.
        var pool = TemplatePool<Money>.On(gameObject, MoneyValue, PoolSize);
        for (int i = 0; i < PoolSize; i++) MoneyList.Add(pool.Get(coin => coin.name = MoneyValue.Path + MoneyList.Count));
        for (int i = 0; i < MoneyList.Count; i++) MoneyList[i].Picked += CountPicked;
    }

    /// <summary>Starts the spawn routine; the run controller calls it once, when the run begins.</summary>
    public void StartGame() => StartCoroutine(Col_MoneySpawn());

    /// <summary>Hook at the end of the run; nothing to do.</summary>
    public void Gameover() { }

    /// <summary>Runs for the rest of the run; while the run is stopped it only waits a second at a time.</summary>
    private IEnumerator Col_MoneySpawn()
    {
        while (true)
        {
            float speed = GameSceneManager.stGameSpeed;
            yield return speed != 0f ? SpawnWait(SpawnCool / speed) : StoppedWait;
            if (Engine.Core.Random.Range(0, 2) == 0 && GameSceneManager.stGameSpeed != 0f) PlaceCoin();
        }
    }

    private WaitForSeconds SpawnWait(float seconds)
    {
        _spawnWait.Seconds = seconds; // read when yielded, so one object serves every interval
        return _spawnWait;
    }

    /// <summary>Brings in the first free coin of the pool; with every coin in play this chance is skipped.</summary>
    private void PlaceCoin()
    {
        for (int i = 0; i < MoneyList.Count; i++)
        {
            if (MoneyList[i].gameObject.activeSelf) continue;
            MoneyList[i].Init_Gold(this);
            return;
        }
    }

    private void CountPicked(int gold)
    {
        CoinsPicked++;
        GoldPicked += gold;
    }
}
