namespace Pathbreaker.Game.Frame;

/// <summary>
/// A pet's id is its number (1 to 27) times 100 plus its level (0, not owned, to 9). The saved list holds one id per
/// pet; what it holds is read through these rules, so a damaged value never names another pet or a level past the top.
/// </summary>
public static class PetId
{
    public const int MaxLevel = 9;

    public static int Make(int number, int level) => number * 100 + level;
    public static int NumberOf(int id) => id / 100;
    public static int LevelOf(int id) => id % 100;

    public static bool IsPetNumber(int number) => number >= 1 && number <= GameManager.PetNum;

    /// <summary>The id the saved list holds for pet <paramref name="number"/>: its number from its place, its level kept to 0..9.</summary>
    public static int Current(int[] pets, int number)
        => Make(number, Math.Clamp(pets[number - 1] % 100, 0, MaxLevel));

    public static int CurrentLevel(int[] pets, int number) => LevelOf(Current(pets, number));

    public static bool IsOwned(int[] pets, int number) => CurrentLevel(pets, number) > 0;

    /// <summary>One more level of pet <paramref name="number"/> (the first makes it owned); at the top nothing changes.</summary>
    public static void Gain(int[] pets, int number)
    {
        if (!IsPetNumber(number)) return;
        int level = CurrentLevel(pets, number);
        pets[number - 1] = Make(number, Math.Min(level + 1, MaxLevel));
    }

    /// <summary>The pet a stored equip value names when that pet is owned, or 0 for none.</summary>
    public static int EquippedNumber(int[] pets, int usePet)
    {
        if (usePet < 100) return 0;
        int number = NumberOf(usePet);
        return IsPetNumber(number) && IsOwned(pets, number) ? number : 0;
    }
}
