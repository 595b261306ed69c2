using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;
using static Pathbreaker.Tests.Game.Shop.BoxKit;

namespace Pathbreaker.Tests.Game.Shop;

/// <summary>Pet ids in the save, gains, and what a run takes from the pets, on tables of a few rows.</summary>
public class PetLoadoutTests
{
    private static PetTables Tables()
    {
        var pets = new List<PetData>();
        for (int n = 1; n <= GameManager.PetNum; n++)
            for (int level = 0; level <= PetId.MaxLevel; level++)
                pets.Add(new PetData { PET_INDEX = PetId.Make(n, level), PET_NAME = "Pet " + n });
        // Row 0 of the page is the set of pets 25, 26, 27; row 8 that of pets 1, 2, 3.
        var sets = Enumerable.Range(0, GameManager.PetSetNum)
            .Select(i => new PetSetData { SET_INDEX = i, STAT_INDEX = 9009 - i }).ToArray();
        return PetTables.FromRows(pets.ToArray(), sets, [new PassiveSkillData { INDEX = 9001, HP = 1.1f }]);
    }

    [Theory]
    // stored value of pet 5 (slot 4), gains -> stored value after
    [InlineData(500, 3, 503)]
    [InlineData(509, 1, 509)] // at the top nothing changes
    [InlineData(507, 4, 509)]
    [InlineData(150, 1, 509)] // a value of another pet's number, level past the top: pet 5 at the top
    [InlineData(-3, 1, 501)]
    public void A_gain_raises_the_pets_level_by_one_up_to_9(int stored, int gains, int after)
    {
        var pets = new int[GameManager.PetNum];
        pets[4] = stored;
        for (int i = 0; i < gains; i++) PetId.Gain(pets, 5);
        Assert.Equal(after, pets[4]);
        PetId.Gain(pets, 0);
        PetId.Gain(pets, 28); // no such pets: nothing changes, nothing is indexed past the list
        Assert.Equal(after, pets[4]);
    }

    [Theory]
    // stored equip value, stored value of pet 5 -> equip value after the refresh
    [InlineData(503, 504, 504)] // the equipped pet follows its level-ups
    [InlineData(500, 500, -1)] // not owned: no pet
    [InlineData(0, 503, -1)]
    [InlineData(2800, 503, -1)]
    [InlineData(-7, 503, -1)]
    [InlineData(-1, 503, -1)]
    public void Only_an_owned_pet_can_be_equipped_and_it_follows_its_level(int usePet, int pet5, int after)
    {
        using var game = BoxLobby("");
        State.PetList[4] = pet5;
        State.UsePet = usePet;
        PetLoadout.Refresh(State, Tables());
        Assert.Equal(after, State.UsePet);
        Assert.Equal(after, State.Ingame_Pet.PET_INDEX);
    }

    [Fact]
    public void A_complete_set_gives_its_bonus_once_and_the_list_is_rebuilt_from_the_save()
    {
        using var game = BoxLobby("");
        var tables = Tables();
        State.PetList[0] = 101;
        State.PetList[1] = 203;
        State.PetList[2] = 309;
        PetLoadout.Refresh(State, tables);
        PetLoadout.Refresh(State, tables);
        Assert.Equal(new[] { 9001 }, State.Ingame_PetSetList);
        State.PetList[1] = 200; // a loaded save without that pet
        PetLoadout.Refresh(State, tables);
        Assert.Empty(State.Ingame_PetSetList);
    }
}
