using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The upgrade page of the lobby: one row per kind, built the first time the page shows, and brought up to date
/// with the saved levels every time it shows.
/// </summary>
public sealed class UpgradeManager : Singleton<UpgradeManager>
{
    public GameObject obj_ItemParent = null!;
    public Template obj_Item = null!;
    public float _Gap = -140f;
    public int _ItemCount = (int)UPGRADE.MAX;
    public bool _IsFirstInit;
    public readonly List<string> Label_Title = new();
    public readonly List<string> Label_Main = new();
    public DataTableUpgrade m_DataTableUpgrade = null!;
    /// <summary>The rows built, in kind order.</summary>
    public readonly List<Upgrade> Items = new();

    public DataTableUpgrade GetDataTableUpgrade => m_DataTableUpgrade;

    protected override void Awake()
    {
        for (int i = 0; i < _ItemCount; i++)
        {
            Label_Title.Add(Lang.GetText_tag("Upgrade_Title_" + i));
            Label_Main.Add(Lang.GetText_tag("Upgrade_Main_" + i));
        }
        m_DataTableUpgrade ??= GetComponent<DataTableUpgrade>()!;
    }

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game?.Update_UpgadeValue();
        if (!_IsFirstInit)
        {
            PanelAllocItem();
            _IsFirstInit = true;
            return;
        }
        // Levels may have changed since the page last showed (a reset, a loaded save).
        for (int i = 0; i < Items.Count; i++)
        {
            Items[i].value = game?.UpgadeInfo[(int)Items[i].Type] ?? 0;
            Items[i].UpdatePrice();
        }
    }

    public void PanelAllocItem()
    {
        var game = GameManager.Instance;
        for (int index = 0; index < _ItemCount; index++)
        {
            var row = obj_Item.Instantiate(obj_ItemParent.transform).GetComponent<Upgrade>()!;
            row.transform.localPosition = new Vector3(0, _Gap * index + 140, 0);
            row.m_DataTableUpgrade = m_DataTableUpgrade;
            row.Init_Upgrade((UPGRADE)index, game?.UpgadeInfo[index] ?? 0, Label_Main[index], Label_Title[index]);
            Items.Add(row);
        }
        obj_ItemParent.GetComponent<UIGrid>()?.Reposition();
    }
}
