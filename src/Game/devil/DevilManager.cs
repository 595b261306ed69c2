using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Devil;

/// <summary>
/// The devil's visits. At each devil mark the figure appears and its animation drives the event: the sky darkens,
/// the devil background fades in, a scroll names the curse and the curse holds the run for a while. When it ends the
/// sky returns and, a little later, the devil background fades out again. Holds the curse's state and the timed
/// routines; one per run scene.
/// </summary>
/// <remarks>
/// Devils can come faster than their curses end (the help god runs many times the normal speed). A curse of the same
/// kind that is still running when another ends keeps its effect, and the sky and the background come back only
/// when the last curse has ended and no devil is on its way to lay the next, so no visit undoes another one
/// half-way.
/// </remarks>
public sealed partial class DevilManager : MonoBehaviour
{
    private const float FadeStep = 0.01f;
    private const float FadeOutDelay = 3.3f;
    private static readonly WaitForSeconds FadeWait = new(FadeStep);
    private static readonly WaitForSeconds FadeOutWait = new(FadeOutDelay);
    private static readonly WaitForSeconds ShortCurseWait = new(DevilDebuff.Seconds(DevilDebuff.FasterRun));
    private static readonly WaitForSeconds LongCurseWait = new(DevilDebuff.Seconds(DevilDebuff.FieldUpsideDown));
    private static readonly Vector3 Upright = Vector3.One, UpsideDown = new(1, -1, 1);

    private static DevilManager? _instance;

    public int Debuff_Index;
    public int MaxDebuff_Index = DevilDebuff.Count;
    public Devil DevilSpine = null!;
    public Transform tr_Allobject = null!;
    public Renderer[] PlayerMeshList = [];
    /// <summary>The HUD's strip of bars along the top; faded while the field is upside down, so the hero shows beneath it.</summary>
    public UIPanel? HudStrip;
    public const float FlippedStripAlpha = 0.4f;
    /// <summary>The pet beside the hero, when one is shown.</summary>
    public Renderer? sp_Pet;
    public GameObject obj_Blind = null!;
    public GameObject obj_Skill_Imapossible = null!;
    public TweenAlpha Tween_Sky = null!;
    public TweenAlpha Tween_DevilSky = null!;
    public UIPanel panel_DevilBackGround = null!;
    public GameObject obj_DevilBackGround = null!;
    public GameObject obj_Debuff_Scroll = null!;
    /// <summary>The tags of the texts a visit shows (the curse names, the reversed controls' notice).</summary>
    public string[] VisitTexts = [];

    private readonly int[] _running = new int[DevilDebuff.Count];
    private readonly int[] _laid = new int[DevilDebuff.Count];
    /// <summary>The running fades, one of each kind at a time, so a new visit can stop them.</summary>
    private Coroutine _fadeIn, _fadeOut;
    /// <summary>A devil has come and not yet laid its curse (it darkens the sky before it does).</summary>
    private bool _curseComing;

    public static DevilManager? Instance => SceneInstance.Find(ref _instance);

    protected override void Start()
    {
        // Read from the language table before play, so the first visit's texts are ready when it shows them.
        for (int i = 0; i < VisitTexts.Length; i++) Lang.GetText_tag(VisitTexts[i]);
    }

    /// <summary>Curses laid in this run so far, by index.</summary>
    public IReadOnlyList<int> DebuffsLaid => _laid;

    /// <summary>True while any curse holds the run.</summary>
    public bool AnyDebuffRunning
    {
        get
        {
            for (int i = 0; i < _running.Length; i++)
                if (_running[i] > 0) return true;
            return false;
        }
    }

    /// <summary>Curses of one kind running now.</summary>
    public int Running(int index) => _running[index];

    /// <summary>A devil mark was reached: the devil appears and the curse it will lay is drawn.</summary>
    public void Devil_Init()
    {
        _curseComing = true;
        DevilSpine.Init();
        Debuff_Index = Engine.Core.Random.Range(0, MaxDebuff_Index);
    }

