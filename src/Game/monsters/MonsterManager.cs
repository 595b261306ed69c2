using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// Decides which monster comes next and when: keeps the stage row that matches the distance run, draws from its
/// weighted choices at its pace, and brings the monster on screen, reusing an idle one of the same kind first.
/// One per run scene; its transform is the field space the monsters stand in.
/// </summary>
public sealed class MonsterManager : MonoBehaviour
{
    public const string TemplateFolder = "MonsterPrefep/";
    public const string StageTablePrefix = "MonsterData/StageData_";
    public const string MonsterTablePath = "MonsterData/MonsterData";

    /// <summary>Just off the right edge: x from 1000 to 1100, y from -290 to 15.</summary>
    public static readonly SpawnRect DefaultSpawnRange = new(1000f, -290f, 1100f, 15f);

    private static readonly WaitForSeconds IdleWait = new(1f);
    private static readonly string[] TemplatePaths = Array.ConvertAll(Enum.GetNames<MonsterClass>(), n => TemplateFolder + n);

    private static MonsterManager? _instance;

    public SpawnRect Rect_SpawnRange;
    /// <summary>Where monster shots fly: the skill layer, set by the scene layout.</summary>
    public Transform? ShotLayer;
    public float fLastRespawnX, fLastRespawnY;
    public MonsterInfo[] MonsterDataList = [];
    public StageData[] StageDataList = [];
    public StageData NowStage = new();
    public readonly List<MonsterBase> MonsterList = new(64);
    public readonly List<int> SpwanMonsterList = new(StageData.ChoiceCount);
    public readonly List<int> SpwanMonsterValue = new(StageData.ChoiceCount);

    /// <summary>
    /// Seconds a walker spends between the spawn range and the left edge at game speed 1 (about 1,800 units at
    /// 7 a frame); a faster game shortens this and the spawn interval alike.
    /// </summary>
    private const float FieldSeconds = 4.5f;

    private readonly int[] _kills = new int[Enum.GetValues<MonsterClass>().Length];
    private TemplatePool<MonsterBase>?[] _pools = [];
    private readonly WaitForSeconds _spawnWait = new(1f);

    public static MonsterManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Kills so far by kind, indexed by <see cref="MonsterClass"/> (the run report shows them).</summary>
    public ReadOnlySpan<int> KillsByKind => _kills;

    /// <summary>Monsters spawned so far.</summary>
    public int Spawned { get; private set; }

    /// <summary>Raised for each monster brought on the field, with its kind.</summary>
    public event Action<MonsterClass>? KindBrought;

    protected override void Awake()
    {
        Rect_SpawnRange = DefaultSpawnRange;
        fLastRespawnX = 0f;
        fLastRespawnY = 0f;
        var mode = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
        JsonDataTest.loadObjArray(StageTablePrefix + mode, out StageDataList);
        JsonDataTest.loadObjArray(MonsterTablePath, out MonsterDataList, MonsterInfo.GetMonsterTypeEnumes());
        FillReserve();
    }

    /// <summary>Before play, once the scene's language is loaded: the chest's texts are at hand.</summary>
    protected override void Start() => MonsterAnimationEvent.LookUpBonusTexts();

    /// <summary>
    /// Builds, for every kind the map's stage table can send, as many monsters as one row can have of it on the
    /// field at once, so a kind first met late in a run is not built in the middle of play.
    /// </summary>
    private void FillReserve()
    {
        var counts = new int[TemplatePaths.Length];
        foreach (var row in StageDataList)
        {
            if (row.SPAWNTIME <= 0f) continue;
            int onField = (int)MathF.Ceiling(FieldSeconds / row.SPAWNTIME);
            int rest = 100;
            for (int i = 0; i < StageData.ChoiceCount; i++)
            {
                int weight = Math.Clamp(row.Weight(i), 0, rest);
                rest -= weight;
                Need(counts, KindOf(row.Choice(i)), weight, onField);
            }
            Need(counts, KindOf(0), rest, onField); // the draw past the weights falls on row 0
        }
        _pools = new TemplatePool<MonsterBase>?[TemplatePaths.Length];
        for (int kind = 0; kind < counts.Length; kind++)
            if (counts[kind] > 0 && Resources.Load<Template>(TemplatePaths[kind]) is { } template)
                PoolOf(kind, template).Prepare(template, counts[kind]);
    }

    private TemplatePool<MonsterBase> PoolOf(int kind, Template template)
    {
        return _pools[kind] ??= TemplatePool<MonsterBase>.On(gameObject, template);
    }

    // A kind's share of the field, rounded up, with four more for the runs of luck that bunch one kind together and
    // the monsters that stay longer than a crossing (hour-long runs met up to three more than their share, never more
    // than the field holds plus two).
    private static void Need(int[] counts, int kind, int weight, int onField)
    {
        if (kind < 0 || kind >= counts.Length || weight <= 0) return;
        int n = Math.Min(onField + 2, (int)MathF.Ceiling(onField * weight / 100f) + 4);
        counts[kind] = Math.Max(counts[kind], n);
    }

