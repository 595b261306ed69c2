using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The 27 pets, three to a set, each in three forms: the lobby picture (about 128 units, facing right, on no
/// ground of its own), the same figure greyed out while it is not owned, and the small form that floats beside the
/// hero in a run. A set shares a motif; the grade shows only in one small tinted detail.
/// </summary>
public static partial class PetArt
{
    public const int Count = 27;
    public const float PictureSize = 128, InRunSize = 64;

    private const float PicturePen = 3f;
    // Drawn at half size, so twice the pen keeps the in-run outline as heavy as the hero's.
    private const float InRunPen = 5.6f;

    /// <summary>The owned pet's picture, pet n = 1..27.</summary>
    public static string Picture(int n) => "Pet_" + Checked(n);

    /// <summary>The pet's greyed picture, shown while it is not owned.</summary>
    public static string PictureOff(int n) => "Pet_" + Checked(n) + "_off";

    /// <summary>The pet's small form in a run; the run numbers its pets from 0.</summary>
    public static string InRun(int n) => "PetRun_" + (Checked(n) - 1);

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        for (int n = 1; n <= Count; n++)
        {
            var picture = Draw(Picture(n), PictureSize, PicturePen, true, n);
            yield return picture;
            yield return GreyForm.Of(picture, PictureOff(n));
            yield return Draw(InRun(n), InRunSize, InRunPen, false, n);
        }
    }

    private static SpriteDefinition Draw(string name, float size, float pen, bool detail, int n)
    {
        var s = new SpriteDefinition(name, size, size);
        if (size != PictureSize) s.Scale(size / PictureSize, size / PictureSize);
        Figures[n - 1](new PetPen(s, pen, detail, GradeColour((n - 1) / 3)));
        return s;
    }

    /// <summary>Common sets tint green, rare blue, epic purple, legendary gold.</summary>
    private static Color GradeColour(int set) => set switch
    {
        < 3 => Color.FromHex("#6CCB4A"),
        < 6 => Color.FromHex("#3F9DF5"),
        < 8 => Color.FromHex("#B45CF2"),
        _ => Color.FromHex("#FFC21F"),
    };

    private static int Checked(int n) =>
        n is >= 1 and <= Count ? n : throw new ArgumentOutOfRangeException(nameof(n), n, "Pets are numbered 1 to 27.");

    // In pet order: set k holds pets 3k-2, 3k-1 and 3k.
    private static readonly Action<PetPen>[] Figures =
    [
        Puppy, Kitten, Bunny,
        Squirrel, Owl, Fox,
        Penguin, SeaTurtle, Octopus,
        Ghost, Pumpkin, Bat,
        Raptor, Triceratops, PterosaurChick,
        Parrot, CloudSheep, Griffin,
        FireSpirit, WaterSpirit, ThunderSpirit,
        Drone, ClockworkMouse, StoneGolem,
        Dragon, Unicorn, Phoenix,
    ];
}
