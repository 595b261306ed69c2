using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Run;

/// <summary>
/// Runs one run in the run scene: prepares it, starts it after a short delay, advances the distance with the game
/// speed, ticks once per speed-scaled second, calls the devil at 620, 820, 1020 m ..., shakes the camera, and at
/// the end stores the best distance and shows the result panel. Owns the run flags every moving part reads.
/// </summary>
public sealed class GameSceneManager : MonoBehaviour
{
    /// <summary>Metres per second of scaled time at game speed 1.</summary>
    public const float MetresPerSecond = 5f;

    private static GameSceneManager? _instance;

    public static bool stGameStart;
    public static bool stGameEnd;
    public static float stGameSpeed = 1f;
    public static float stGameNormalSpeed = 1f;
    public static bool stGameAllover;

    public float RunMiter;
    public float MiterCount;
    public int GetBoxNum;
    public GameObject obj_Result = null!;
    public PopupADResurrection m_PopupADResurrection = null!;
    public readonly bool[] UsingItem = new bool[(int)ITEMTYPE.MAX];
    public float shake;
    public float shakeAmount = 5f;
    public Vector3 originalPos;
    public Transform camTransform = null!;
    public Transform Camera = null!;
    public MiterOver? obj_Miterover;
    /// <summary>What may stand where the distance banner shows (the devil's curse scroll): the banner waits for it to go.</summary>
    public GameObject? BannerCover;
    private int _waitingBanner = -1;
    public GameObject obj_NewSkill = null!;
    public GameObject obj_GetBox = null!;
    public GameObject[] obj_UsingItem = new GameObject[(int)ITEMTYPE.MAX];
    public GameObject obj_ADGold = null!;
    public GameObject obj_ADBox = null!;
    public GameObject obj_newMiter = null!;
    public GameObject obj_Result_newMiter = null!;
    /// <summary>The result's mark of a slowed run ("Game speed 80%").</summary>
    public UILabel? Label_Result_Pace;
    public bool NewMiter;

    // Sixty frames of 1/60 s add up to a hair under 1 in floats; without this a tick would wait one frame more.
    private const float SecondTolerance = 1e-5f;

    private int _lastDevilMark = -1;
    private int _lastBannerMark = -1;

    public static GameSceneManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>The root of the field's objects under the camera holder.</summary>
    public const string FieldRootName = "tr_Allobject";

    /// <summary>Devil calls, distance banners and one-second ticks so far (the run report shows them).</summary>
    public int DevilCalls { get; private set; }
    public int BannerMarks { get; private set; }
    public int Ticks { get; private set; }

    /// <summary>Raised at each devil mark, each 50 m banner mark and each one-second tick, for the parts that follow them.</summary>
    public event Action? DevilMark;
    public event Action? BannerMark;
    public event Action<float>? SecondTick;
    public event Action? RunStarted;
    /// <summary>Raised once the result of a run that really ended (not one left from the pause panel) is in.</summary>
    public event Action? RunEnded;

