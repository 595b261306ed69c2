/*
 * Gathers the rigs made by the per-kind art classes into one table keyed by enum name and answers
 * lookups from it. The first lookup runs BuildAll, which makes the rigs of all kinds together and
 * finishes their controllers; later calls share the same rigs. Figure, Controller and Height go
 * through Rig, while EventKeys and Flags go through Controller. Heights are a second lazy table,
 * measured from the finished rigs the first time one is asked for. A failure while building one
 * kind therefore blocks the lookups of all kinds.
 */
using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Every monster kind's figure (facing left, towards the hero, its origin on the ground between its feet) and its
/// animator controller, looked up by the kind's <see cref="MonsterClass"/> name, plus the monsters' HP bar.
/// </summary>
public static class MonsterArt
{
    public const string HpBarBack = "Monster_HPBar_Back";
    public const string HpBarFill = "Monster_HPBar_Fill";

    /// <summary>The kind names, in the order of <see cref="MonsterClass"/>.</summary>
    public static IReadOnlyList<string> Kinds { get; } = Enum.GetNames<MonsterClass>();

    /// <summary>
    /// Lazy runs BuildAll once and keeps its result. It also keeps an exception thrown there and
    /// throws it again on later reads, so a failed build is not retried.
    /// </summary>
    private static readonly Lazy<Dictionary<string, MonsterRig>> Rigs = new(BuildAll);
    /// <summary>
    /// Filled for all kinds at once on the first read of a height, which also forces Rigs. Its keys
    /// are enum names, yet Height looks up by the rig's Kind, so a rig's Kind must equal the enum
    /// name it is stored under.
    /// </summary>
    private static readonly Lazy<Dictionary<string, float>> Heights =
        new(() => Kinds.ToDictionary(k => k, k => Top(Rigs.Value[k])));

    public static FigureDefinition Figure(string kindName) => Rig(kindName).Figure;

    /// <summary>
    /// A value with no named member turns into its number as text, which Rig then rejects with its
    /// exception.
    /// </summary>
    public static FigureDefinition Figure(MonsterClass kind) => Figure(kind.ToString());

    /// <summary>The kind's controller, built, shared by every monster of the kind.</summary>
    public static AnimatorController Controller(string kindName) => Rig(kindName).Controller!;

    public static AnimatorController Controller(MonsterClass kind) => Controller(kind.ToString());

    /// <summary>Every event key the kind's animations fire; the monster's body must bind each one to its handler.</summary>
    public static IReadOnlyList<string> EventKeys(string kindName) => Controller(kindName).EventKeys.ToArray();

    public static IReadOnlyList<string> EventKeys(MonsterClass kind) => EventKeys(kind.ToString());

    /// <summary>The bool flags the kind's controller reads.</summary>
    public static IReadOnlyList<string> Flags(string kindName)
    {
        var c = Controller(kindName);
        // Takes the names of all the controller's parameters in index order, without checking
        // their type, so a parameter that is not a bool would be listed too.
        var flags = new string[c.ParameterCount];
        for (int i = 0; i < flags.Length; i++) flags[i] = c.GetParameterName(i);
        return flags;
    }

    /// <summary>How far above its origin the kind reaches standing at rest, in units: where its HP bar goes.</summary>
    public static float Height(string kindName) => Heights.Value[Rig(kindName).Kind];

    public static float Height(MonsterClass kind) => Height(kind.ToString());

    /// <summary>
    /// Runs lazily: the rigs are not built by the call itself but when the enumeration gets past
    /// the shared and HP bar sprites. The kinds follow in enum order.
    /// </summary>
    public static IEnumerable<SpriteDefinition> Sprites()
    {
        foreach (var s in MonsterRig.SharedSprites()) yield return s;
        foreach (var s in MonsterArtHpBar.Sprites()) yield return s;
        foreach (var name in Kinds)
            foreach (var s in Rigs.Value[name].Sprites) yield return s;
    }

    /// <summary>
    /// The single gate for names: matching is case-sensitive, and an unknown name throws with the
    /// list of valid kinds instead of returning null.
    /// </summary>
    private static MonsterRig Rig(string kindName) =>
        Rigs.Value.TryGetValue(kindName, out var rig)
            ? rig
            : throw new KeyNotFoundException($"No monster kind named \"{kindName}\" (kinds: {string.Join(", ", Kinds)}).");

