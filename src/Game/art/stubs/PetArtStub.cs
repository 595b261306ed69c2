/*
 * Supplies plain coloured discs as sprites for the pets, the run and the reward box screen. The
 * name helpers and the Sprites iterators share their strings, so a name finds its picture only if
 * the iterator yields that same string, and Blob draws each disc.
 */
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

// Stand-in names until the pet drawings land.
public static class PetArt
{
    public static string Picture(int n) => "Pet_" + n;
    public static string PictureOff(int n) => "Pet_" + n + "_off";
    /// <summary>
    /// Counts from zero, unlike Picture: pet 1 gives "PetRun_0" and pet 27 gives "PetRun_26".
    /// </summary>
    public static string InRun(int n) => "PetRun_" + (n - 1);

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        for (int n = 1; n <= 27; n++)
        {
            yield return Blob(Picture(n), 128, new Color(0.9f, 0.6f, 0.3f));
            yield return Blob(PictureOff(n), 128, new Color(0.4f, 0.4f, 0.4f));
            yield return Blob(InRun(n), 64, new Color(0.9f, 0.6f, 0.3f));
        }
        foreach (var name in new[] { "main_box_07", "main_box_09", "Pet_Using", "Ad_Box", "Box" }) yield return Blob(name, 120, new Color(0.3f, 0.7f, 0.6f));
    }

    /// <summary>
    /// The radius of size / 2.2 leaves a clear margin: at 128 it is about 58 against a half width
    /// of 64.
    /// </summary>
    internal static SpriteDefinition Blob(string name, int size, Color c)
    {
        var s = new SpriteDefinition(name, size, size);
        s.Circle(size / 2f, size / 2f, size / 2.2f, c);
        return s;
    }
}

public static class BoxArt
{
    public const string Closed = "BoxScreen_Closed", Open = "BoxScreen_Open", Light = "BoxScreen_Light", Burst = "BoxScreen_Burst", TapHint = "BoxScreen_TapHint";
    /// <summary>
    /// A type outside the list in Sprites still gets a name, but no sprite there carries it.
    /// </summary>
    public static string Reward(string type) => "Reward_" + type;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        foreach (var n in new[] { Closed, Open }) yield return PetArt.Blob(n, 300, new Color(0.6f, 0.3f, 0.8f));
        yield return PetArt.Blob(Light, 560, new Color(1, 1, 0.6f, 0.3f));
        yield return PetArt.Blob(Burst, 400, new Color(1, 1, 1, 0.4f));
        yield return PetArt.Blob(TapHint, 80, new Color(1, 1, 1, 0.8f));
        foreach (var t in new[] { "GOLD", "GEM", "PET", "ITEM_EXP", "ITEM_GOLD", "ITEM_HANGMA", "ITEM_REBIRTH" }) yield return PetArt.Blob(Reward(t), 180, new Color(1, 0.8f, 0.2f));
    }
}
