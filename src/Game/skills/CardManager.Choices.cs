using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>What a chosen card does, the two map-only special cards, and the class choice.</summary>
public sealed partial class CardManager
{
    private const float GoldSpawnStep = 0.1f;

    /// <summary>
    /// The player's choice of one card: its effect (<see cref="ApplyChoice"/>), then the card panel closes and the
    /// next waiting offer opens, or else the clock runs again unless the class panel is still waiting.
    /// </summary>
    public void ChoiceResult(int _index, int _type)
    {
        ApplyChoice(_index, _type);
        bool answered = obj_Main.activeSelf;
        obj_Main.SetActive(false);
        if (answered && OffersWaiting > 0)
        {
            OffersWaiting--;
            CardSelectTime();
            return;
        }
        if (!obj_SClassCard.activeSelf) Time.timeScale = 1f;
    }

    /// <summary>
    /// What one card does: a passive record (0), an active skill (1), or nothing for a row missing from its table or
    /// another type. A pet's raises come here directly: they leave an open panel, a pause and the clock alone.
    /// </summary>
    public void ApplyChoice(int _index, int _type)
    {
        var skills = SkillManager.Instance;
        if (_type == 0 && skills != null && FindPassive(skills.PassiveList, _index) is { } record) ApplyPassive(_index, record);
        else if (_type == 1 && skills != null && FindActive(skills.ActiveList, _index) is { } active) skills.SetSkill(active);
    }

    private void ApplyPassive(int index, PassiveSkillData record)
    {
        var players = Players;
        switch (index)
        {
            case >= 0 and <= 90: players?.PlayerStateUp(record); break;
            case 93: players?.MagicBookSkill?.SetMagicBook(); break;
            case 94:
                if (MoneyManager.Instance is { } money) money.SpawnCool -= GoldSpawnStep;
                break;
            case 95: SkillManager.Instance?.HelpGodSkill?.FullCharge(); break;
            case 96: FullHeal(); break;
            case 97: players?.JusticeSkill?.AddVat(); break;
            case 98: players?.BatSkill?.AddVat(); break;
            case 99:
                if (EffectManager.Instance is { } effects)
                    effects.CreatEffect("HelpGod", effects.transform, Vector3.Zero, EffectType.Skill, 9999999, 0, 40);
                break;
            case 100: Tanos_Skill(); break;
            case 101: AntMan_Skill(); break;
        }
    }

    /// <summary>Fills the hero's HP to the top and shows the amount healed at the hero.</summary>
    private void FullHeal()
    {
        var players = Players;
        if (players == null) return;
        var hero = players.Player;
        int heal = hero.m_MaxHP - hero.m_iHp;
        hero.m_iHp += heal;
        if (EffectManager.Instance is { } effects)
            effects.CreatEffect(nameof(DamageType.DAMAGE_HEAL), effects.transform, hero.TrCharacter.localPosition,
                EffectType.Skill, 0, 4, heal);
    }

    private static PassiveSkillData? FindPassive(PassiveSkillData[] list, int index)
    {
        for (int i = 0; i < list.Length; i++)
            if (list[i].INDEX == index) return list[i];
        return null;
    }

    private static ActiveSkillData? FindActive(ActiveSkillData[] list, int index)
    {
        for (int i = 0; i < list.Length; i++)
            if (list[i].INDEX == index) return list[i];
        return null;
    }

    /// <summary>
    /// Opens the class choice with the classes the hero's class may grow into. A hero with nowhere further to grow
    /// (an advanced class at level 30) gets a card offer instead, so the game never waits on an empty panel.
    /// </summary>
    public void ClassSelectTime(int _levle)
    {
        var offered = CardClassTree.Next(HeroClass);
        if (offered.Count == 0)
        {
            CardSelectTime();
            return;
        }
        Time.timeScale = 0f;
        int shown = 0;
        for (int i = 0; i < ClassCardList.Length; i++)
        {
            var card = ClassCardList[i];
            int at = IndexOf(offered, card.Index);
            card.gameObject.SetActive(at >= 0);
            if (at < 0) continue;
            var p = card.transform.localPosition;
            card.transform.localPosition = new Vector3((at - (offered.Count - 1) / 2f) * ClassSpacing, p.Y, p.Z);
            card.SetKey(at);
            shown++;
        }
        if (shown == 0)
        {
            // The layout has no card for these classes: nothing to wait for.
            if (!obj_Main.activeSelf) Time.timeScale = 1f;
            return;
        }
        obj_SClassCard.SetActive(true);
        SetCardKeys(false);
    }

    private static int IndexOf(IReadOnlyList<Class> list, Class c)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i] == c) return i;
        return -1;
    }

    /// <summary>
    /// The class a class card wrote into the player manager takes over: the hero's character changes, the pool
    /// follows the new class, and the clock runs again unless a card offer is still open. A death that came while
    /// the panel was open plays now on the new character.
    /// </summary>
    public void ClassChoice()
    {
        var players = Players;
        players?.Player.ClassChange();
        CardListUpadate();
        obj_SClassCard.SetActive(false);
        SetCardKeys(true);
        if (!obj_Main.activeSelf) Time.timeScale = 1f;
        if (players != null && players.Player.m_iHp <= 0) players.Player.MyAnimator?.SetBool("Die", true);
    }

    /// <summary>While the class panel is on top, the number keys belong to it alone.</summary>
    private void SetCardKeys(bool on)
    {
        for (int i = 0; i < GameCardList.Length; i++) GameCardList[i].SetKeyActive(on);
    }

    /// <summary>A class card was tapped (its handler runs this after writing the class).</summary>
    internal static void ClassPicked(Class chosen)
    {
        var players = PlayerManager.Instance;
        if (players != null) players.PlayerClass = chosen;
        Instance?.ClassChoice();
        Instance?.ClassTaken?.Invoke(chosen);
        MissionManager.Instance?.MissionUpdateAll();
    }
}
