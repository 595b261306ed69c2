using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// The pet in a run: at the start the set bonuses and the equipped pet's own bonus join the hero's stats (after the
/// upgrades, so the hero starts full with them), its picture follows the hero, and three seconds into the run it
/// raises its skill cards as if the player had chosen them.
/// </summary>
public sealed class InGamePetManager : MonoBehaviour
{
    public const float SkillDelay = 3f;

    public SpriteRenderer sp_Image = null!;
    public PassiveSkillData[] PetAddStatData = [];

    private PetTables _tables = null!;

    protected override void Awake()
    {
        _tables = PetTables.ForCurrentLanguage();
        PetAddStatData = _tables.Bonuses;
        // The run reads the save itself, so a run entered without the lobby still has its pet.
        if (GameManager.Instance is { } game) PetLoadout.Refresh(game, _tables);
    }

    protected override void Start()
    {
        Pet_StatUp();
        StartCoroutine(RaiseSkillsLater());
        PetSetting();
    }

    public PassiveSkillData GetStat(int _index) => _tables.GetStat(_index);
    public PassiveSkillData GetStatData(int _index) => _tables.GetStat(_index);

    public void Pet_StatUp()
    {
        var game = GameManager.Instance;
        var players = PlayerManager.Instance;
        if (game == null || players == null) return;
        foreach (int set in game.Ingame_PetSetList) players.PlayerStateUp(GetStatData(set));
        if (game.UsePet != -1) players.PlayerStateUp(GetStat(game.UsePet));
        players.Player.m_iHp = players.Player.m_MaxHP;
    }

    public void PetSetting()
    {
        var game = GameManager.Instance;
        int number = game == null ? 0 : PetId.EquippedNumber(game.PetList, game.UsePet);
        sp_Image.gameObject.SetActive(number != 0);
        if (number == 0) return;
        sp_Image.sprite = PetArt.InRun(number);
        sp_Image.size = default; // the picture's own size
    }

    private IEnumerator RaiseSkillsLater()
    {
        yield return new WaitForSeconds(SkillDelay);
        Pet_Skill_LevelUp();
    }

    public void Pet_Skill_LevelUp()
    {
        var pet = GameManager.Instance?.Ingame_Pet;
        var cards = CardManager.Instance;
        if (pet == null || cards == null || pet.PET_INDEX < 0) return;
        Raise(cards, pet.SKILLINDEX_ONE, pet.SKILLTYPE_ONE, pet.SKILLNAME_ONE, pet.SKILLUP_ONE);
        Raise(cards, pet.SKILLINDEX_TWO, pet.SKILLTYPE_TWO, pet.SKILLNAME_TWO, pet.SKILLUP_TWO);
        Raise(cards, pet.SKILLINDEX_THREE, pet.SKILLTYPE_THREE, pet.SKILLNAME_THREE, pet.SKILLUP_THREE);
        Raise(cards, pet.SKILLINDEX_FOUR, pet.SKILLTYPE_FOUR, pet.SKILLNAME_FOUR, pet.SKILLUP_FOUR);
    }

    private static void Raise(CardManager cards, int index, int type, string name, int times)
    {
        if (index == -1) return;
        for (int i = 0; i < times; i++)
        {
            cards.ApplyChoice(index, type);
            cards.SetCardLevel(name);
        }
    }
}
