using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Services;

/// <summary>A button that pays gold for a watched rewarded video, and saves it at once.</summary>
public sealed class ADRewardedCoin : MonoBehaviour
{
    public int GivenCoinValue = 1000;
    /// <summary>Says how much a watched ad pays, once the button first shows.</summary>
    public UILabel? Label_Text;

    private readonly Action _reward;

    public ADRewardedCoin() => _reward = GivenRewardedAction;

    protected override void Start()
    {
        if (Label_Text != null) Label_Text.text = Lang.GetText_tag("ADCoin_Text").Replace("@", NumberText.Comma(GivenCoinValue));
    }

    public void Button_OnClickEvent()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        AdsManager.ShowRewardedAd(_reward);
    }

    public void GivenRewardedAction()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        Currency.Gain(ref game.Money, GivenCoinValue);
        SoundManager.Instance?.SoundStart(SOUNDLIST.GOLDGET);
        GameDataManager.Instance?.GetUserData()?.OutPutData();
    }
}
