using System.Text.Json.Nodes;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Balance;

/// <summary>
/// A player's progress between runs, as the save file holds it: upgrade levels, pets and their levels, the pet
/// equipped. The tool writes it as the save before a run, so the run meets it exactly as a player's would.
/// </summary>
public sealed record Profile(string Name, Func<UPGRADE, int> UpgradeLevel, IReadOnlyDictionary<int, int> PetLevels, int EquippedPet)
{
    public static readonly string[] Names = ["fresh", "middle", "full"];

    /// <summary>A first start: nothing bought, no pet.</summary>
    public static Profile Fresh { get; } = new("fresh", _ => 0, new Dictionary<int, int>(), 0);

    /// <summary>
    /// Every upgrade half way up; the three common pets of the first set (complete, so its bonus counts) at level 4
    /// and two rare ones at level 3, one of them equipped.
    /// </summary>
    public static Profile Middle { get; } = new("middle", kind => GameTables.TopLevel(kind) / 2,
        new Dictionary<int, int> { [1] = 4, [2] = 4, [3] = 4, [10] = 3, [13] = 3 }, 13);

    /// <summary>Every upgrade at its top, every pet at level 9, the last legendary equipped.</summary>
    public static Profile Full { get; } = new("full", GameTables.TopLevel,
        Enumerable.Range(1, GameManager.PetNum).ToDictionary(n => n, _ => PetId.MaxLevel), GameManager.PetNum);

    public static Profile Named(string name) => name switch
    {
        "fresh" => Fresh,
        "middle" => Middle,
        "full" => Full,
        _ => throw new ArgumentException($"no profile \"{name}\" (fresh, middle or full)"),
    };

    /// <summary>The save file of this progress: past the first play, every map open, English texts.</summary>
    public string SaveText()
    {
        var save = new JsonObject
        {
            [nameof(KeyName.FIRST_PLAY)] = 0,
            [nameof(KeyName.UNLOCK_GHOST)] = 1,
            [nameof(KeyName.UNLOCK_DINO)] = 1,
            [nameof(KeyName.LANGUAGE)] = (int)LANGAUGE.ENG,
        };
        for (var kind = UPGRADE.ATTACK; kind < UPGRADE.MAX; kind++)
            save[(KeyName.SHOP_UPGR_ATTACK + (int)kind).ToString()] = UpgradeLevel(kind);
        for (int n = 1; n <= GameManager.PetNum; n++)
            save[nameof(KeyName.SHOP_PET) + (n - 1)] = PetId.Make(n, PetLevels.GetValueOrDefault(n));
        save[nameof(KeyName.USE_PET)] = EquippedPet == 0 ? -1 : PetId.Make(EquippedPet, PetLevels[EquippedPet]);
        return save.ToJsonString();
    }
}
