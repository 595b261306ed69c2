/*
 * Turns an effect's name into finished audio by pairing each name with a loudness family and a
 * method that builds the sound. GameSounds.Synthesise looks a name up here first and turns to the
 * music themes only when it is missing, so an entry here would hide a theme of the same name. The
 * entry found then builds its Sfx and hands the samples on with the family's target. The table
 * holds method references, not sounds, so loading it synthesises nothing; the work waits until a
 * sound is asked for.
 */
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>An effect's family (which sets its loudness) and the recipe that paints it.</summary>
internal readonly record struct EffectRecipe(SoundGroup Group, Func<Sfx> Make)
{
    /// <summary>
    /// Make runs again on each call, so a second call repeats the whole synthesis;
    /// GameSounds.Cached is what keeps a finished clip for reuse. The name does not choose the
    /// recipe here, it is only passed along with the samples. The target comes from the family
    /// alone: "Rush" is in Skills, so it is sent with -17.5, while "HIT" in Hits gets -20.5. A
    /// family without a case in Balance.Target throws, so a new SoundGroup member needs a level
    /// there too.
    /// </summary>
    public PcmClip Synthesise(string name) => Pcm.Effect(name, Make().Samples, Balance.Target(Group));
}

/// <summary>Which recipe makes which effect, by the effect's name in the game's sound list.</summary>
internal static class EffectRecipes
{
    /// <summary>
    /// Keys must match GameSounds.EffectNames letter for letter, since ordinal comparison finds
    /// "Tap" but not "TAP". A name listed there but missing here still registers, and fails only
    /// when the sound is first made, unless a theme has that name. Order is free here, as sound
    /// numbers come from EffectNames. A repeated key would not throw: the later entry silently
    /// replaces the earlier. The family is chosen per effect, not per class: BoxShake is Menu while
    /// BoxGet, also from UiEffects, is Jingles.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, EffectRecipe> ByName = new Dictionary<string, EffectRecipe>(StringComparer.Ordinal)
    {
        ["EQUIP"] = new(SoundGroup.Menu, UiEffects.Equip),
        ["IMPOSSIBLE"] = new(SoundGroup.Menu, UiEffects.Impossible),
        ["START_INGAME"] = new(SoundGroup.Jingles, JingleEffects.StartInGame),
        ["LEVELUP"] = new(SoundGroup.Jingles, JingleEffects.LevelUp),
        ["GOLDGET"] = new(SoundGroup.Pickups, UiEffects.GoldGet),
        ["HIT"] = new(SoundGroup.Hits, CombatEffects.Hit),
        ["HelpGod"] = new(SoundGroup.Jingles, JingleEffects.HelpGod),
        ["ROCK"] = new(SoundGroup.Hits, CombatEffects.Rock),
        ["DARK_RAZER"] = new(SoundGroup.Hits, CombatEffects.DarkRazer),
        ["SwordShot"] = new(SoundGroup.Skills, CombatEffects.SwordShot),
        ["DeffenceMode"] = new(SoundGroup.Skills, CombatEffects.DeffenceMode),
        ["Rush"] = new(SoundGroup.Skills, CombatEffects.Rush),
        ["Heist"] = new(SoundGroup.Skills, CombatEffects.Heist),
        ["PointShot"] = new(SoundGroup.Skills, CombatEffects.PointShot),
        ["ArrowShower"] = new(SoundGroup.Skills, CombatEffects.ArrowShower),
        ["FlameCircle"] = new(SoundGroup.Skills, MagicEffects.FlameCircle),
        ["Meteo"] = new(SoundGroup.Skills, MagicEffects.Meteo),
        ["MagicBeam"] = new(SoundGroup.Skills, MagicEffects.MagicBeam),
        ["Heal"] = new(SoundGroup.Skills, MagicEffects.Heal),
        ["MagicShield"] = new(SoundGroup.Skills, MagicEffects.MagicShield),
        ["MISSIONCLEAR"] = new(SoundGroup.Jingles, JingleEffects.MissionClear),
        ["BOXSHAKE"] = new(SoundGroup.Menu, UiEffects.BoxShake),
        ["BOXGET"] = new(SoundGroup.Jingles, UiEffects.BoxGet),
        ["Tap"] = new(SoundGroup.Menu, UiEffects.Tap),
        ["Possible"] = new(SoundGroup.Menu, UiEffects.Possible),
        ["BOXOPEN"] = new(SoundGroup.Jingles, UiEffects.BoxOpen),
        ["Slime_death"] = new(SoundGroup.Deaths, MonsterEffects.Slime),
        ["Skeleton_death"] = new(SoundGroup.Deaths, MonsterEffects.Skeleton),
        ["Shield_death"] = new(SoundGroup.Deaths, MonsterEffects.Shield),
        ["Orc_death"] = new(SoundGroup.Deaths, MonsterEffects.Orc),
        ["Mimic_death"] = new(SoundGroup.Deaths, MonsterEffects.Mimic),
        ["GoldGoblin_death"] = new(SoundGroup.Deaths, MonsterEffects.GoldGoblin),
        ["Cyclops_death"] = new(SoundGroup.Deaths, MonsterEffects.Cyclops),
        ["Chest_death"] = new(SoundGroup.Deaths, MonsterEffects.Chest),
        ["BombMan_death"] = new(SoundGroup.Deaths, MonsterEffects.BombMan),
        ["Potion"] = new(SoundGroup.Pickups, UiEffects.Potion),
        ["ResultQuest"] = new(SoundGroup.Menu, UiEffects.ResultQuest),
        ["ResultScore"] = new(SoundGroup.Menu, UiEffects.ResultScore),
        ["Devil_casting"] = new(SoundGroup.Devil, DevilEffects.Casting),
        ["Devil_bat"] = new(SoundGroup.Devil, DevilEffects.Bat),
        ["Devil_summon"] = new(SoundGroup.Devil, DevilEffects.Summon),
        ["MapChange"] = new(SoundGroup.Jingles, JingleEffects.MapChange),
        ["Devil_PlayerDebuff"] = new(SoundGroup.Devil, DevilEffects.PlayerDebuff),
        ["BigHammer"] = new(SoundGroup.Skills, CombatEffects.BigHammer),
        ["MagicUp"] = new(SoundGroup.Skills, MagicEffects.MagicUp),
        ["SArrowShower"] = new(SoundGroup.Skills, CombatEffects.SArrowShower),
        ["SMagicBeam"] = new(SoundGroup.Skills, MagicEffects.SMagicBeam),
        ["SSwordShot"] = new(SoundGroup.Skills, CombatEffects.SSwordShot),
        ["TrapMaster"] = new(SoundGroup.Skills, CombatEffects.TrapMaster),
        ["Ghost_Boxer_death"] = new(SoundGroup.Deaths, GhostEffects.Boxer),
        ["Ghost_Spider_death"] = new(SoundGroup.Deaths, GhostEffects.Spider),
        ["Ghost_Police_death"] = new(SoundGroup.Deaths, GhostEffects.Police),
        ["Ghost_Employee_death"] = new(SoundGroup.Deaths, GhostEffects.Employee),
        ["Ghost_Robot_death"] = new(SoundGroup.Deaths, GhostEffects.Robot),
        ["Ghost_Roboti_death"] = new(SoundGroup.Deaths, GhostEffects.Roboti),
        ["Dino_Bird_death"] = new(SoundGroup.Deaths, DinoEffects.Bird),
        ["Dino_Fire_death"] = new(SoundGroup.Deaths, DinoEffects.Fire),
        ["Dino_Ice_death"] = new(SoundGroup.Deaths, DinoEffects.Ice),
        ["Dino_Tirano_death"] = new(SoundGroup.Deaths, DinoEffects.Tirano),
        ["Dino_Trikera_death"] = new(SoundGroup.Deaths, DinoEffects.Trikera),
        ["TANOS"] = new(SoundGroup.Skills, MagicEffects.Tanos),
        ["Antman"] = new(SoundGroup.Skills, MagicEffects.Antman),
    };
}
