using System.Globalization;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The lobby: the currency and item counts, the panels opened on one stack that the back key closes from the top
/// (and finally offers the exit popup), the start of a run, and the game service's screens.
/// </summary>
public sealed partial class StageManager : MonoBehaviour
{
    private static StageManager? _instance;

    /// <summary>Open panels, the last one on top.</summary>
    public readonly List<GameObject> OpenPanelList = new();

    public GameObject obj_Option = null!;
    public GameObject obj_Coupon = null!;
    public GameObject obj_LanguageChange = null!;
    public GameObject obj_GameClose = null!;
    public GameObject obj_HelpOpen = null!;
    public GameObject obj_UnLockPopup = null!;
    public GameObject obj_MenuOpen = null!;
    public GameObject obj_MenuClose = null!;
    public UILabel Label_Money = null!;
    public UILabel Label_Gem = null!;
    /// <summary>One count per consumable item, in item order.</summary>
    public UILabel[] Label_List = new UILabel[(int)ITEMTYPE.MAX];
    public Transform Camera = null!;

    // Texts are formatted only when their number changes.
    private int _money = int.MinValue, _gem = int.MinValue;
    private readonly int[] _items = { int.MinValue, int.MinValue, int.MinValue, int.MinValue };

    public static StageManager? Instance => SceneInstance.Find(ref _instance);

    protected override void Awake() => Camera.gameObject.AddComponent<WidenWithScreen>();

    protected override void OnDestroy() => Application.stillScreen = false;

    protected override void Start()
    {
        Application.targetFrameRate = 60;
        // The lobby is a still screen: left alone a moment, it is drawn at half the rate.
        Application.stillScreen = true;
        GameDataManager.Instance?.StartSavingGameData();
        Time.timeScale = 1f;
    }

    protected override void Update()
    {
        ShowCounts();
        if (!Input.GetKeyDown(KeyCode.Escape)) return;
        if (OpenPanelList.Count > 0) CloseOpenList();
        else Open(obj_GameClose);
    }

    private void ShowCounts()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        if (game.Money != _money) Label_Money.text = GetCommaInt(_money = game.Money);
        if (game.Gem != _gem) Label_Gem.text = GetCommaInt(_gem = game.Gem);
        for (int i = 0; i < Label_List.Length && i < game.UserItem.Length; i++)
        {
            if (game.UserItem[i] == _items[i]) continue;
            _items[i] = game.UserItem[i];
            Label_List[i].text = _items[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>"0" for 0, otherwise the number grouped by thousands in the current culture.</summary>
    public static string GetCommaInt(int value) => NumberText.Comma(value);

    /// <summary>Hides the top panel and takes it off the stack.</summary>
    public void CloseOpenList()
    {
        if (OpenPanelList.Count == 0) return;
        Sound(SOUNDLIST.EQUIP);
        var top = OpenPanelList[^1];
        top.SetActive(false);
        OpenPanelList.Remove(top);
    }

    private void Open(GameObject panel)
    {
        panel.SetActive(true);
        OpenPanelList.Add(panel);
    }

    /// <summary>Shows a panel of another page on the stack (once), so the back key closes it like the others.</summary>
    public void OpenPanel(GameObject panel)
    {
        if (OpenPanelList.Contains(panel)) panel.SetActive(true);
        else Open(panel);
    }

    private PanelStack? _panels;

    /// <summary>The stack as panels of other folders reach it (the box screen, the check-in board, the service screens).</summary>
    public PanelStack Panels => _panels ??= new PanelStack(OpenPanel, ClosePanel);

    /// <summary>Hides a panel wherever it stands on the stack.</summary>
    public void ClosePanel(GameObject panel)
    {
        panel.SetActive(false);
        OpenPanelList.Remove(panel);
    }

    public void ShowUnlockPopup()
    {
        Sound(SOUNDLIST.EQUIP);
        Open(obj_UnLockPopup);
    }

    public void Button_CloseUnlockPopup() => CloseOpenList();
    public void Button_CloseHelp() => CloseOpenList();
    public void Button_Option_Close() => CloseOpenList();
    public void Button_Coupon_Close() => CloseOpenList();
    public void Button_GameClose_close() => CloseOpenList();

    public void Button_OpenHelp() => Open(obj_HelpOpen);

    public void Button_Option_Open()
    {
        Sound(SOUNDLIST.EQUIP);
        Open(obj_Option);
    }

    public void Button_LanguageChange_Open()
    {
        Sound(SOUNDLIST.EQUIP);
        Open(obj_LanguageChange);
    }

    public void Button_Coupon_Open()
    {
        Sound(SOUNDLIST.EQUIP);
        Open(obj_Coupon);
    }

    /// <summary>The menu's exit row: the same popup the back key offers.</summary>
    public void Button_GameClose_Open()
    {
        Sound(SOUNDLIST.EQUIP);
        Open(obj_GameClose);
    }

    public void Button_OpenMenu()
    {
        obj_MenuOpen.SetActive(true);
        obj_MenuClose.SetActive(false);
    }

    public void Button_CloseMenu()
    {
        obj_MenuOpen.SetActive(false);
        obj_MenuClose.SetActive(true);
    }

    /// <summary>The start button: a locked map only answers with a sound.</summary>
    public void Button_GameScene()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        bool locked = (game.PlayMode == PLAYMODE.GHOST && !game.Unlock_Ghost)
                      || (game.PlayMode == PLAYMODE.DINO && !game.Unlock_Dino);
        if (locked)
        {
            Sound(SOUNDLIST.IMPOSSIBLE);
            return;
        }
        Sound(SOUNDLIST.START_INGAME);
        SceneManager.LoadScene(SceneNames.Game);
    }

    /// <summary>The exit popup's confirm button.</summary>
    public void Button_GaClose_GameOver() => Application.Quit();

    /// <summary>Says for a moment that rankings and achievements have no game service to show them yet.</summary>
    public TimedNote? ServiceNote;

    public void Button_ReaderBoard()
    {
        Sound(SOUNDLIST.EQUIP);
        if (NoService()) return;
        GameServiceLink.Service.ShowLeaderBoardStageRanking();
    }

    public void Button_AchiveMent()
    {
        Sound(SOUNDLIST.EQUIP);
        if (NoService()) return;
        var service = GameServiceLink.Service;
        if (service.CheckUsingGameService) service.ShowAchievements();
        else service.LoadUserData(1, 0, 0);
    }

    // With no game service set up the buttons would do nothing at all: they say so instead.
    private bool NoService()
    {
        if (GameServiceLink.Service is not NoGameServiceScreens) return false;
        ServiceNote?.Show();
        return true;
    }

    private static void Sound(SOUNDLIST sound) => SoundManager.Instance?.SoundStart(sound);
}
