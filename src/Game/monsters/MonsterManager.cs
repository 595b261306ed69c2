using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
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

    private readonly int[] _kills = new int[Enum.GetValues<MonsterClass>().Length];
    private WaitForSeconds? _spawnWait;
    private float _spawnWaitSeconds = -1f;

    public static MonsterManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Kills so far by kind, indexed by <see cref="MonsterClass"/> (the run report shows them).</summary>
    public ReadOnlySpan<int> KillsByKind => _kills;

    /// <summary>Monsters spawned so far.</summary>
    public int Spawned { get; private set; }

    protected override void Awake()
    {
        Rect_SpawnRange = DefaultSpawnRange;
        fLastRespawnX = 0f;
        fLastRespawnY = 0f;
        var mode = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
        JsonDataTest.loadObjArray(StageTablePrefix + mode, out StageDataList);
        JsonDataTest.loadObjArray(MonsterTablePath, out MonsterDataList, MonsterInfo.GetMonsterTypeEnumes());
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
        int r = Engine.Random.Range(0, 100);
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
        MonsterInfo? found = null;
        for (int i = 0; i < MonsterDataList.Length; i++)
            if (MonsterDataList[i].INDEX == picked) found = MonsterDataList[i];
        SpwanMonsterList.Clear();
        SpwanMonsterValue.Clear();
        return found ?? new MonsterInfo();
    }

    /// <summary>Brings a monster of the row on screen: an idle one of its kind if there is one, else a new one.</summary>
    public void CreatMonster(MonsterInfo _info)
    {
        Spawned++;
        for (int i = 0; i < MonsterList.Count; i++)
        {
            var monster = MonsterList[i];
            if (monster.Type != _info.TYPE || monster.gameObject.activeSelf) continue;
            Bring(monster, _info);
            return;
        }
        if ((int)_info.TYPE < 0 || (int)_info.TYPE >= TemplatePaths.Length)
            throw new ArgumentOutOfRangeException(nameof(_info), _info.TYPE, $"Monster row {_info.INDEX} names no monster kind.");
        var path = TemplatePaths[(int)_info.TYPE];
        var go = Resources.Require<Template>(path).Instantiate(transform);
        var created = go.GetComponent<MonsterBase>()
            ?? throw new InvalidOperationException($"The template \"{path}\" carries no monster.");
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

    // The interval changes only with the row or the game speed, so one wait object serves until then.
    private WaitForSeconds SpawnWait(float seconds)
    {
        if (_spawnWait == null || _spawnWaitSeconds != seconds)
        {
            _spawnWait = new WaitForSeconds(seconds);
            _spawnWaitSeconds = seconds;
        }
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