    /// <summary>Development: a devil that lays the given curse.</summary>
    public void Devil_Init(int debuff)
    {
        _curseComing = true;
        DevilSpine.Init();
        Debuff_Index = Math.Clamp(debuff, 0, MaxDebuff_Index - 1);
    }

    /// <summary>The devil casts: the dark sky comes in from where it stands.</summary>
    public void Sky_Effect() => Replay(Tween_Sky, Tween_DevilSky);

    /// <summary>The curse has ended: the dark sky goes from where it stands.</summary>
    public void DevilSky_Effect() => Replay(Tween_DevilSky, Tween_Sky);

    private static void Replay(TweenAlpha tween, TweenAlpha other)
    {
        other.enabled = false;
        tween.from = tween.value;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>Starts the fade-in of the devil background (an animation event of the devil).</summary>
    public void BackAlphaOn()
    {
        StopFades();
        _fadeIn = StartCoroutine(Col_BackAlphaOn());
    }

    /// <summary>Starts the fade-out of the devil background after its wait, in place of one already waiting.</summary>
    public void BackAlphaOff()
    {
        StopCoroutine(_fadeOut);
        _fadeOut = StartCoroutine(Col_BackAlphaOff());
    }

    /// <summary>Lays a curse now; it holds for its time.</summary>
    public void StartDebuff(int index)
    {
        StartCoroutine(Col_DevilDebuff(index));
    }

    private void StopFades()
    {
        StopCoroutine(_fadeIn);
        StopCoroutine(_fadeOut);
    }

    private void BeginCurse(int index)
    {
        switch (index)
        {
            case DevilDebuff.FieldUpsideDown:
                tr_Allobject.localScale = UpsideDown;
                if (HudStrip != null) HudStrip.alpha = FlippedStripAlpha;
                break;
            case DevilDebuff.FasterRun:
                GameSceneManager.stGameNormalSpeed += DevilDebuff.SpeedBonus;
                if (!RunHasEnded) GameSceneManager.stGameSpeed = GameSceneManager.stGameNormalSpeed;
                break;
            case DevilDebuff.InvisibleHero:
                ShowHero(false);
                break;
            case DevilDebuff.Blind:
                obj_Blind.SetActive(true);
                break;
            case DevilDebuff.ReversedControls:
                SetReversed(true);
                break;
        }
    }

    private void EndCurse(int index)
    {
        switch (index)
        {
            case DevilDebuff.FieldUpsideDown:
                tr_Allobject.localScale = Upright;
                if (HudStrip != null) HudStrip.alpha = 1f;
                break;
            case DevilDebuff.FasterRun:
                GameSceneManager.stGameNormalSpeed -= DevilDebuff.SpeedBonus;
                if (!RunHasEnded) GameSceneManager.stGameSpeed = GameSceneManager.stGameNormalSpeed;
                break;
            case DevilDebuff.InvisibleHero:
                ShowHero(true);
                break;
            case DevilDebuff.Blind:
                obj_Blind.SetActive(false);
                break;
            case DevilDebuff.ReversedControls:
                SetReversed(false);
                break;
        }
    }

    /// <summary>A stopped run keeps speed 0 until its revival, which takes the normal speed as it then stands.</summary>
    private static bool RunHasEnded => GameSceneManager.stGameEnd || GameSceneManager.stGameAllover;

    private void ShowHero(bool shown)
    {
        for (int i = 0; i < PlayerMeshList.Length; i++) PlayerMeshList[i].enabled = shown;
        if (sp_Pet != null) sp_Pet.enabled = shown;
    }

    private void SetReversed(bool reversed)
    {
        var players = PlayerManager.Instance;
        if (players != null) players.Control_Debuff = reversed;
        obj_Skill_Imapossible.SetActive(reversed);
    }
}