    // The highest corner of any part's sprite box in the rest pose.
    private static float Top(MonsterRig rig)
    {
        var pose = new FigurePose(rig.Figure);
        // Throws if two sprites of one rig share a name.
        var byName = rig.Sprites.ToDictionary(s => s.Name);
        // Starts at the ground line, so a figure lying wholly below its origin measures 0, not a
        // negative height.
        float top = 0f;
        for (int i = 0; i < rig.Figure.PartCount; i++)
        {
            int slot = pose.GetSpriteSlot(i);
            // Skips parts that show nothing at rest, such as effect parts hung with a null sprite,
            // and parts whose sprite is not among the rig's own. They do not raise the HP bar.
            if (slot < 0 || !byName.TryGetValue(rig.Figure.SpriteNames[slot], out var s)) continue;
            // The pivot is a fraction of the sprite's size, measured from the lower left. A pivot
            // of (0.5, 0.25) on an 80 by 40 box gives left -40 and bottom -10.
            float left = -s.Pivot.X * s.Width, bottom = -s.Pivot.Y * s.Height;
            ref readonly var world = ref pose.GetWorldMatrix(i);
            for (int c = 0; c < 4; c++)
            {
                // Bit 0 of c picks left or right and bit 1 picks bottom or top, so 0 to 3 visit
                // the four corners. All are tested because a turned part may have any of them
                // highest.
                var corner = new Vector2(left + (c & 1) * s.Width, bottom + (c >> 1) * s.Height);
                top = MathF.Max(top, Vector2.Transform(corner, world).Y);
            }
        }
        return top;
    }

    private static Dictionary<string, MonsterRig> BuildAll()
    {
        // Kinds that share a builder pass their own name along with the variant flag, so that
        // their rigs stay apart.
        var builders = new Dictionary<string, Func<MonsterRig>>(StringComparer.Ordinal)
        {
            [nameof(MonsterClass.Slime)] = MonsterArtSlime.Build,
            [nameof(MonsterClass.Skeleton)] = () => MonsterArtSkeleton.Build(nameof(MonsterClass.Skeleton), strong: false),
            [nameof(MonsterClass.StrongSkeleton)] = () => MonsterArtSkeleton.Build(nameof(MonsterClass.StrongSkeleton), strong: true),
            [nameof(MonsterClass.Cyclops)] = MonsterArtCyclops.Build,
            [nameof(MonsterClass.Orc)] = MonsterArtOrc.Build,
            [nameof(MonsterClass.DarkWizard)] = MonsterArtWizard.Build,
            [nameof(MonsterClass.Trap)] = MonsterArtTraps.BuildTrap,
            [nameof(MonsterClass.BombMan)] = MonsterArtBombMan.Build,
            [nameof(MonsterClass.Mimic)] = MonsterArtChests.BuildMimic,
            [nameof(MonsterClass.GoldBox)] = MonsterArtChests.BuildGoldBox,
            [nameof(MonsterClass.Shield)] = MonsterArtShield.Build,
            [nameof(MonsterClass.GoldGoblin)] = MonsterArtGoblin.Build,
            [nameof(MonsterClass.Rock)] = MonsterArtTraps.BuildRock,
            [nameof(MonsterClass.Ghost_Police)] = MonsterArtGhostPolice.Build,
            [nameof(MonsterClass.Ghost_Robot)] = MonsterArtRobots.BuildRobot,
            [nameof(MonsterClass.Ghost_Roboti)] = MonsterArtRobots.BuildRoboti,
            [nameof(MonsterClass.Ghost_Boxer)] = MonsterArtGhostBoxer.Build,
            [nameof(MonsterClass.Ghost_Employee)] = MonsterArtGhostEmployee.Build,
            [nameof(MonsterClass.Ghost_Spider)] = MonsterArtSpider.Build,
            [nameof(MonsterClass.Dino_Bird)] = MonsterArtDinoBird.Build,
            [nameof(MonsterClass.Dino_Trikera)] = MonsterArtTrikera.Build,
            [nameof(MonsterClass.Dino_Fire)] = () => MonsterArtBreather.Build(nameof(MonsterClass.Dino_Fire), ice: false),
            [nameof(MonsterClass.Dino_Ice)] = () => MonsterArtBreather.Build(nameof(MonsterClass.Dino_Ice), ice: true),
            [nameof(MonsterClass.Dino_Tirano)] = MonsterArtTirano.Build,
        };
        var rigs = new Dictionary<string, MonsterRig>(StringComparer.Ordinal);
        foreach (var name in Kinds)
        {
            // Walks the enum, not the table above, so a new MonsterClass member without a builder
            // throws here and stops the whole build.
            var rig = builders[name]();
            // The builder must have set Controller by now. Building comes last because the
            // builders add events to the states first.
            rig.Controller!.Build();
            rigs.Add(name, rig);
        }
        return rigs;
    }
}
