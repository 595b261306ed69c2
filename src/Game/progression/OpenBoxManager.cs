using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The box screen: a closed box that shakes when tapped and opens, then one tap per reward to reveal the four
/// rewards. The rewards are drawn, granted and saved the moment the box is opened; the taps only show them. A
/// reveal whose animation never reports back still lets the next tap through, so the screen cannot get stuck.
/// </summary>
public sealed class OpenBoxManager : Singleton<OpenBoxManager>
{
    public const string ShakeState = "BoxAnimation";
    /// <summary>Longest wait for an animation's event before the screen goes on without it.</summary>
    public const float EventFallback = 1.5f;
    private const float LabelDelay = 0.05f;

    private static readonly Color RareColor = Color.FromBytes(187, 82, 236), RareEdge = Color.FromBytes(42, 12, 65),
        NormalColor = Color.FromBytes(71, 255, 248), NormalEdge = Color.FromBytes(2, 2, 43);

    public GameObject obj_AllParent = null!;
    public UIButton button_Box = null!;
    public GameObject obj_close = null!;
    public GameObject obj_Open = null!;
    public GameObject obj_Light = null!;
    public GameObject obj_OpenEffect = null!;
    public UISprite sp_GetItem = null!;
    public GameObject obj_OneButton = null!;
    public GameObject obj_TwoButton = null!;
    public GameObject obj_BoxTouchNum = null!;
    public UILabel label_BoxTouchNum = null!;
    public Animator StartAnim = null!;
    public UILabel Label_Grade = null!;
    public UILabel Label_Name = null!;
    public UILabel Label_Value = null!;
    public UILabel label_PetLevel = null!;
    public UILabel label_PetExp = null!;

    public CashBoxData[] CashBoxDataList = [];
    public CashBoxData[] ChoiceData = new CashBoxData[BoxTable.RewardsPerBox];
    public int OpenNum;
    public int MaxOpen = BoxTable.RewardsPerBox;
    public bool FirstTouch;
    public bool TouchTime;
    public SHOPPANEL Type;

    /// <summary>Puts the screen on the lobby's panel stack and takes it off again (the back key closes it).</summary>
    public PanelStack Stack = PanelStack.None;

    /// <summary>Why the box table could not be read, or null; no box is opened then.</summary>
    public string? LoadError { get; private set; }

    private Coroutine _shakeFallback, _touchFallback;
    private bool _started;

    protected override void Start()
    {
        LoadTable();
        if (!_started) HideScreen();
        _started = true;
    }

    private void LoadTable()
    {
        if (CashBoxDataList.Length > 0 || LoadError != null) return;
        try
        {
            CashBoxDataList = BoxTable.Load(GameManager.Instance?.Game_Language ?? LANGAUGE.KOR);
        }
        catch (DataTableException e)
        {
            LoadError = e.Message;
        }
    }

    private void HideScreen()
    {
        obj_AllParent.SetActive(false);
        obj_Light.SetActive(false);
    }

    /// <summary>The box table (read now if the screen has not started yet); empty when it could not be read.</summary>
    public CashBoxData[] Table
    {
        get
        {
            LoadTable();
            return CashBoxDataList;
        }
    }

    /// <summary>Uses these rows in place of the packaged table (tests and tools).</summary>
    public void UseTable(CashBoxData[] rows)
    {
        BoxTable.Check(rows, "given box table");
        CashBoxDataList = rows;
        LoadError = null;
    }

    /// <summary>Opens a box of that kind; the caller has taken it from the player's stock.</summary>
    public void Init_OpenBox(SHOPPANEL _type)
    {
        LoadTable();
        // Without a table there is nothing to draw: the screen would show a box that never opens.
        if (CashBoxDataList.Length == 0) return;
        _started = true;
        Stack.Show(obj_AllParent);
        Type = _type;
        StartAnim.enabled = false;
        button_Box.isEnabled = true;
        sp_GetItem.gameObject.SetActive(false);
        obj_Open.SetActive(false);
        obj_Light.SetActive(false);
        obj_OpenEffect.SetActive(false);
        obj_OneButton.SetActive(false);
        obj_TwoButton.SetActive(false);
        foreach (var label in Labels) label.gameObject.SetActive(false);
        obj_BoxTouchNum.SetActive(false);
        obj_close.SetActive(true);
        OpenNum = 0;
        FirstTouch = true;
        TouchTime = false;
        StopCoroutine(_shakeFallback);
        StopCoroutine(_touchFallback);
        RandomDataInit();
    }

    private UILabel[]? _labels;
    private UILabel[] Labels => _labels ??= new[] { Label_Grade, Label_Name, Label_Value, label_PetLevel, label_PetExp };

    /// <summary>Draws the four rewards, grants each at once, then refreshes the pets and saves.</summary>
    public void RandomDataInit()
    {
        var game = GameManager.Instance;
        if (CashBoxDataList.Length == 0) return;
        for (int i = 0; i < MaxOpen && i < ChoiceData.Length; i++)
        {
            ChoiceData[i] = BoxTable.Pick(CashBoxDataList, Pathbreaker.Engine.Core.Random.Range(0, BoxTable.WeightTotal));
            if (game != null) BoxTable.Grant(game, ChoiceData[i]);
        }
        ShopManager.Instance?.Pet_Manager.PetList_AllUpdate();
        GameDataManager.Instance?.StartSavingGameData();
    }

