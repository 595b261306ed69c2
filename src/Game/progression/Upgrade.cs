using System.Globalization;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// One row of the upgrade panel: the kind's picture, title and description (its "@" shows what the next level
/// gives), the currency it is paid in and a buy button with the price, or "MAX".
/// </summary>
public sealed class Upgrade : MonoBehaviour
{
    public const string GemIcon = "Little_Gem";
    public const string MaxText = "MAX";

    public UILabel Label_Money = null!;
    public UILabel Label_Title = null!;
    public UILabel Label_Main = null!;
    public UISprite sp_Image = null!;
    public UISprite sp_GoldorGem = null!;
    public UPGRADE Type;
    /// <summary>The kind's level as the row last showed it.</summary>
    public int value;
    public string FirstMainLabel = "";
    public string MainLabel = "";
    public int Price;
    public DataTableUpgrade m_DataTableUpgrade = null!;

    /// <summary>Paid in gems rather than gold.</summary>
    public static bool CostsGems(UPGRADE kind) => kind is UPGRADE.START or UPGRADE.BOMBNUM or UPGRADE.BOMBMETER;

    public void Init_Upgrade(UPGRADE _type, int _value, string _mainLabel, string _TitleLabel)
    {
        Type = _type;
        value = _value;
        Label_Title.text = _TitleLabel;
        if (CostsGems(_type)) sp_GoldorGem.spriteName = GemIcon;
        sp_Image.spriteName = _type.ToString();
        sp_GoldorGem.MakePixelPerfect();
        FirstMainLabel = _mainLabel;
        UpdatePrice();
    }

    /// <summary>Shows the price of the next level (or "MAX") and the description with what that level gives.</summary>
    public void UpdatePrice()
    {
        Price = PriceAt(value);
        Label_Money.text = IsMax ? MaxText : GetCommaInt(Price);
        sp_GoldorGem.enabled = !IsMax;
        float next = GameManager.Instance?.ShopUpValue[(int)Type] ?? 0f;
        // The same figure in every language: "0.5", never "0,5".
        MainLabel = FirstMainLabel.Replace("@", next.ToString(CultureInfo.InvariantCulture));
        Label_Main.text = MainLabel;
    }

    /// <summary>At the table's last level, or at the kind's own cap.</summary>
    public bool IsMax => value >= m_DataTableUpgrade.MAXLevel(Type) || value >= UpgradePriceTable.Cap(Type);

    /// <summary>The buy button: one level more for its price, if the purse holds it.</summary>
    public void Button_Buy()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        // The saved level, not the row's last view of it: a reset or a loaded save since then counts.
        value = game.UpgadeInfo[(int)Type];
        if (value >= m_DataTableUpgrade.MAXLevel(Type))
        {
            UpdatePrice();
            return;
        }
        if (value >= UpgradePriceTable.Cap(Type))
        {
            Sound(SOUNDLIST.IMPOSSIBLE);
            UpdatePrice();
            return;
        }
        Price = PriceAt(value);
        bool paid = CostsGems(Type) ? Currency.TrySpend(ref game.Gem, Price) : Currency.TrySpend(ref game.Money, Price);
        if (!paid)
        {
            Sound(SOUNDLIST.IMPOSSIBLE);
            return;
        }
        Sound(SOUNDLIST.EQUIP);
        value += 1;
        game.UpgadeInfo[(int)Type] = value;
        GameDataManager.Instance?.StartSavingGameData();
        game.Update_UpgadeValue();
        UpdatePrice();
    }

    // The price of the level after this one, whole gold or gems.
    private int PriceAt(int level) => (int)m_DataTableUpgrade.DataTableToLevel(Type, level).m_Price;

    public static string GetCommaInt(int data) => NumberText.Comma(data);

    private static void Sound(SOUNDLIST sound) => SoundManager.Instance?.SoundStart(sound);
}
