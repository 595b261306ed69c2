using Pathbreaker.Engine;
using Pathbreaker.Engine.Core;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// Whether the run being played is a daily run, and its own random streams: the spawn choices and the card offers
/// draw from the day's seed, so every player meets the same monsters on each stretch of road and is offered the same
/// cards at each level-up. Outside a daily run both give the game's own random source, so normal runs draw exactly
/// as before.
/// </summary>
public static class DailyRun
{
    private const int SpawnSalt = 0x5A17, CardSalt = 0x0CA2D;

    private static readonly GameRandom SpawnStream = new(0), CardStream = new(0);
    private static GameHost? _host;
    private static DailyRunDay _day;
    private static int _seed;
    private static PLAYMODE _chosenBefore;
    private static int _offers;
    private static int _spawnRow;
    private static GameOptions? _startTakenFor;

    /// <summary>The start map that asks for today's daily run (the desktop build's "--map DAILY").</summary>
    public const string StartOption = "DAILY";

    /// <summary>The day of the daily run being played, or null in a normal run (or in another host).</summary>
    public static DailyRunDay? Current => _host != null && ReferenceEquals(_host, GameHost.Current) ? _day : null;

    public static bool Active => Current != null;

    /// <summary>The daily run of the day starts from the lobby: the day's map, whatever the player had chosen.</summary>
    public static void Begin(DailyRunDay day)
    {
        var game = GameManager.Instance;
        _chosenBefore = game?.PlayMode ?? PLAYMODE.NORMAL;
        _host = GameHost.Current;
        _day = day;
        _seed = day.Seed; // worked out once, not at every level-up
        if (game != null) game.PlayMode = day.Map;
        RunBegins();
    }

    /// <summary>A run started directly in the run scene as today's daily run: the first one only, like the start map.</summary>
    public static void TakeStartOption()
    {
        var options = GameOptions.Current;
        if (options.Map != StartOption || ReferenceEquals(_startTakenFor, options)) return;
        _startTakenFor = options;
        Begin(DailyRunDay.Of(GameHost.Current.WallClock.GetUtcNow()));
    }

    /// <summary>Back in the lobby: runs are normal again, on the map the player had chosen.</summary>
    public static void Leave()
    {
        if (!Active) return;
        _host = null;
        if (GameManager.Instance is { } game) game.PlayMode = _chosenBefore;
    }

    /// <summary>A run starts (a retry too): the streams go back to the start of the day.</summary>
    public static void RunBegins()
    {
        if (!Active) return;
        _spawnRow = int.MinValue;
        _offers = 0;
    }

    /// <summary>
    /// Where the spawner draws which monster comes next on the stage row starting at that distance. Each row of a
    /// daily run has a stream of its own: how many monsters a player meets before a row begins depends on the
    /// player's speed, and the row's monsters must not.
    /// </summary>
    public static GameRandom SpawnsOnRow(int rowStart)
    {
        if (!Active) return GameHost.Current.Random;
        if (rowStart != _spawnRow)
        {
            _spawnRow = rowStart;
            SpawnStream.Reset(unchecked(_seed ^ SpawnSalt ^ (rowStart * 0x2545F491)));
        }
        return SpawnStream;
    }

    /// <summary>
    /// Where the next card offer draws its cards. Each offer of a daily run starts a stream of its own from the seed
    /// and its number, so the nth level-up's draws do not depend on how many draws the offers before it took.
    /// </summary>
    public static GameRandom NextOffer()
    {
        if (!Active) return GameHost.Current.Random;
        _offers++;
        CardStream.Reset(unchecked(_seed ^ CardSalt ^ (_offers * 0x3C6EF372)));
        return CardStream;
    }
}