    public void Button_BoxOpen()
    {
        if (FirstTouch)
        {
            StartAnim.enabled = true;
            bool animated = StartAnim.runtimeAnimatorController?.HasState(ShakeState) == true;
            if (animated) StartAnim.Play(ShakeState, 0, 0f);
            SoundManager.Instance?.SoundStart(SOUNDLIST.BOXSHAKE);
            StopCoroutine(_shakeFallback);
            float wait = (animated ? StartAnim.GetCurrentAnimatorStateInfo(0).length : 0f) + EventFallback;
            _shakeFallback = this.After(wait, static boxes => boxes.ShakeEnded(), realtime: true);
            return;
        }
        if (!TouchTime) return;
        TouchTime = false;
        GetItem_Time();
    }

    /// <summary>The end of the shake (its animation's event, or the fallback): the first reward shows.</summary>
    public void ShakeEnded()
    {
        if (!FirstTouch) return;
        StopCoroutine(_shakeFallback);
        GetItem_Time();
        FirstTouch = false;
    }

    /// <summary>The reward animation's signal that the next reveal may be tapped.</summary>
    public void TouchEnabled()
    {
        StopCoroutine(_touchFallback);
        foreach (var label in Labels) label.enabled = true;
        TouchTime = true;
    }

    public void GetItem_Time()
    {
        if (OpenNum >= MaxOpen || ChoiceData[OpenNum] == null) return;
        SoundManager.Instance?.SoundStart(SOUNDLIST.BOXOPEN);
        obj_OpenEffect.SetActive(false);
        obj_OpenEffect.SetActive(true);
        obj_close.SetActive(false);
        obj_Open.SetActive(true);
        obj_Light.SetActive(true);
        sp_GetItem.gameObject.SetActive(false);
        Get_Item();
        sp_GetItem.gameObject.SetActive(true);
        button_Box.isEnabled = true;
        foreach (var label in Labels)
        {
            label.gameObject.SetActive(false);
            label.enabled = false;
        }
        var reward = ChoiceData[OpenNum];
        this.After(LabelDelay, reward, static (boxes, shown) => boxes.ShowPetLevel(shown), realtime: true);
        obj_BoxTouchNum.SetActive(true);
        OpenNum += 1;
        label_BoxTouchNum.text = (MaxOpen - OpenNum).ToString(CultureInfo.InvariantCulture);
        this.After(LabelDelay, static boxes => boxes.ShowLabels(), realtime: true);
        StopCoroutine(_touchFallback);
        _touchFallback = this.After(EventFallback, static boxes => boxes.TouchEnabled(), realtime: true);
        if (OpenNum < MaxOpen) return;
        button_Box.isEnabled = false;
        bool another = Type == SHOPPANEL.BOX && (GameManager.Instance?.UserBox ?? 0) > 0;
        obj_TwoButton.SetActive(another);
        obj_OneButton.SetActive(!another);
    }

    private void ShowLabels()
    {
        Label_Grade.gameObject.SetActive(true);
        Label_Name.gameObject.SetActive(true);
        Label_Value.gameObject.SetActive(true);
    }

    // The level after every gain of this box, so four draws of one pet all show where it ended.
    private void ShowPetLevel(CashBoxData reward)
    {
        if (reward.TYPE != CashBoxType.PET || GameManager.Instance is not { } game) return;
        int level = PetId.CurrentLevel(game.PetList, reward.VALUE);
        label_PetLevel.text = Lang.GetText_tag("Level") + " " + level.ToString(CultureInfo.InvariantCulture);
        label_PetExp.text = level >= PetId.MaxLevel ? "MAX" : level.ToString(CultureInfo.InvariantCulture) + " / " + PetId.MaxLevel;
        label_PetLevel.gameObject.SetActive(true);
        label_PetExp.gameObject.SetActive(true);
    }

    public void Get_Item()
    {
        var reward = ChoiceData[OpenNum];
        bool rare = reward.GRADE != 0;
        Label_Grade.text = rare ? "RARE" : "NORMAL";
        Label_Grade.color = rare ? RareColor : NormalColor;
        Label_Grade.outlineColor = rare ? RareEdge : NormalEdge;
        Label_Value.text = reward.NAME;
        // A pet shows its own picture; every other kind the picture of its name.
        sp_GetItem.spriteName = reward.TYPE == CashBoxType.PET ? PetArt.Picture(reward.VALUE) : BoxArt.Reward(reward.TYPE.ToString());
        var (tag, color, edge) = Look(reward.TYPE);
        Label_Name.text = Lang.GetText_tag(tag);
        Label_Value.color = color;
        Label_Value.outlineColor = edge;
        if (reward.TYPE == CashBoxType.PET) GameServiceManager.Instance?.UnlockPetAchievement(reward.VALUE);
    }

    private static (string Tag, Color Color, Color Edge) Look(CashBoxType type) => type switch
    {
        CashBoxType.GOLD => ("Gold", Color.FromBytes(244, 215, 81), Color.FromBytes(173, 99, 33)),
        CashBoxType.GEM => ("Gem", Color.FromBytes(233, 57, 254), Color.FromBytes(78, 14, 96)),
        CashBoxType.PET => ("Pet", Color.FromBytes(119, 206, 48), Color.FromBytes(11, 62, 5)),
        _ => ("Item", Color.FromBytes(52, 181, 235), Color.FromBytes(12, 68, 92)),
    };

    public void Button_Close()
    {
        StopCoroutine(_shakeFallback);
        StopCoroutine(_touchFallback);
        Stack.Hide(obj_AllParent);
    }

    public void Button_OneMore()
    {
        var game = GameManager.Instance;
        if (game == null || Type != SHOPPANEL.BOX || !Currency.TrySpend(ref game.UserBox, 1)) return;
        Init_OpenBox(SHOPPANEL.BOX);
        FirstTouch = true;
        StartAnim.enabled = false;
        button_Box.gameObject.SetActive(false);
        button_Box.gameObject.SetActive(true);
    }
}
