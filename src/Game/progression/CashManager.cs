/*
 * Builds the box shop's rows once and keeps them for later shows. Awake fills the text arrays,
 * which OnEnable then reads by row index to set up each Cash row, so the texts must be in place
 * first.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Progression;

/// <summary>The box shop's list: the ad box row and the owned boxes row, built the first time the page shows.</summary>
public sealed class CashManager : MonoBehaviour
{
    public GameObject obj_ItemParent = null!;
    public Template obj_Item = null!;
    public float _Gap = -140f;
    /// <summary>
    /// Must not exceed 2, the length of the text and picture arrays the build loop indexes.
    /// </summary>
    public int _ItemCount = 2;
    /// <summary>
    /// Despite its name, true once the rows exist.
    /// </summary>
    public bool _IsFirstInit;
    public readonly string[] Label_Title = new string[2];
    public readonly string[] Label_Main = new string[2];
    public readonly string[] Label_Button = new string[2];
    public readonly string[] sp_Image = { "Ad_Box", "Box" };
    public readonly List<Cash> Rows = new();
    /// <summary>Handed to each row: shows a short note to the player.</summary>
    public Action<string>? ShowNote;

    protected override void Awake()
    {
        Label_Title[0] = Lang.GetText_tag("AD_Box");
        Label_Title[1] = Lang.GetText_tag("Box");
        for (int i = 0; i < 2; i++)
        {
            Label_Main[i] = Lang.GetText_tag("Treasure_Open");
            Label_Button[i] = Lang.GetText_tag("Box_Open");
        }
    }

    protected override void OnEnable()
    {
        // Stands before the guard, so it runs on every show.
        GameManager.Instance?.Update_UpgadeValue();
        if (_IsFirstInit) return;
        for (int i = 0; i < _ItemCount; i++)
        {
            var row = obj_Item.Instantiate(obj_ItemParent.transform).GetComponent<Cash>()!;
            // With the default gap, row 0 sits at y 0 and row 1 at -140.
            row.transform.localPosition = new Vector3(0, _Gap * i, 0);
            row.ShowNote = ShowNote;
            // The index doubles as the SHOPPANEL value, so the arrays must follow that
            // enumeration's order.
            row.Init_ShopPanel((SHOPPANEL)i, Label_Main[i], Label_Title[i], Label_Button[i], sp_Image[i]);
            Rows.Add(row);
        }
        obj_ItemParent.GetComponent<UIGrid>()?.Reposition();
        _IsFirstInit = true;
    }
}
