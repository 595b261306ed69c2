namespace Pathbreaker.Game.Frame;

/// <summary>The effect sounds; the value is the index in the sound list, the name the resource under "Sound/".</summary>
public enum SOUNDLIST
{
    EQUIP, IMPOSSIBLE, START_INGAME, LEVELUP, GOLDGET, HIT, HelpGod, ROCK, DARK_RAZER, SwordShot,
    DeffenceMode, Rush, Heist, PointShot, ArrowShower, FlameCircle, Meteo, MagicBeam, Heal, MagicShield,
    MISSIONCLEAR, BOXSHAKE, BOXGET, Tap, Possible, BOXOPEN, Slime_death, Skeleton_death, Shield_death, Orc_death,
    Mimic_death, GoldGoblin_death, Cyclops_death, Chest_death, BombMan_death, Potion, ResultQuest, ResultScore,
    Devil_casting, Devil_bat, Devil_summon, MapChange, Devil_PlayerDebuff, BigHammer, MagicUp, SArrowShower,
    SMagicBeam, SSwordShot, TrapMaster, Ghost_Boxer_death, Ghost_Spider_death, Ghost_Police_death,
    Ghost_Employee_death, Ghost_Robot_death, Ghost_Roboti_death, Dino_Bird_death, Dino_Fire_death, Dino_Ice_death,
    Dino_Tirano_death, Dino_Trikera_death, TANOS, Antman,
    /// <summary>The count; no sound.</summary>
    MAX,
}
