using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Balance;

/// <summary>
/// Plays one run in this process: writes the profile as the save, enters the run scene on the map with the autopilot
/// at the controls and steps fixed frames until the result panel shows (or the time limit passes), watching the hero
/// and the field as it goes.
/// </summary>
public sealed class RunWatch
{
    public const int BinMetres = 100;
    /// <summary>Frames the run may take to begin (the loading tip and the start delay take about four seconds).</summary>
    private const int StartFrames = 60 * 30;

    private readonly string _map;
    private readonly Profile _profile;
    private readonly int _seed;
    private readonly double _capSeconds;

    public RunWatch(string map, Profile profile, int seed, double capSeconds)
    {
        _map = map;
        _profile = profile;
        _seed = seed;
        _capSeconds = capSeconds;
    }

    public RunRecord Play()
    {
        var data = Directory.CreateTempSubdirectory("pb-balance").FullName;
        File.WriteAllText(Path.Combine(data, GameDataManager.FileName), _profile.SaveText());
        var platform = new HeadlessPlatform(data);
        var host = new GameHost(platform, _seed);
        try
        {
            PathbreakerGame.Install(host, new GameOptions { Map = _map, Autopilot = true });
            host.Boot(SceneNames.Game);
            return Watch(host);
        }
        finally
        {
            host.Dispose();
            Directory.Delete(data, true);
        }
    }

    private RunRecord Watch(GameHost host)
    {
        var record = new RunRecord { Map = _map, Profile = _profile.Name, Seed = _seed };
        // The run flags are static and still hold the last run's end until this scene's start resets them, so the
        // start is told by the run controller's own event.
        GameSceneManager? controller = null;
        bool started = false;
        for (int f = 0; !started; f++)
        {
            if (f == StartFrames) throw new InvalidOperationException($"{_map} seed {_seed}: the run never started");
            host.Step();
            if (controller == null && GameSceneManager.Instance is { } found)
            {
                controller = found;
                controller.RunStarted += () => started = true;
            }
        }
        var run = controller!;
        var players = PlayerManager.Instance!;
        var hero = players.Player;
        var monsters = MonsterManager.Instance;
        var effects = EffectManager.Instance;
        var cards = CardManager.Instance;
        var scan = new FieldScan();
        double start = host.Time.ScaledClock, last = start;
        int level = 0, deaths = 0, hp = hero.m_iHp;
        var heroClass = players.PlayerClass;
        DangerBin? bin = null;

        while (!GameSceneManager.stGameAllover)
        {
            double before = host.Time.ScaledClock;
            host.Step();
            if (!ReferenceEquals(GameSceneManager.Instance, run))
            {
                // The player left from the pause panel: the run ended without a death, and the next one is not ours.
                record.Left = true;
                record.Seconds = before - start;
                break;
            }
            double now = host.Time.ScaledClock;
            if (now - start > _capSeconds)
            {
                record.Capped = true;
                break;
            }
            int from = (int)(run.RunMiter / BinMetres) * BinMetres;
            if (bin == null || bin.From != from) bin = BinAt(record, from);
            if (GameSceneManager.stGameStart && !GameSceneManager.stGameEnd) bin.Seconds += now - last;
            last = now;
            scan.Look(monsters, effects, bin);
            if (hero.m_iHp < hp) bin.Taken += hp - hero.m_iHp;
            hp = hero.m_iHp;

            if (hero.m_iLevel != level)
            {
                level = hero.m_iLevel;
                record.Levels.Add(LevelNow(hero, players, run.RunMiter));
            }
            if (players.PlayerClass != heroClass)
            {
                heroClass = players.PlayerClass;
                record.Classes.Add(heroClass.ToString());
            }
            if (hero.Deaths != deaths)
            {
                deaths = hero.Deaths;
                record.Deaths.Add(hero.DeathCause.ToString());
            }
        }
        if (!record.Left) record.Seconds = Math.Min(host.Time.ScaledClock - start, _capSeconds);
        record.Metres = run.RunMiter;
        record.Level = hero.m_iLevel;
        // A run left from the pause panel loses its gold.
        record.Gold = record.Left ? 0 : record.Capped ? Paid(players) : players.Result_Money;
        record.Cards.AddRange(cards?.ChosenNames ?? []);
        return record;
    }

    private static DangerBin BinAt(RunRecord record, int from)
    {
        foreach (var b in record.Bins)
            if (b.From == from) return b;
        var bin = new DangerBin { From = from };
        record.Bins.Add(bin);
        return bin;
    }

    private static LevelPoint LevelNow(PlayerCharacter hero, PlayerManager players, float metres)
    {
        int shown = (int)players.PlayerClass;
        var character = shown >= 0 && shown < hero.PlayerClassList.Length ? hero.PlayerClassList[shown] : null;
        return new LevelPoint
        {
            Level = hero.m_iLevel,
            Metres = metres,
            Dps = HeroFigures.Dps(hero, character),
            MaxHp = hero.m_MaxHP,
            Defence = hero.m_iDepend,
            Lives = hero.m_iLife,
        };
    }

    /// <summary>What a run stopped by the limit would have paid had it ended there (gold upgrade included, missions not).</summary>
    private static int Paid(PlayerManager players)
    {
        float upgrade = GameManager.Instance?.UpgadeValue[(int)UPGRADE.GOLD] ?? 0f;
        return (int)Math.Min(int.MaxValue, players.m_iMoney * (1 + upgrade / 100.0));
    }
}
