using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The seven-day check-in board: on a day after the last check-in it opens by itself as the lobby starts; the player
/// takes the next reward, sees it on the second page, and may watch an ad to get it once more. Days need not follow
/// each other. The board also opens from the menu to show the progress.
/// </summary>
public sealed class ChoolCheckManager : MonoBehaviour
{
    public const int Days = 7;

    private static readonly Color TakenColor = Color.FromBytes(252, 243, 234), TakenEdge = Color.FromBytes(174, 169, 165),
        TodayColor = Color.FromBytes(255, 240, 73), LaterColor = Color.FromBytes(249, 231, 211), OpenEdge = Color.FromBytes(58, 35, 12);

    private static ChoolCheckManager? _instance;

    public int NowChoolCheck;
    public readonly string[] LabelList = new string[Days];
    public GameObject obj_Main = null!;
    public UILabel Label_TileName = null!;
    public readonly UILabel[] Label_DayList = new UILabel[Days];
    public readonly UILabel[] Label_DayItemlist = new UILabel[Days];
    public readonly GameObject[] obj_GetList = new GameObject[Days];
    public GameObject obj_1Page = null!;
    public GameObject obj_2Page = null!;
    public UISprite sp_2PageGet = null!;
    public UILabel Label_2PageGet = null!;
    /// <summary>The take button of page 1, and the line shown in its place when nothing is due.</summary>
    public GameObject obj_Take = null!;
    public UILabel Label_Status = null!;
    /// <summary>The ad bonus button of page 2: hidden once it paid.</summary>
    public GameObject obj_AdBonus = null!;
    /// <summary>A gold frame around each day's tile, shown around the day to take now.</summary>
    public readonly GameObject[] obj_TodayList = new GameObject[Days];
    /// <summary>The picture of each day's reward.</summary>
    public string[] DayPictures = new string[Days];

    /// <summary>The lobby's panel stack: the back key closes the board.</summary>
    public PanelStack Stack = PanelStack.None;
    /// <summary>A pet was gained: the pet page and the next run's loadout follow.</summary>
    public Action? PetsChanged;

    // The day taken at this opening: the one the ad bonus gives again, once.
    private int _takenDay = -1;
    private bool _bonusPaid;

    public static ChoolCheckManager? Instance => SceneInstance.Find(ref _instance);

    private static DateTime Today => GameHost.Current.WallClock.GetLocalNow().Date;

    protected override void Start()
    {
        Label_TileName.text = Lang.GetText_tag("ChoolcheckDay").Replace("@", "7") + Lang.GetText_tag("ChoolcheckBoard");
        for (int i = 0; i < Days; i++)
        {
            LabelList[i] = Lang.GetText_tag("ChoolcheckRewarded" + i);
            Label_DayItemlist[i].text = LabelList[i];
            Label_DayList[i].text = Lang.GetText_tag("Choolcheck_DayN").Replace("@", (i + 1).ToString(CultureInfo.InvariantCulture));
        }
        obj_Main.SetActive(false);
        if (ChoolCheckOn()) Open();
    }

    /// <summary>
    /// A reward is due: not all seven are taken, and today comes after the last check-in. A save from before the
    /// year was kept compares month and day only, as it always did.
    /// </summary>
    public bool ChoolCheckOn()
    {
        var game = GameManager.Instance;
        if (game == null || FirstNotTaken(game.ChoolCheckList) < 0) return false;
        int month = game.ChoolCheckDate[0], day = game.ChoolCheckDate[1];
        if (month == 0 && day == 0) return true;
        var today = Today;
        if (game.ChoolCheckYear <= 0) return month != today.Month || day != today.Day;
        // A stored date that cannot be (a damaged save) never holds a reward back.
        if (day > DateTime.DaysInMonth(game.ChoolCheckYear, month)) return true;
        return today > new DateTime(game.ChoolCheckYear, month, day);
    }

