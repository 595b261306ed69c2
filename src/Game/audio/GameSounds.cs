using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;

namespace Pathbreaker.Game.Audio;

/// <summary>
/// Every sound of the game, synthesised on first use: 62 effects (mono, each as loud as its family calls for and
/// never past -1 dBFS) and four looping music tracks (stereo, quieter than every effect); see <see cref="Balance"/>.
/// </summary>
public static class GameSounds
{
    public const string Folder = "Sound/";
    public const int SampleRate = Synth.Rate;

    /// <summary>The effects, in the order of the game's sound list: an effect's index is its sound number.</summary>
    public static readonly string[] EffectNames =
    [
        "EQUIP", "IMPOSSIBLE", "START_INGAME", "LEVELUP", "GOLDGET", "HIT", "HelpGod", "ROCK", "DARK_RAZER", "SwordShot",
        "DeffenceMode", "Rush", "Heist", "PointShot", "ArrowShower", "FlameCircle", "Meteo", "MagicBeam", "Heal",
        "MagicShield", "MISSIONCLEAR", "BOXSHAKE", "BOXGET", "Tap", "Possible", "BOXOPEN", "Slime_death",
        "Skeleton_death", "Shield_death", "Orc_death", "Mimic_death", "GoldGoblin_death", "Cyclops_death", "Chest_death",
        "BombMan_death", "Potion", "ResultQuest", "ResultScore", "Devil_casting", "Devil_bat", "Devil_summon", "MapChange",
        "Devil_PlayerDebuff", "BigHammer", "MagicUp", "SArrowShower", "SMagicBeam", "SSwordShot", "TrapMaster",
        "Ghost_Boxer_death", "Ghost_Spider_death", "Ghost_Police_death", "Ghost_Employee_death", "Ghost_Robot_death",
        "Ghost_Roboti_death", "Dino_Bird_death", "Dino_Fire_death", "Dino_Ice_death", "Dino_Tirano_death",
        "Dino_Trikera_death", "TANOS", "Antman",
    ];

    /// <summary>The music: lobby and title, then the three maps.</summary>
    public static readonly string[] MusicNames = ["BGM_Start", "BGM_Normal", "BGM_Ghost", "BGM_Dino"];

    /// <summary>The resource path of a sound ("Sound/GOLDGET").</summary>
    public static string PathOf(string name) => Folder + name;

    /// <summary>The resource path of the effect with this sound number.</summary>
    public static string EffectPath(int number) => PathOf(EffectNames[number]);

    // Synthesis is deterministic, so one process makes each sound once however many hosts it starts (tests start many).
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<PcmClip>> Made = new();

    public static void Register(ContentLibrary content)
    {
        foreach (string name in EffectNames) content.AddSound(PathOf(name), () => Cached(name));
        foreach (string name in MusicNames) content.AddSound(PathOf(name), () => Cached(name));
    }

    private static PcmClip Cached(string name) => Made.GetOrAdd(name, n => new Lazy<PcmClip>(() => Synthesise(n))).Value;

    /// <summary>Synthesises one sound by name without a host (tools, tests).</summary>
    public static PcmClip Synthesise(string name) =>
        EffectRecipes.ByName.TryGetValue(name, out var recipe) ? recipe.Synthesise(name)
        : Themes.ByName.TryGetValue(name, out var compose) ? compose().Render()
        : throw new ArgumentException($"No sound named \"{name}\".", nameof(name));
}
