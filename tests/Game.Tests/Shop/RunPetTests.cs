/*
 * Plays short runs with and without pets and compares the hero's health, the pet's picture and the
 * card levels. A test first starts a plain run to measure the hero or to look up a fitting pet in
 * the shipped tables, closes it, then starts a second run from a save with pets in it. The tables
 * can be read only while a game runs, so what the second save needs is copied out of the first
 * block. Pets are searched for by what they do, not named, so the tests survive a rebalanced
 * table.
 */
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Progression;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Skills;
using static Pathbreaker.Tests.Game.Lobby.LobbyKit;

namespace Pathbreaker.Tests.Game.Shop;

/// <summary>The equipped pet in a run: its bonuses at the start, its picture, and its skill raises three seconds in.</summary>
public class RunPetTests
{
    // Read while a game runs (the tables are the game's packaged resources).
    private static PetTables English => PetTables.For(LANGAUGE.ENG);

    /// <summary>
    /// The extra fields are pasted straight after the 5, so they must be empty or begin with a
    /// comma. The health upgrade is there so that the order of upgrade and pet factor can matter.
    /// </summary>
    private static GameFixture Run(string fields)
        => Boot($$"""{"FIRST_PLAY":0,"LANGUAGE":1,"SHOP_UPGR_HP":5{{fields}}}""", scene: SceneNames.Game);

    /// <summary>
    /// Looked up afresh at each use, so after a second Run it gives that run's hero.
    /// </summary>
    private static PlayerCharacter Hero => PlayerManager.Instance!.Player;

    /// <summary>
    /// Returns the first row in table order that fits, passing over level 0, which stands for a pet
    /// not owned. When nothing fits it throws, so a changed table fails with a clear reason.
    /// </summary>
    private static (int Number, int Level) First(Func<PetData, PassiveSkillData, bool> which)
    {
        foreach (var row in English.Pets)
        {
            if (PetId.LevelOf(row.PET_INDEX) == 0) continue;
            if (which(row, English.GetStat(row.PET_INDEX))) return (PetId.NumberOf(row.PET_INDEX), PetId.LevelOf(row.PET_INDEX));
        }
        throw new Xunit.Sdk.XunitException("no pet in the table fits");
    }

    /// <summary>
    /// Stores the pet as owned and as equipped, because an unowned pet would be dropped. Pet 5 at
    /// level 3 gives SHOP_PET4 and USE_PET the value 503.
    /// </summary>
    private static string Equipped(int number, int level)
        => $",\"SHOP_PET{number - 1}\":{PetId.Make(number, level)},\"USE_PET\":{PetId.Make(number, level)}";

    [Fact]
    public void The_hero_starts_full_with_the_pets_hp_factor_applied_after_the_upgrades()
    {
        int plain, number, level;
        float factor;
        using (Run(""))
        {
            plain = Hero.m_MaxHP;
            (number, level) = First((_, bonus) => bonus.HP > 1);
            factor = English.GetStat(PetId.Make(number, level)).HP;
        }
        using var game = Run(Equipped(number, level));
        // The plain figure already holds the upgrades, so the factor multiplies last and the
        // fraction is cut off: 110 at 1.05 would give 115.
        Assert.Equal((int)(plain * factor), Hero.m_MaxHP);
        Assert.Equal(Hero.m_MaxHP, Hero.m_iHp);
        var picture = RunPetLayout.Picture(Find("tr_Allobject").transform)!;
        Assert.True(picture.gameObject.activeInHierarchy);
        Assert.Equal(Pathbreaker.Game.Art.PetArt.InRun(number), picture.sprite);
    }

    [Fact]
    public void Without_a_pet_the_run_shows_none_and_a_complete_set_still_gives_its_bonus()
    {
        int plain;
        PetSetData meadow;
        float factor;
        using (Run(""))
        {
            plain = Hero.m_MaxHP;
            meadow = English.Sets[^1]; // the last row of the page: pets 1, 2 and 3
            factor = English.GetStat(meadow.STAT_INDEX).HP;
        }
        // Owns pets 1, 2 and 3 at level 1 and equips none, so any bonus must come from the set.
        using var game = Run(",\"SHOP_PET0\":101,\"SHOP_PET1\":201,\"SHOP_PET2\":301");
        Assert.False(RunPetLayout.Picture(Find("tr_Allobject").transform)!.gameObject.activeInHierarchy);
        Assert.Equal(new[] { meadow.STAT_INDEX }, GameManager.Instance!.Ingame_PetSetList);
        // A factor of 1 or less is ignored, so the expected health is then the plain one.
        Assert.Equal(factor > 1 ? (int)(plain * factor) : plain, Hero.m_MaxHP);
    }

    [Fact]
    public void The_skill_raises_come_three_seconds_in_and_leave_an_open_panel_and_the_clock_alone()
    {
        int number, level;
        PetData pet;
        using (Run(""))
        {
            (number, level) = First((row, _) => row.SKILLINDEX_ONE >= 0 && row.SKILLTYPE_ONE == 0);
            // The search skips pets whose first skill slot is empty, so there is a named card to
            // watch.
            pet = English.GetPetData(PetId.Make(number, level));
        }
        using var game = Run(Equipped(number, level));
        var cards = CardManager.Instance!;
        int before = cards.CheckCardLevel(pet.SKILLNAME_ONE);
        // Stops 0.2 seconds short of the delay to prove that the raise has not come early.
        game.StepUntil(() => Time.time > InGamePetManager.SkillDelay - 0.2f, 600);
        Assert.Equal(before, cards.CheckCardLevel(pet.SKILLNAME_ONE));
        // An offer shown on the same frame, and a run sped up: the raise must change neither.
        cards.obj_Main.SetActive(true);
        Time.timeScale = 1.5f;
        game.StepUntil(() => cards.CheckCardLevel(pet.SKILLNAME_ONE) > before, 120);
        // The wait ends at the first rise it sees, so the whole SKILLUP_ONE must arrive together
        // and not one level per frame.
        Assert.Equal(before + pet.SKILLUP_ONE, cards.CheckCardLevel(pet.SKILLNAME_ONE));
        Assert.True(cards.obj_Main.activeSelf);
        Assert.Equal(1.5f, Time.timeScale);
    }
}