    protected override void Awake()
    {
        Camera.gameObject.AddComponent<WidenWithScreen>();
    }

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        obj_Result.SetActive(false);
        stGameStart = false;
        stGameEnd = false;
        stGameSpeed = 1f;
        stGameNormalSpeed = 1f;
        Time.timeScale = 1f;
        NewMiter = false;
        stGameAllover = false;
        obj_ADGold.SetActive(true);
        // A run started straight from the command line has not passed the lobby's upgrade panel.
        GameManager.Instance?.Update_UpgadeValue();
        TakeConsumableItems();
        AttachBackground();
    }

    private void TakeConsumableItems()
    {
        var game = GameManager.Instance;
        for (int i = 0; i < (int)ITEMTYPE.MAX; i++)
        {
            bool owned = game != null && game.UserItem[i] >= 1;
            UsingItem[i] = owned;
            if (owned) game!.UserItem[i]--;
            obj_UsingItem[i].SetActive(owned);
        }
    }

    /// <summary>
    /// The map's background hangs in the field root under the camera holder, with the field's objects, so it shakes
    /// with the camera and turns with the field when the devil turns the field upside down.
    /// </summary>
    private void AttachBackground()
    {
        var mode = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
        var parent = camTransform.Find(FieldRootName) ?? camTransform;
        var background = Resources.Require<Template>("BackGround/BackGround_" + mode).Instantiate(parent);
        background.transform.localScale = Vector3.One;
    }

    /// <summary>Starts the run after 0.5 s; called by the loading overlay or by the last tutorial page.</summary>
    public void GameStart() => StartCoroutine(Col_GameStart());

    private IEnumerator Col_GameStart()
    {
        yield return new WaitForSeconds(0.5f);
        stGameStart = true;
        RunPace.Begin(AccessibilitySettings.Current.GameSpeed);
        RunStarted?.Invoke();
        var game = GameManager.Instance;
        if (game != null && (int)game.UpgadeValue[(int)UPGRADE.START] >= 1)
        {
            StartDash = game.UpgadeValue[(int)UPGRADE.START];
            // The help god carries the hero for that many metres.
            Skills.SkillHelpGod.Summon(Effects.EffectType.Skill, 99999999, StartDash);
        }
    }

    // The lobby and whatever comes next play at the game's own pace again.
    protected override void OnDestroy() => RunPace.End();

    /// <summary>Metres of the help-god dash that opened this run (0 when none).</summary>
    public float StartDash { get; private set; }

    public void GamePause() => Time.timeScale = 0f;

    public void GameOver()
    {
        stGameSpeed = 0f;
        stGameEnd = true;
    }

    public void GameReStart()
    {
        stGameSpeed = stGameNormalSpeed;
        stGameEnd = false;
    }

    protected override void Update()
    {
        if (!stGameStart || stGameEnd) return;
        float step = Time.deltaTime * stGameSpeed;
        MiterCount += step;
        RunMiter += step * MetresPerSecond;
        int whole = (int)RunMiter;

        if (RunMiter >= 600 && whole % 200 == 20 && whole != _lastDevilMark)
        {
            _lastDevilMark = whole;
            DevilCalls++;
            DevilMark?.Invoke();
        }
        if (RunMiter >= 50 && whole % 50 == 0 && whole != _lastBannerMark)
        {
            _lastBannerMark = whole;
            BannerMarks++;
            if (BannerCover != null && BannerCover.activeInHierarchy) _waitingBanner = whole;
            else obj_Miterover?.OnEffect();
            BannerMark?.Invoke();
        }
        if (_waitingBanner >= 0 && (BannerCover == null || !BannerCover.activeInHierarchy))
        {
            obj_Miterover?.ShowMark(_waitingBanner);
            _waitingBanner = -1;
        }
        if (MiterCount >= 1f - SecondTolerance)
        {
            MiterCount = 0;
            Ticks++;
            SecondTick?.Invoke(RunMiter);
            if (RunMiter > BestOfCurrentMap()) obj_newMiter.SetActive(true);
        }
        ShakeCamera();
    }

    private void ShakeCamera()
    {
        if (shake > 0)
        {
            // The shake draws its offset whatever the player's choice, so the run's random draws stay the same.
            var offset = Engine.Core.Random.insideUnitSphere * shakeAmount;
            camTransform.localPosition = originalPos + offset * AccessibilitySettings.Current.ShakeScale;
            shake -= 1;
        }
        else
        {
            shake = 0;
            camTransform.localPosition = originalPos;
        }
    }

    public void CameraShake(float frames) => shake = frames;

    /// <summary>The best distance the end of this run would compare against (the map fields stay crossed).</summary>
    private static int BestOfCurrentMap()
    {
        var game = GameManager.Instance;
        if (game == null) return 0;
        return game.PlayMode switch
        {
            PLAYMODE.GHOST => game.HightstMiter_Dino,
            PLAYMODE.DINO => game.HightstMiter_Ghost,
            _ => game.HightstMiter,
        };
    }

    /// <summary>The end of the run: best distance, leaderboards, the result panel.</summary>
    public void GetResult()
    {
        var game = GameManager.Instance;
        if (game != null)
        {
            int whole = (int)RunMiter;
            switch (game.PlayMode)
            {
                case PLAYMODE.NORMAL when whole > game.HightstMiter:
                    game.HightstMiter = whole;
                    NewMiter = true;
                    break;
                case PLAYMODE.GHOST when RunMiter > game.HightstMiter_Dino:
                    game.HightstMiter_Dino = whole;
                    NewMiter = true;
                    break;
                case PLAYMODE.DINO when RunMiter > game.HightstMiter_Ghost:
                    game.HightstMiter_Ghost = whole;
                    NewMiter = true;
                    break;
            }
            if (NewMiter) GameDataManager.Instance?.StartSavingGameData();
            // One backup per run, of the save the run's end has just written.
            GameDataManager.Instance?.KeepBackup();
            PostScores(game, whole);
        }
        DailyRunEnd.RunEnded(RunMiter);
        obj_ADBox.SetActive(AllMissionsComplete);
        if (RunMiter > 500) AdsManager.ShowInterstitialAd();
        obj_Result.SetActive(true);
        if (NewMiter) obj_Result_newMiter.SetActive(true);
        ShowPace();
        GameServiceManager.Instance?.UnlockAchievement(Olvenmark.achievement);
        RunEnded?.Invoke();
    }

    private void ShowPace()
    {
        if (Label_Result_Pace == null) return;
        Label_Result_Pace.transform.parent!.gameObject.SetActive(RunPace.Slowed);
        if (RunPace.Slowed) Label_Result_Pace.text = PaceText(RunPace.Percent);
    }

    /// <summary>The result's words for a run's game speed: "Game speed 80%".</summary>
    public static string PaceText(int percent) =>
        Localisation.Lang.GetText_tag("Result_GameSpeed").Replace("{0}", percent.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // A new best goes to the map's board (whichever crossed field holds it), and the sum of the three bests to the
    // total board at every result.
    private void PostScores(GameManager game, int whole)
    {
        var service = GameServiceManager.Instance;
        if (service == null) return;
        if (NewMiter) service.SetScoreToLeaderBoardStage(whole, game.PlayMode);
        long total = (long)game.HightstMiter + game.HightstMiter_Dino + game.HightstMiter_Ghost;
        service.SetScoreToLeaderBoardStage(total, PLAYMODE.MAX);
    }

    /// <summary>True when every mission of the run is done (the missions set it once they exist).</summary>
    public bool AllMissionsComplete { get; set; }

    /// <summary>Shows the revival offer; absent actions do nothing. Either action hides the popup afterwards.</summary>
    public void ShowPopoupADResurrection(Action? closeAction, Action? okAction)
    {
        closeAction ??= static () => { };
        okAction ??= static () => { };
        var popup = m_PopupADResurrection;
        popup.gameObject.SetActive(true);
        popup.OKAction(() =>
        {
            okAction();
            popup.gameObject.SetActive(false);
        });
        popup.CloseAction(() =>
        {
            closeAction();
            popup.gameObject.SetActive(false);
        });
    }

    public void Button_StageScene()
    {
        SoundManager.Instance?.BGMChange(0);
        SceneManager.LoadScene(SceneNames.Stage);
    }

    public void Button_GoldAD() => AdsManager.ShowRewardedAd(ADResultGoldUp);

    public void Button_BoxAD() => AdsManager.ShowRewardedAd(ADReward_Box);

    public void ADResultGoldUp()
    {
        obj_ADGold.SetActive(false);
        PlayerManager.Instance?.AD_ResultMoney();
    }

    public void ADReward_Box()
    {
        obj_ADBox.SetActive(false);
        GetBoxNum += 1;
        var game = GameManager.Instance;
        if (game == null) return;
        Currency.Gain(ref game.UserADBox, 1);
        GameDataManager.Instance?.StartSavingGameData();
    }

    /// <summary>Development button: 100 EXP at once.</summary>
    public void Button_Skillup() => PlayerManager.Instance?.PlayerIncreaseExp(100);

    /// <summary>Development button: a hero that cannot die of anything short of a very long run.</summary>
    public void Button_PowerMode()
    {
        if (PlayerManager.Instance?.Player is not { } hero) return;
        hero.m_MaxHP = 5555555;
        hero.m_iHp = 5555555;
        hero.m_iDcreaseHp = 0;
    }

    /// <summary>
    /// A random coordinate from randStart to randEnd at least wantSize away from lastPoint; gives up after 100
    /// draws and returns the last one.
    /// </summary>
    public static float RespawnCheck(float lastPoint, float wantSize, float randStart, float randEnd)
    {
        float value = 0;
        for (int draw = 0; draw < 100; draw++)
        {
            value = Engine.Core.Random.Range(randStart, randEnd);
            if (MathF.Abs(value - lastPoint) >= wantSize) break;
        }
        return value;
    }
}
