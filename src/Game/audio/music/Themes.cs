namespace Pathbreaker.Game.Audio;

/// <summary>Which composition is which music track.</summary>
internal static class Themes
{
    public static readonly IReadOnlyDictionary<string, Func<Song>> ByName = new Dictionary<string, Func<Song>>(StringComparer.Ordinal)
    {
        ["BGM_Start"] = StartTheme.Compose,
        ["BGM_Normal"] = NormalTheme.Compose,
        ["BGM_Ghost"] = GhostTheme.Compose,
        ["BGM_Dino"] = DinoTheme.Compose,
    };

    /// <summary>C4 = 60, for voicing centres and bass ranges.</summary>
    public static int M(string note) => Notes.Midi(note);
}
