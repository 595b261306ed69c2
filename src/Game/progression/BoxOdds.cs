using System.Globalization;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The shop page's list of what a box can hold: every reward of the box table with its grade and its chance per
/// draw, so a player knows the odds before opening. Built the first time the page shows.
/// </summary>
public sealed class BoxOdds : MonoBehaviour
{
    public GameObject obj_ItemParent = null!;
    public Template obj_Item = null!;
    public float RowStep = 72f, ColumnStep = 470f;
    public UILabel? Label_Error;
    public readonly List<GameObject> Rows = new();

    private bool _built;

    protected override void OnEnable()
    {
        if (_built) return;
        _built = true;
        var boxes = OpenBoxManager.Instance;
        var table = boxes?.Table ?? [];
        if (Label_Error != null)
        {
            Label_Error.text = boxes?.LoadError ?? "";
            Label_Error.gameObject.SetActive(boxes?.LoadError != null);
        }
        for (int i = 0; i < table.Length; i++)
        {
            var row = obj_Item.Instantiate(obj_ItemParent.transform);
            row.transform.localPosition = new Vector3((i % 2 - 0.5f) * ColumnStep, -(i / 2) * RowStep, 0);
            Fill(row.transform, table[i]);
            Rows.Add(row);
        }
    }

    private static void Fill(Transform row, CashBoxData reward)
    {
        Label(row, "Name").text = reward.NAME;
        var chance = Label(row, "Chance");
        chance.text = Chance(reward.RAND);
        row.Find("Rare")!.gameObject.SetActive(reward.GRADE != 0);
        row.Find("Icon")!.gameObject.GetComponent<UISprite>()!.spriteName = Icon(reward);
    }

    private static UILabel Label(Transform row, string name) => row.Find(name)!.gameObject.GetComponent<UILabel>()!;

    /// <summary>"2.5%" for a weight of 250 in 10000: the chance of one draw, in the invariant form.</summary>
    public static string Chance(int weight)
        => (weight / (float)BoxTable.WeightTotal * 100f).ToString("0.##", CultureInfo.InvariantCulture) + "%";

    public static string Icon(CashBoxData reward) => reward.TYPE switch
    {
        CashBoxType.GOLD => IconArt.Gold,
        CashBoxType.GEM => IconArt.Gem,
        CashBoxType.PET => PetArt.Picture(reward.VALUE),
        CashBoxType.ITEM_EXP => IconArt.ItemIcon(ITEMTYPE.EXP),
        CashBoxType.ITEM_GOLD => IconArt.ItemIcon(ITEMTYPE.GOLD),
        CashBoxType.ITEM_HANGMA => IconArt.ItemIcon(ITEMTYPE.HANGMA),
        _ => IconArt.ItemIcon(ITEMTYPE.REBIRTH),
    };
}
