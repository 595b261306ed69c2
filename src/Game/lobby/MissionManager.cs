using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The three missions of a run: loads the table of the language, draws the missions at the start of the run, counts
/// kills and normal-attack hits, updates every mission when a followed number changes, grants the free box when all
/// are done, and slides the mission panel in and out. Lives on the sliding panel; one per run scene.
/// </summary>
public sealed class MissionManager : MonoBehaviour
{
    public const string TablePrefix = "MissionData/MissionData_";
    public const int SlotCount = 3;
    /// <summary>Panel x: it slides in while at most this, by <see cref="Speed"/> a frame.</summary>
    public const float Rightoffset = 5;
    /// <summary>Panel x: it slides out while at least this.</summary>
    public const float Leftoffset = -385;
    public const float Speed = 10;
    /// <summary>Seconds the panel stays in after the draw, and after each colour step.</summary>
    public const float StartShowSeconds = 5f, StepShowSeconds = 3f;
    /// <summary>The panel animation's one state; its end fires <see cref="DisableEvent"/>.</summary>
    public const string FlashState = "Flash", DisableEvent = "Ani_DisableAnim";
    /// <summary>Long enough to peak once the panel has slid fully in (41 frames).</summary>
    public const float FlashSeconds = 1.2f;

    private static MissionManager? _instance;

    public MissionData[] MissionDataList = [];
    public Mission[] MissionList = new Mission[SlotCount];
    public readonly bool[] MissionCompleteList = new bool[SlotCount];
    /// <summary>Monsters killed in this run.</summary>
    public int MonsterDie;
    /// <summary>Hits of the hero's weapon and normal shots in this run.</summary>
    public int NormalAttack;
    /// <summary>Seconds the panel stays shown.</summary>
    public float Get_Time;
    public bool Allcomplete;
    public UILabel m_LabelMission = null!;
    /// <summary>Plays the flash of a row whose step showed; disabled between flashes.</summary>
    public Animator? Anim;
    /// <summary>One glow per slot, flashed behind the row whose step showed.</summary>
    public UISprite?[] FlashGlow = new UISprite?[SlotCount];
    /// <summary>The box mark on the panel: lit pips per completed mission, the box opened when all are done.</summary>
    public GameObject?[] obj_Pips = new GameObject?[SlotCount];
    public GameObject? obj_BoxDone;
    public PlayerManager? Players;
    public GameSceneManager? Run;

    private readonly List<MissionData> _drawn = new(SlotCount);
    private readonly List<int> _completedGold = new(SlotCount);
    private bool _loaded;
    private int _flashSlot = -1;

    public static MissionManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>Missions completed in this run.</summary>
    public int CompletedCount
    {
        get
        {
            int n = 0;
            for (int i = 0; i < SlotCount; i++)
                if (MissionCompleteList[i]) n++;
            return n;
        }
    }

    /// <summary>Raised when the third mission is done and its box granted.</summary>
    public event Action? AllCompleted;

    private PlayerManager? PlayersNow => Players ??= PlayerManager.Instance;
    private GameSceneManager? RunNow => Run ??= GameSceneManager.Instance;

    public Class PlayerClass => PlayersNow?.PlayerClass ?? Class.NOBIS;
    public int PlayerLevel => PlayersNow?.Player?.m_iLevel ?? 1;
    public int RunGold => PlayersNow?.m_iMoney ?? 0;
    public float RunMiter => RunNow?.RunMiter ?? 0f;

    protected override void Start() => LoadTable();

    /// <summary>The table of the language in force now.</summary>
    public void LoadTable()
    {
        _loaded = true;
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        JsonDataTest.loadObjArray(TablePrefix + language, out MissionDataList, MissionData.GetMissionTypeEnumes());
    }

    /// <summary>Draws the run's three missions and shows the panel for a while. Called once, as the run starts.</summary>
    public void Init_Mission()
    {
        if (!_loaded) LoadTable();
        m_LabelMission.text = Lang.GetText_tag("Mission_On");
        MissionDraw.Draw(MissionDataList, SlotCount, _drawn);
        for (int i = 0; i < SlotCount; i++)
        {
            MissionCompleteList[i] = false;
            var slot = MissionList[i];
            slot.Manager = this;
            if (i < _drawn.Count) slot.MissionInit(_drawn[i], i);
            else slot.Hide();
        }
        Allcomplete = false;
        ShowMarks();
        Get_Time = StartShowSeconds;
    }

