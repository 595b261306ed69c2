namespace Pathbreaker.Game.Audio;

/// <summary>The families of effects, from the quietest to the loudest (see <see cref="Balance"/>).</summary>
internal enum SoundGroup
{
    /// <summary>Lobby and result screens: taps, yes and no, equipping, counters.</summary>
    Menu,
    /// <summary>Coins and potions, picked up by the dozen in every run.</summary>
    Pickups,
    /// <summary>Blows landing either way, rocks falling, the dark wizard's beam.</summary>
    Hits,
    /// <summary>Every monster's last noise.</summary>
    Deaths,
    /// <summary>What the player's skills and cards do.</summary>
    Skills,
    /// <summary>The big moments: a run starting, level ups, missions, the helping god, boxes, the field changing.</summary>
    Jingles,
    /// <summary>The devil's visit: spells, bats, the summoning and the curse.</summary>
    Devil,
}

/// <summary>
/// How loud each family of effects is made (the loudest 400 ms, in LUFS; see <see cref="Loudness"/>), and the music
/// under them. The order follows what a sound tells the player, not how dense it happens to be:
/// the devil's visit changes how the run is played and must cut through anything; the jingles mark the rare
/// moments a player waits for; a skill is the player's own act, above the deaths it causes (a skill often brings
/// several); a hit lands on every blow and a coin on every pickup, so both stay under the deaths, the coin lowest of
/// what the run plays since it plays most. Menu sounds play in the lobby over its music alone: clear, never loud.
/// The music sits 5 LU under the quietest effect (its loudest moments still under it), so no effect is lost in it.
/// </summary>
internal static class Balance
{
    /// <summary>The music's loudness over a whole track (gated, as the meters read a programme).</summary>
    public const double Music = -28;

    public static double Target(SoundGroup group) => group switch
    {
        SoundGroup.Menu => -23,
        SoundGroup.Pickups => -22,
        SoundGroup.Hits => -20.5,
        SoundGroup.Deaths => -19,
        SoundGroup.Skills => -17.5,
        SoundGroup.Jingles => -16.5,
        SoundGroup.Devil => -15.5,
        _ => throw new ArgumentOutOfRangeException(nameof(group)),
    };
}