    /// <summary>The first day whose reward is not taken, or -1 when all are: a damaged list with gaps still gives the right day.</summary>
    public static int FirstNotTaken(bool[] list)
    {
        for (int i = 0; i < list.Length && i < Days; i++)
            if (!list[i]) return i;
        return -1;
    }

    /// <summary>Shows the board on its first page: the days taken, today's highlighted, and the take button when due.</summary>
    public void Open()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        int next = FirstNotTaken(game.ChoolCheckList);
        NowChoolCheck = next < 0 ? Days - 1 : next;
        bool due = ChoolCheckOn();
        for (int i = 0; i < Days; i++)
        {
            bool taken = game.ChoolCheckList[i];
            obj_GetList[i].SetActive(taken);
            obj_TodayList[i].SetActive(!taken && i == next && due);
            Label_DayList[i].color = taken ? TakenColor : i == next && due ? TodayColor : LaterColor;
            Label_DayList[i].outlineColor = taken ? TakenEdge : OpenEdge;
        }
        obj_Take.SetActive(due);
        Label_Status.gameObject.SetActive(!due);
        Label_Status.text = Lang.GetText_tag(next < 0 ? "Choolcheck_Done" : "Choolcheck_Tomorrow");
        obj_1Page.SetActive(true);
        obj_2Page.SetActive(false);
        Stack.Show(obj_Main);
    }

    /// <summary>The menu's calendar: the board as it stands, with the take button if a reward is due.</summary>
    public void Button_Open()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Open();
    }

    /// <summary>Takes today's reward, once: a second press (the same frame, or the board opened again) finds none due.</summary>
    public void Button_Go2Page()
    {
        var game = GameManager.Instance;
        if (game == null || !obj_1Page.activeSelf || !ChoolCheckOn()) return;
        NowChoolCheck = FirstNotTaken(game.ChoolCheckList);
        game.ChoolCheckList[NowChoolCheck] = true;
        var today = Today;
        game.ChoolCheckDate[0] = today.Month;
        game.ChoolCheckDate[1] = today.Day;
        game.ChoolCheckYear = today.Year;
        _takenDay = NowChoolCheck;
        _bonusPaid = false;
        sp_2PageGet.spriteName = DayPictures[NowChoolCheck];
        Label_2PageGet.text = LabelList[NowChoolCheck];
        GivenRewardChoolCheck();
        SoundManager.Instance?.SoundStart(SOUNDLIST.BOXGET);
        GameDataManager.Instance?.StartSavingGameData();
        obj_AdBonus.SetActive(true);
        obj_1Page.SetActive(false);
        obj_2Page.SetActive(true);
    }

    public void Button_ADSCoolCheck()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        if (_takenDay < 0 || _bonusPaid) return;
        AdsManager.ShowRewardedAd(AdBonusEarned);
    }

    // One bonus per check-in, and it is saved at once.
    private void AdBonusEarned()
    {
        if (_takenDay < 0 || _bonusPaid) return;
        _bonusPaid = true;
        NowChoolCheck = _takenDay;
        GivenRewardChoolCheck();
        obj_AdBonus.SetActive(false);
        GameDataManager.Instance?.StartSavingGameData();
    }

    public void Button_Close()
    {
        obj_1Page.SetActive(true);
        obj_2Page.SetActive(false);
        Stack.Hide(obj_Main);
    }

    /// <summary>Grants the reward of day <see cref="NowChoolCheck"/>.</summary>
    public void GivenRewardChoolCheck()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        switch (NowChoolCheck)
        {
            case 0: Currency.Gain(ref game.Money, 100000); break;
            case 1: GainPet(game, 2); break;
            case 2: Currency.Gain(ref game.UserBox, 5); break;
            case 3: Currency.Gain(ref game.Money, 300000); break;
            case 4: Currency.Gain(ref game.UserBox, 5); break;
            case 5: Currency.Gain(ref game.Gem, 1500); break;
            case 6: GainPet(game, 15); break;
        }
    }

    private void GainPet(GameManager game, int number)
    {
        PetId.Gain(game.PetList, number);
        PetsChanged?.Invoke();
    }
}
