using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// One of the run's three mission rows: the drawn row of the table, its progress in percent and the colour steps at
/// 30, 70, 90 and 100 percent that have already been shown. At most one step shows per update, the highest first.
/// </summary>
public sealed class Mission : MonoBehaviour
{
    /// <summary>The percent at which each step shows, lowest first; the last completes the mission.</summary>
    public static readonly int[] StepPercents = { 30, 70, 90, 100 };

    /// <summary>The colour of each step, in the order of <see cref="StepPercents"/>.</summary>
    public static readonly Color[] StepColors =
    {
        Rgb(0, 156, 253),
        Rgb(50, 208, 38),
        Rgb(253, 220, 0),
        Rgb(216, 30, 33),
    };

    /// <summary>The bar's colour before the first step.</summary>
    public static readonly Color StartColor = Color.FromHex("#B89C7A");

    private const int Complete = 100;
    private const int CompleteStep = 3;

    // "0%" to "99%", made once, so an update formats nothing.
    private static readonly string[] PercentTexts = MakePercentTexts();

    public MissionData Data = new();
    /// <summary>The slot, 0 to 2.</summary>
    public int Index;
    /// <summary>Progress in percent; may pass 100.</summary>
    public int MissionIng;
    /// <summary>The 30, 70, 90 and 100 percent steps already shown.</summary>
    public readonly bool[] EnableMission = new bool[4];

    public UILabel Label_MittionName = null!;
    public UILabel Label_MittionPercent = null!;
    public UILabel Label_Gold = null!;
    /// <summary>The gold bonus shown until the first step: a coin and <see cref="Label_Gold"/>.</summary>
    public GameObject obj_GoldValue = null!;
    /// <summary>The progress bar's fill, tinted with the last step's colour.</summary>
    public UISprite? UI_Progress;
    /// <summary>The mark of the mission's kind at the head of the row.</summary>
    public UISprite? UI_Icon;
    /// <summary>The stamp behind the "Clear" text.</summary>
    public GameObject? obj_Clear;
    public MissionManager Manager = null!;

    private string _clearText = "";

    /// <summary>Whether this slot holds a drawn mission (a short table leaves slots empty and hidden).</summary>
    public bool Drawn { get; private set; }

    /// <summary>The colour the percent text and the bar show now.</summary>
    public Color CurrentColor { get; private set; } = StartColor;

    /// <summary>Whether the mission is done.</summary>
    public bool Completed => EnableMission[CompleteStep];

    /// <summary>Takes a drawn row: progress 0, the mission's text and its gold bonus, the percent hidden.</summary>
    public void MissionInit(MissionData data, int index)
    {
        Data = data;
        Index = index;
        MissionIng = 0;
        Array.Clear(EnableMission);
        Drawn = true;
        _clearText = Lang.GetText_tag("Clear");
        gameObject.SetActive(true);
        Label_MittionName.text = data.MISSION_NAME;
        if (UI_Icon != null && Enum.IsDefined(data.TYPE)) UI_Icon.spriteName = MissionArt.TypeIcon(data.TYPE, data.VALUE);
        Label_MittionPercent.text = PercentTexts[0];
        Label_MittionPercent.gameObject.SetActive(false);
        obj_GoldValue.SetActive(true);
        Label_Gold.text = data.GOLDVALUE + "%";
        obj_Clear?.SetActive(false);
        Paint(StartColor);
        ShowFill();
    }

    /// <summary>Leaves the slot empty and hidden: the table had no further row to draw.</summary>
    public void Hide()
    {
        Drawn = false;
        Data = new MissionData();
        MissionIng = 0;
        Array.Clear(EnableMission);
        gameObject.SetActive(false);
    }

    /// <summary>Recomputes the progress, shows it, and shows at most one colour step.</summary>
    public void Mission_Update()
    {
        if (!Drawn) return;
        MissionIng = Measure();
        if (MissionIng < Complete) Label_MittionPercent.text = PercentTexts[Math.Max(0, MissionIng)];
        ShowFill();
        for (int step = CompleteStep; step >= 0; step--)
        {
            if (MissionIng < StepPercents[step] || EnableMission[step]) continue;
            FireStep(step);
            return;
        }
    }

    private void FireStep(int step)
    {
        EnableMission[step] = true;
        if (step == CompleteStep)
        {
            SoundManager.Instance?.SoundStart(SOUNDLIST.MISSIONCLEAR);
            Paint(StepColors[step]);
            Label_MittionPercent.text = _clearText;
            obj_Clear?.SetActive(true);
            Manager.Play_Anim(Index);
            Manager.MissionCompleteList[Index] = true;
            Manager.AllMissionCheck();
            return;
        }
        // A mission that jumped past several steps shows the lower ones afterwards, each in its own colour; a
        // finished mission keeps the text of its "Clear" while they do.
        Paint(StepColors[step]);
        Manager.Play_Anim(Index);
    }

    /// <summary>Switches from the gold bonus to the progress in percent.</summary>
    public void ChangeLabel()
    {
        if (!Drawn) return;
        obj_GoldValue.SetActive(false);
        Label_MittionPercent.gameObject.SetActive(true);
    }

    private int Measure()
    {
        var m = Manager;
        int target = Data.VALUE;
        return Data.TYPE switch
        {
            MISSION_TYPE.MONSTER => Percent(m.MonsterDie, target),
            MISSION_TYPE.PLAYER_CLASS => FirstTier(m.PlayerClass) == (Class)target ? Complete : MissionIng,
            MISSION_TYPE.PLAYER_LEVEL => Percent(m.PlayerLevel, target),
            MISSION_TYPE.MITER => Percent(m.RunMiter, target),
            MISSION_TYPE.GOLD => Percent(m.RunGold, target),
            MISSION_TYPE.NORMAL_ATTACK => Percent(m.NormalAttack, target),
            _ => MissionIng,
        };
    }

    /// <summary>The share reached, times 100 in floating point, truncated toward zero.</summary>
    private static int Percent(float reached, int target) => (int)(reached / target * 100f);

    /// <summary>Second-tier classes count as the first-tier class they grew from.</summary>
    public static Class FirstTier(Class c) => c switch
    {
        Class.CRUSADER => Class.WARRIOR,
        Class.HAWKEYE => Class.ARCHER,
        Class.ARCHMAGE => Class.MAGICION,
        _ => c,
    };

    private void Paint(Color c)
    {
        CurrentColor = c;
        Label_MittionPercent.color = c;
        if (UI_Progress != null) UI_Progress.color = c;
    }

    private void ShowFill()
    {
        if (UI_Progress != null) UI_Progress.fillAmount = Math.Clamp(MissionIng, 0, Complete) / (float)Complete;
    }

    private static Color Rgb(int r, int g, int b) => Color.FromBytes(r, g, b);

    private static string[] MakePercentTexts()
    {
        var texts = new string[Complete];
        for (int i = 0; i < texts.Length; i++) texts[i] = i + "%";
        return texts;
    }
}
