namespace Pathbreaker.Game.Frame;

/// <summary>The monster kinds. The names are also the object templates' names and the start of the death sounds.</summary>
public enum MonsterClass
{
    Slime = 0,
    Skeleton = 1,
    StrongSkeleton = 2,
    Cyclops = 3,
    Orc = 4,
    DarkWizard = 5,
    Trap = 6,
    BombMan = 7,
    Mimic = 8,
    GoldBox = 9,
    Shield = 10,
    GoldGoblin = 11,
    Rock = 12,
    Ghost_Police = 13,
    Ghost_Robot = 14,
    Ghost_Roboti = 15,
    Ghost_Boxer = 16,
    Ghost_Employee = 17,
    Ghost_Spider = 18,
    Dino_Bird = 19,
    Dino_Trikera = 20,
    Dino_Fire = 21,
    Dino_Ice = 22,
    Dino_Tirano = 23,
}