    private int KindOf(int index) => RowOf(index) is { } row ? (int)row.TYPE : -1;

    // The monster row a stage entry names: the last one with the index.
    private MonsterInfo? RowOf(int index)
    {
        MonsterInfo? found = null;
        for (int i = 0; i < MonsterDataList.Length; i++)
            if (MonsterDataList[i].INDEX == index) found = MonsterDataList[i];
        return found;
    }

    /// <summary>The run began: the first row is in force and the spawns start coming.</summary>
    public void StartGame()
    {
        if (StageDataList.Length == 0)
            throw new InvalidOperationException("The stage table of this map has no rows, so no monster could come.");
        NowStage = StageDataList[0];
        StartCoroutine(MonsterSpawnCol());
    }

    /// <summary>Makes the first row whose range holds the distance the current one; past every row the last stays.</summary>
    public void CheckStage(float _miter)
    {
        for (int i = 0; i < StageDataList.Length; i++)
        {
            var row = StageDataList[i];
            if (row.START <= _miter && _miter < row.END)
            {
                NowStage = row;
                return;
            }
        }
    }

    /// <summary>Draws a monster row from the current stage row's weights; the remainder of a short list is row 0.</summary>
    public MonsterInfo RandomMonster()
    {
        for (int i = 0; i < StageData.ChoiceCount; i++)
        {
            SpwanMonsterList.Add(NowStage.Choice(i));
            SpwanMonsterValue.Add(NowStage.Weight(i));
        }
        int r = DailyRun.SpawnsOnRow(NowStage.START).Range(0, 100);
        int picked = 0;
        for (int i = 0; i < SpwanMonsterList.Count; i++)
        {
            if (r < SpwanMonsterValue[i])
            {
                picked = SpwanMonsterList[i];
                break;
            }
            r -= SpwanMonsterValue[i];
        }
        var found = RowOf(picked);
        SpwanMonsterList.Clear();
        SpwanMonsterValue.Clear();
        return found ?? new MonsterInfo();
    }

    /// <summary>Brings a monster of the row on screen: an idle one of its kind if there is one, else a new one.</summary>
    public void CreatMonster(MonsterInfo _info)
    {
        Spawned++;
        KindBrought?.Invoke(_info.TYPE);
        for (int i = 0; i < MonsterList.Count; i++)
        {
            var monster = MonsterList[i];
            if (monster.Type != _info.TYPE || monster.gameObject.activeSelf) continue;
            Bring(monster, _info);
            return;
        }
        if ((int)_info.TYPE < 0 || (int)_info.TYPE >= TemplatePaths.Length)
            throw new ArgumentOutOfRangeException(nameof(_info), _info.TYPE, $"Monster row {_info.INDEX} names no monster kind.");
        int kind = (int)_info.TYPE;
        var created = PoolOf(kind, Resources.Require<Template>(TemplatePaths[kind])).Get();
        Bring(created, _info);
        MonsterList.Add(created);
    }

    private void Bring(MonsterBase monster, MonsterInfo info)
    {
        monster.transform.SetParent(transform, false);
        monster.transform.localScale = Vector3.One;
        monster.SetData(info);
        monster.MonsterInit();
    }

    /// <summary>One spawn per interval of the row in force; while the game stands still it looks again every second.</summary>
    private IEnumerator MonsterSpawnCol()
    {
        while (true)
        {
            float speed = GameSceneManager.stGameSpeed;
            yield return speed != 0f ? SpawnWait(NowStage.SPAWNTIME / speed) : IdleWait;
            if (GameSceneManager.stGameSpeed != 0f) CreatMonster(RandomMonster());
        }
    }

    // One wait object serves every interval: its length is read when it is yielded.
    private WaitForSeconds SpawnWait(float seconds)
    {
        _spawnWait.Seconds = seconds;
        return _spawnWait;
    }

    /// <summary>
    /// A sword swing or a hero's shot met a monster: the missions' "NormalAttack" counter listens here (hooked by the
    /// scene layout once the missions exist).
    /// </summary>
    public event Action? NormalAttackCheck;

    /// <summary>A monster died: the missions' kill counter "MonsterDie" listens here, then updates every mission.</summary>
    public event Action? MonsterDie;

    public void CountNormalAttack() => NormalAttackCheck?.Invoke();

    public void CountKill(MonsterClass kind)
    {
        if ((int)kind >= 0 && (int)kind < _kills.Length) _kills[(int)kind]++;
        MonsterDie?.Invoke();
    }

    public int ActiveCount()
    {
        int n = 0;
        for (int i = 0; i < MonsterList.Count; i++)
            if (MonsterList[i].gameObject.activeSelf) n++;
        return n;
    }

    public void Gameover() { }

    public void Restart() { }
}
