using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// One row of the box shop: a box picture, its title and text, the stock badge and the open button. The ad box's
/// row counts its cool-down down in its title and offers an ad to end it early.
/// </summary>
public sealed class Cash : MonoBehaviour
{
    private static readonly Color OpenEdge = Color.FromBytes(10, 57, 56), CoolingEdge = Color.FromBytes(78, 11, 11);

    public UILabel Label_Money = null!;
    public UILabel Label_Title = null!;
    public UILabel Label_Main = null!;
    public GameObject obj_Num = null!;
    public UILabel Label_BoxNum = null!;
    public UIButton button_Buy = null!;
    public UISprite sp_Image = null!;
    public SHOPPANEL Type;
    /// <summary>Says for a moment that no ad came, or that the box table is broken.</summary>
    public Action<string>? ShowNote;

    // What the row shows, so its texts change only when their numbers do.
    private int _shownStock = int.MinValue;
    private long _shownSecond = long.MinValue;
    private bool? _shownCooling;
    private string _titleText = "";

    public void Init_ShopPanel(SHOPPANEL _type, string _mainLabel, string _TitleLabel, string _ButtonLabel, string _Image)
    {
        Type = _type;
        Label_Main.text = _mainLabel;
        Label_Title.text = _TitleLabel;
        _titleText = _TitleLabel;
        Label_Money.text = _ButtonLabel;
        sp_Image.spriteName = _Image;
        obj_Num.SetActive(true);
    }

    protected override void Update()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        int stock = Type == SHOPPANEL.BOX ? game.UserBox : game.UserADBox;
        if (stock != _shownStock) Label_BoxNum.text = (_shownStock = stock).ToString(CultureInfo.InvariantCulture);
        button_Buy.isEnabled = stock > 0;
        if (Type == SHOPPANEL.AD_BOX && ShopManager.Instance is { } shop) ShowCoolDown(shop);
    }

    private void ShowCoolDown(ShopManager shop)
    {
        shop.distance = shop.Remaining();
        var left = shop.distance;
        // Below zero the box is ready; at zero and above the title counts, as minutes " : " seconds.
        long second = left < TimeSpan.Zero ? -1 : (long)left.TotalSeconds;
        if (second != _shownSecond)
        {
            _shownSecond = second;
            Label_Title.text = second < 0 ? _titleText : CountDown(left);
        }
        bool cooling = left > TimeSpan.Zero;
        if (cooling == _shownCooling) return;
        _shownCooling = cooling;
        Label_Money.text = Lang.GetText_tag(cooling ? "CoolTime_Delete" : "Box_Open");
        Label_Money.outlineColor = cooling ? CoolingEdge : OpenEdge;
        button_Buy.normalSprite = cooling ? Pet.UsingButton : Pet.OpenButton;
    }

    /// <summary>"9 : 5" for 9 minutes 5 seconds: plain numbers, no leading zeros.</summary>
    public static string CountDown(TimeSpan left)
        => ((int)left.TotalMinutes).ToString(CultureInfo.InvariantCulture) + " : " + left.Seconds.ToString(CultureInfo.InvariantCulture);

    public void Button_Buy()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        var game = GameManager.Instance;
        var boxes = OpenBoxManager.Instance;
        if (game == null || boxes == null) return;
        int stock = Type == SHOPPANEL.BOX ? game.UserBox : game.UserADBox;
        if (stock <= 0) return;
        // A box is never taken from the stock when its contents cannot be drawn.
        if (boxes.LoadError != null)
        {
            ShowNote?.Invoke(boxes.LoadError);
            return;
        }
        if (Type == SHOPPANEL.BOX)
        {
            if (Currency.TrySpend(ref game.UserBox, 1)) boxes.Init_OpenBox(SHOPPANEL.BOX);
            return;
        }
        var shop = ShopManager.Instance;
        if (shop == null) return;
        if (shop.Remaining() > TimeSpan.Zero)
        {
            AdsManager.ShowRewardedAd(shop.ADReward_CoolTime);
            // A break on screen answers the press itself (watched or closed early); only no break at all needs the note.
            if (!AdsManager.BreakShowing) this.After(NoAdWait, static row => row.NoAdCame(), realtime: true);
            return;
        }
        if (!Currency.TrySpend(ref game.UserADBox, 1)) return;
        shop.StartCoolDown(game);
        boxes.Init_OpenBox(SHOPPANEL.AD_BOX);
        GameDataManager.Instance?.StartSavingGameData();
    }

    public const float NoAdWait = 1.5f;

    // An ad that paid has ended the cool-down by now; one that did not come leaves the row as it was, and says so.
    private void NoAdCame()
    {
        if (AdsManager.BreakShowing) return;
        if (ShopManager.Instance is { } shop && shop.Remaining() > TimeSpan.Zero) ShowNote?.Invoke(Lang.GetText_tag("AD_NotReady"));
    }
}
