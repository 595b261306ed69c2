using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The upgrade price table beside the upgrade manager: per kind, one row per level, each with the price of the next
/// level. Read from the price file the scene layout hands it, when it is created.
/// </summary>
public sealed class DataTableUpgrade : MonoBehaviour
{
    /// <summary>One level of a kind: its position, its amount (read, not used) and the price of the next level.</summary>
    public sealed class DataTable
    {
        public int Level;
        public float m_Amount;
        public float m_Price;
    }

    private static readonly DataTable NoRow = new();

    /// <summary>The price file, assigned by the scene layout.</summary>
    public TextAsset? m_JsonData;
    public readonly Dictionary<UPGRADE, List<DataTable>> m_DicDataTableUpgrade = new();

    /// <summary>The reason the table could not be read, or null; every kind then shows "MAX".</summary>
    public string? LoadError { get; private set; }

    protected override void Awake() => Load();

    /// <summary>Reads <see cref="m_JsonData"/>; a broken file leaves every kind empty and says why.</summary>
    public void Load()
    {
        m_DicDataTableUpgrade.Clear();
        LoadError = null;
        for (int k = 0; k < (int)UPGRADE.MAX; k++) m_DicDataTableUpgrade[(UPGRADE)k] = new List<DataTable>();
        if (m_JsonData == null)
        {
            LoadError = $"Table \"{UpgradePriceTable.Path}\" is not packaged.";
            return;
        }
        try
        {
            var kinds = UpgradePriceTable.Parse(m_JsonData.text, m_JsonData.name);
            for (int k = 0; k < kinds.Length; k++)
                foreach (var row in kinds[k])
                    m_DicDataTableUpgrade[(UPGRADE)k].Add(new DataTable { Level = row.Level, m_Amount = row.Amount, m_Price = row.Price });
        }
        catch (DataTableException e)
        {
            LoadError = e.Message;
        }
    }

    /// <summary>The number of rows of the kind minus 1: -1 for a kind without rows.</summary>
    public int MAXLevel(UPGRADE eUPGRADE) => Rows(eUPGRADE).Count - 1;

    /// <summary>The row of that level, or the kind's last row when none has it (an empty row for an empty kind).</summary>
    public DataTable DataTableToLevel(UPGRADE eUPGRADE, int Level)
    {
        var rows = Rows(eUPGRADE);
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Level == Level) return rows[i];
        return rows.Count > 0 ? rows[^1] : NoRow;
    }

    private List<DataTable> Rows(UPGRADE kind) => m_DicDataTableUpgrade.TryGetValue(kind, out var rows) ? rows : [];
}
