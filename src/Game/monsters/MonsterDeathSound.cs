using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Monsters;

/// <summary>
/// The death sound of each kind: its name plus "_death", except that a strong skeleton sounds like a skeleton and a
/// gold box like a slime. Looked up once, so a death costs no string work; a kind without a sound stays silent.
/// </summary>
public static class MonsterDeathSound
{
    private static readonly SOUNDLIST?[] Sounds = Build();

    public static string NameOf(MonsterClass kind) => kind switch
    {
        MonsterClass.StrongSkeleton => "Skeleton_death",
        MonsterClass.GoldBox => "Slime_death",
        _ => kind + "_death",
    };

    public static SOUNDLIST? Of(MonsterClass kind) =>
        (int)kind >= 0 && (int)kind < Sounds.Length ? Sounds[(int)kind] : null;

    private static SOUNDLIST?[] Build()
    {
        var kinds = Enum.GetValues<MonsterClass>();
        var sounds = new SOUNDLIST?[kinds.Length];
        foreach (var kind in kinds)
            sounds[(int)kind] = Enum.TryParse<SOUNDLIST>(NameOf(kind), out var s) ? s : null;
        return sounds;
    }
}