    /// <summary>Recomputes every mission. Called on the run's one-second tick, gold gains, level-ups and class choices.</summary>
    public void MissionUpdateAll()
    {
        for (int i = 0; i < MissionList.Length; i++) MissionList[i].Mission_Update();
    }

    /// <summary>A monster died: one more kill, then every mission.</summary>
    public void MonsterDieCheck()
    {
        MonsterDie += 1;
        MissionUpdateAll();
    }

    /// <summary>The hero's weapon or normal shot hit a monster: one more hit, then every mission.</summary>
    public void NormalAttackCheck()
    {
        NormalAttack += 1;
        MissionUpdateAll();
    }

    /// <summary>A colour step showed: the panel comes in again with every row on its percent, and the row flashes.</summary>
    public void Play_Anim(int slot)
    {
        m_LabelMission.text = Lang.GetText_tag("Mission");
        Get_Time = StepShowSeconds;
        for (int i = 0; i < MissionList.Length; i++) MissionList[i].ChangeLabel();
        StartFlash(slot);
        ShowMarks();
    }

    /// <summary>After each completion: when every drawn mission is done, the run earns one free box, saved at once.</summary>
    public void AllMissionCheck()
    {
        bool all = false;
        for (int i = 0; i < SlotCount; i++)
        {
            if (!MissionList[i].Drawn) continue;
            all = MissionCompleteList[i];
            if (!all) break;
        }
        ShowMarks();
        if (!all || Allcomplete) return;
        Allcomplete = true;
        var run = RunNow;
        if (run != null)
        {
            run.AllMissionsComplete = true;
            run.GetBoxNum += 1;
        }
        SoundManager.Instance?.SoundStart(SOUNDLIST.BOXGET);
        if (GameManager.Instance is { } game) Currency.Gain(ref game.UserADBox, 1);
        // Saved at once, so the box is kept whatever happens to the run; written off the frame.
        GameDataManager.Instance?.StartSavingGameDataSoon();
        run?.obj_GetBox.SetActive(true);
        ShowMarks();
        AllCompleted?.Invoke();
    }

    /// <summary>The gold bonus, in percent, of each mission done; the result adds these shares of the run's gold.</summary>
    public IReadOnlyList<int> CompletedMissionGold()
    {
        _completedGold.Clear();
        for (int i = 0; i < SlotCount; i++)
            if (MissionCompleteList[i] && MissionList[i].Drawn) _completedGold.Add(MissionList[i].Data.GOLDVALUE);
        return _completedGold;
    }

    /// <summary>The end of the panel's flash.</summary>
    public void Ani_DisableAnim()
    {
        if (_flashSlot >= 0) ShowFlash(_flashSlot, 0f);
        _flashSlot = -1;
        if (Anim != null) Anim.enabled = false;
    }

    /// <summary>Slides the panel 10 units a frame, whatever the frame time: in while shown, out once the time is up.</summary>
    protected override void Update()
    {
        var p = transform.localPosition;
        float x = p.X;
        if (Get_Time > 0)
        {
            if (x <= Rightoffset) x += Speed;
            Get_Time -= Time.deltaTime;
        }
        else if (x >= Leftoffset) x -= Speed;
        if (x != p.X) transform.localPosition = p with { X = x };
        if (_flashSlot >= 0 && Anim != null && Anim.enabled)
            ShowFlash(_flashSlot, Anim.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    private void StartFlash(int slot)
    {
        if (_flashSlot >= 0 && _flashSlot != slot) ShowFlash(_flashSlot, 0f);
        _flashSlot = slot;
        if (Anim == null) return;
        Anim.enabled = true;
        Anim.Play(FlashState, 0, 0f);
        ShowFlash(slot, 0f);
    }

    /// <summary>The flash at a point of its time: the glow swells and fades, the percent text pops.</summary>
    private void ShowFlash(int slot, float t)
    {
        float pulse = MathF.Sin(MathF.PI * Math.Clamp(t, 0f, 1f));
        var glow = FlashGlow[slot];
        if (glow != null) glow.color = MissionList[slot].CurrentColor.WithAlpha(0.9f * pulse);
        float scale = 1f + 0.35f * pulse;
        MissionList[slot].Label_MittionPercent.transform.localScale = new System.Numerics.Vector3(scale, scale, 1);
    }

    private void ShowMarks()
    {
        for (int i = 0; i < SlotCount; i++)
            obj_Pips[i]?.SetActive(MissionCompleteList[i]);
        obj_BoxDone?.SetActive(Allcomplete);
    }
}
