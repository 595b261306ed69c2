using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The coupon panel: a typed text that contains one of the seven codes pays that code's reward, once per save. The
/// typed text is only ever compared with the codes; the codes come from the configuration file and are never shown.
/// </summary>
public sealed class CouponMenu : MonoBehaviour
{
    public const int CodeCount = 7;
    public const int Valid = 0, AlreadyUsed = 1, NotFound = 2;
    /// <summary>The Korean texts of a used and of an unknown code; every language has them under these tags.</summary>
    public const string AlreadyUsedText = "이미 쿠폰을 사용하셨습니다";
    public const string NotFoundText = "쿠폰등록에 실패하셨습니다";
    public const string AlreadyUsedTag = "Coupon_Used", NotFoundTag = "Coupon_Fail";

    /// <summary>Boxes and gems of each code, in the order of the codes.</summary>
    public static readonly (int Boxes, int Gems)[] Rewards =
    {
        (4, 0), (0, 100), (4, 100), (2, 100), (0, 200), (8, 0), (30, 0),
    };

    public UIInput CouponEventLabel = null!;
    public GameObject obj_Coupon_Panel = null!;
    public GameObject obj_Result = null!;
    public UILabel Label_Result = null!;
    public int CouponIndex = -1;
    /// <summary>The codes in reward order; a slot whose configured code is unusable stays empty and never matches.</summary>
    public readonly string[] KeyCode = new string[CodeCount];

    protected override void Awake()
    {
        var codes = GameLinks.CouponCodes;
        for (int i = 0; i < CodeCount; i++) KeyCode[i] = i < codes.Count && IsCode(codes[i]) ? codes[i] : "";
    }

    /// <summary>
    /// A code is 7 or 8 ASCII letters. Anything else is left out: an empty or one-letter entry in the file would
    /// otherwise be found inside almost every typed text.
    /// </summary>
    public static bool IsCode(string code)
    {
        if (code.Length is < 7 or > 8) return false;
        foreach (char c in code)
            if (!char.IsAsciiLetter(c)) return false;
        return true;
    }

    /// <summary>0 for a code not yet redeemed (and <see cref="CouponIndex"/> names it), 1 when redeemed, 2 when none is found.</summary>
    public int CheckCoupon(string text)
    {
        var used = GameManager.Instance?.CouponUse;
        for (int i = 0; i < CodeCount; i++)
        {
            if (KeyCode[i].Length == 0 || !text.Contains(KeyCode[i], StringComparison.Ordinal)) continue;
            if (used != null && used[i]) return AlreadyUsed;
            CouponIndex = i;
            return Valid;
        }
        return NotFound;
    }

    public void OnClick_OK()
    {
        switch (CheckCoupon(CouponEventLabel.value))
        {
            case Valid:
                Sound(SOUNDLIST.Possible);
                ShowResult(Lang.GetText_tag("Coupon_Result_Ok") + "\n" + RewardText(CouponIndex));
                RewardItems();
                break;
            case AlreadyUsed:
                Sound(SOUNDLIST.IMPOSSIBLE);
                ShowResult(Lang.GetText_tag(AlreadyUsedTag));
                break;
            default:
                Sound(SOUNDLIST.IMPOSSIBLE);
                ShowResult(Lang.GetText_tag(NotFoundTag));
                break;
        }
        StageManager.Instance?.OpenPanelList.Add(obj_Result);
    }

    private void ShowResult(string text)
    {
        obj_Result.SetActive(true);
        Label_Result.text = text;
    }

    /// <summary>What a code gives, in the current language ("Box ×4, Gem ×100").</summary>
    public static string RewardText(int index)
    {
        if (index < 0 || index >= Rewards.Length) return "";
        var (boxes, gems) = Rewards[index];
        var parts = new List<string>(2);
        if (boxes > 0) parts.Add(Lang.GetText_tag("Coupon_Got_Box").Replace("@", boxes.ToString(CultureInfo.InvariantCulture)));
        if (gems > 0) parts.Add(Lang.GetText_tag("Coupon_Got_Gem").Replace("@", gems.ToString(CultureInfo.InvariantCulture)));
        return string.Join(", ", parts);
    }

    /// <summary>Pays the reward of <see cref="CouponIndex"/>, marks the code redeemed and saves.</summary>
    public void RewardItems()
    {
        var game = GameManager.Instance;
        if (game == null || CouponIndex < 0 || CouponIndex >= CodeCount) return;
        var (boxes, gems) = Rewards[CouponIndex];
        Currency.Gain(ref game.UserBox, boxes);
        Currency.Gain(ref game.Gem, gems);
        game.CouponUse[CouponIndex] = true;
        GameDataManager.Instance?.GetUserData()?.OutPutData();
    }

    public void OnClick_Back() => StageManager.Instance?.CloseOpenList();

    public void Button_ResultBack() => StageManager.Instance?.CloseOpenList();

    private static void Sound(SOUNDLIST sound) => SoundManager.Instance?.SoundStart(sound);
}
