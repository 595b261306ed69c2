using System.Globalization;
using System.Text.Json;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The upgrade price file: for each kind N of ATTACK to BOMBMETER two arrays, "N_Amount" and "N_Price", of numbers or
/// numeric text. A kind's rows run along both arrays together, and its first price of 0 ends them. Read with the
/// invariant culture, so a file reads the same on every machine.
/// </summary>
public static class UpgradePriceTable
{
    public const string Path = "ShopData/UpgradePrice";

    /// <summary>The levels above which a kind cannot be bought, whatever its table holds.</summary>
    public static int Cap(UPGRADE kind) => kind switch
    {
        UPGRADE.BOMBNUM => 3,
        UPGRADE.BOMBMETER => 8,
        _ => int.MaxValue,
    };

    /// <summary>One row: what the level adds (kept, not used) and the price of the next level from it.</summary>
    public readonly record struct Row(int Level, float Amount, float Price);

    /// <summary>
    /// The rows of every kind, by kind. A missing or broken array, a negative price or one past the largest whole
    /// number a purse holds is an error naming the table and the key; a price array shorter than its amounts ends
    /// the kind there.
    /// </summary>
    public static Row[][] Parse(string json, string path = Path)
    {
        JsonDocument document;
        try { document = JsonDocument.Parse(json); }
        catch (JsonException e) { throw new DataTableException(path, e.Message, e); }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new DataTableException(path, "the file holds no object of price arrays");
            var kinds = new Row[(int)UPGRADE.MAX][];
            for (int k = 0; k < kinds.Length; k++)
            {
                string name = ((UPGRADE)k).ToString();
                var amounts = Numbers(document.RootElement, name + "_Amount", path);
                var prices = Numbers(document.RootElement, name + "_Price", path);
                var rows = new List<Row>();
                for (int i = 0; i < amounts.Length && i < prices.Length; i++)
                {
                    float price = prices[i];
                    if (price == 0f) break;
                    if (price < 0f || (double)price > int.MaxValue)
                        throw new DataTableException(path, $"\"{name}_Price\" holds {price.ToString(CultureInfo.InvariantCulture)} at {i}, not a price");
                    rows.Add(new Row(i, amounts[i], price));
                }
                kinds[k] = rows.ToArray();
            }
            return kinds;
        }
    }

    /// <summary>The highest level a kind's upgrade has effect at: its last row, and no more than its cap.</summary>
    public static int TopLevel(Row[] rows, UPGRADE kind) => Math.Max(0, Math.Min(rows.Length - 1, Cap(kind)));

    private static float[] Numbers(JsonElement root, string key, string path)
    {
        if (!root.TryGetProperty(key, out var array) || array.ValueKind != JsonValueKind.Array)
            throw new DataTableException(path, $"the array \"{key}\" is missing");
        var numbers = new float[array.GetArrayLength()];
        int i = 0;
        foreach (var item in array.EnumerateArray())
        {
            string text = item.ValueKind == JsonValueKind.String ? item.GetString()! : item.GetRawText();
            if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
                throw new DataTableException(path, $"\"{key}\" holds \"{text}\" at {i}, not a number");
            numbers[i++] = value;
        }
        return numbers;
    }
}
