using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The box table and what a box gives: four independent draws by weight, each granted at once. A table is taken
/// only whole and sound (rows, weights adding up to 10000, known kinds, real pets), so a draw always finds a reward.
/// </summary>
public static class BoxTable
{
    public const string Prefix = "ShopData/CashBoxData_";
    public const int WeightTotal = 10000, RewardsPerBox = 4;

    /// <summary>The table of that language; throws a <see cref="DataTableException"/> naming it when it is not sound.</summary>
    public static CashBoxData[] Load(LANGAUGE language)
    {
        string path = Prefix + language;
        JsonDataTest.loadObjArray(path, out CashBoxData[] rows, CashBoxData.GetCashBoxTypeEnumes());
        Check(rows, path);
        return rows;
    }

    public static void Check(CashBoxData[] rows, string path)
    {
        if (rows.Length == 0) throw new DataTableException(path, "the table has no rows");
        long total = 0;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (!Enum.IsDefined(row.TYPE)) throw new DataTableException(path, $"row {i} has an unknown TYPE {(int)row.TYPE}");
            if (row.RAND < 0) throw new DataTableException(path, $"row {i} has a negative RAND {row.RAND}");
            if (row.TYPE == CashBoxType.PET && !PetId.IsPetNumber(row.VALUE))
                throw new DataTableException(path, $"row {i} gives pet {row.VALUE}, not one of 1 to {GameManager.PetNum}");
            if (row.VALUE < 0) throw new DataTableException(path, $"row {i} has a negative VALUE {row.VALUE}");
            total += row.RAND;
        }
        if (total != WeightTotal) throw new DataTableException(path, $"the RAND weights add up to {total}, not {WeightTotal}");
    }

    /// <summary>The row a roll in 0..9999 falls on: each row takes its weight's share of the range, in table order.</summary>
    public static CashBoxData Pick(CashBoxData[] rows, int roll)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            if (roll < rows[i].RAND) return rows[i];
            roll -= rows[i].RAND;
        }
        return rows[^1];
    }

    /// <summary>Adds the reward to the player's progress (currencies and counts saturate rather than wrap).</summary>
    public static void Grant(GameManager game, CashBoxData reward)
    {
        switch (reward.TYPE)
        {
            case CashBoxType.GOLD: Currency.Gain(ref game.Money, reward.VALUE); break;
            case CashBoxType.GEM: Currency.Gain(ref game.Gem, reward.VALUE); break;
            case CashBoxType.PET: ShopManager.Pet_GetIt(reward.VALUE); break;
            case CashBoxType.ITEM_EXP: Currency.Gain(ref game.UserItem[(int)ITEMTYPE.EXP], reward.VALUE); break;
            case CashBoxType.ITEM_GOLD: Currency.Gain(ref game.UserItem[(int)ITEMTYPE.GOLD], reward.VALUE); break;
            case CashBoxType.ITEM_HANGMA: Currency.Gain(ref game.UserItem[(int)ITEMTYPE.HANGMA], reward.VALUE); break;
            case CashBoxType.ITEM_REBIRTH: Currency.Gain(ref game.UserItem[(int)ITEMTYPE.REBIRTH], reward.VALUE); break;
        }
    }
}
