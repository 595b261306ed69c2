using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// What a run takes from the pets: the equipped pet's row (following its level) and the bonus of every complete
/// set. Worked out from the saved levels whenever the lobby starts and after every gain or equip, so a run started
/// without a look at the pet page still gets its bonuses.
/// </summary>
public static class PetLoadout
{
    public static void Refresh(GameManager game, PetTables tables)
    {
        int number = PetId.EquippedNumber(game.PetList, game.UsePet);
        // An equip value that names no owned pet is no pet; the one that does follows its pet's level.
        game.UsePet = number == 0 ? -1 : PetId.Current(game.PetList, number);
        game.Ingame_Pet = number == 0 ? new PetData() : tables.GetPetData(game.UsePet);
        game.Ingame_PetSetList.Clear();
        for (int row = 0; row < tables.Sets.Length && row < GameManager.PetSetNum; row++)
        {
            if (!IsComplete(game.PetList, row)) continue;
            int bonus = tables.Sets[row].STAT_INDEX;
            if (!game.Ingame_PetSetList.Contains(bonus)) game.Ingame_PetSetList.Add(bonus);
        }
    }

    public static bool IsComplete(int[] pets, int row)
    {
        for (int k = 0; k < 3; k++)
            if (!PetId.IsOwned(pets, PetTables.PetNumberOf(row, k))) return false;
        return true;
    }
}
