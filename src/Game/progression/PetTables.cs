using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The three pet tables: the pets at every level and the sets in the player's language, and the bonuses. Read once
/// per language and shared by the lobby and the run. A table that cannot be read is empty (no pet gives anything)
/// and the reason is kept, never thrown at a player.
/// </summary>
public sealed class PetTables
{
    public const string PetPrefix = "ShopData/PetData_", SetPrefix = "ShopData/PetSetData_", BonusPath = "ShopData/PetAddStat";

    private static PetTables? _cached;
    private static LANGAUGE _cachedLanguage;

    public PetData[] Pets { get; private set; } = [];
    public PetSetData[] Sets { get; private set; } = [];
    public PassiveSkillData[] Bonuses { get; private set; } = [];
    /// <summary>Why a table could not be read, or null.</summary>
    public string? LoadError { get; private set; }

    public static PetTables For(LANGAUGE language)
    {
        if (_cached == null || _cachedLanguage != language)
        {
            _cached = Load(language);
            _cachedLanguage = language;
        }
        return _cached;
    }

    public static PetTables ForCurrentLanguage() => For(GameManager.Instance?.Game_Language ?? LANGAUGE.KOR);

    /// <summary>Tables made of given rows (tests and tools).</summary>
    public static PetTables FromRows(PetData[] pets, PetSetData[] sets, PassiveSkillData[] bonuses)
        => new() { Pets = pets, Sets = sets, Bonuses = bonuses };

    public static PetTables Load(LANGAUGE language)
    {
        var tables = new PetTables();
        var errors = new List<string>();
        tables.Pets = Read<PetData>(PetPrefix + language, errors);
        tables.Sets = Read<PetSetData>(SetPrefix + language, errors);
        tables.Bonuses = Read<PassiveSkillData>(BonusPath, errors);
        if (errors.Count > 0) tables.LoadError = string.Join(" ", errors);
        return tables;
    }

    private static T[] Read<T>(string path, List<string> errors)
    {
        try
        {
            JsonDataTest.loadObjArray(path, out T[] rows);
            return rows;
        }
        catch (DataTableException e)
        {
            errors.Add(e.Message);
            return [];
        }
    }

    /// <summary>The last row of that id, or an empty row (<c>PET_INDEX</c> -1).</summary>
    public PetData GetPetData(int id)
    {
        for (int i = Pets.Length - 1; i >= 0; i--)
            if (Pets[i].PET_INDEX == id) return Pets[i];
        return new PetData();
    }

    /// <summary>The last bonus row of that index, or the empty record (no bonus).</summary>
    public PassiveSkillData GetStat(int index)
    {
        for (int i = Bonuses.Length - 1; i >= 0; i--)
            if (Bonuses[i].INDEX == index) return Bonuses[i];
        return new PassiveSkillData();
    }

    /// <summary>The pet numbers of page row <paramref name="row"/>: row 0 shows pets 25, 26, 27, row 8 pets 1, 2, 3.</summary>
    public static int PetNumberOf(int row, int position) => GameManager.PetNum - 2 - 3 * row + position;
}
