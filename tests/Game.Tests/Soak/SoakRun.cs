using System.Text;
using System.Text.Json.Nodes;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Autopilot;
using Pathbreaker.Game;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Services;

namespace Pathbreaker.Tests.Game.Soak;

/// <summary>
/// The autopilot plays the game on a headless host for a stretch of game time, run after run, and every few frames
/// the game is looked at for the faults that only show over time: a stopped clock with nothing to answer, HP above
/// its maximum, pools and lists that keep growing, routines left on inactive objects. At the end the save file must
/// load back to the state that wrote it.
/// </summary>
internal sealed class SoakRun : IDisposable
{
    private const int CheckEvery = 30;
    private const int StuckChecks = 3; // a stopped clock with no panel for this many checks in a row is a fault
    private const int StillFrames = 60 * 150; // no metre run and no scene change for this long: the game is stuck

    private readonly GameFixture _game;
    private readonly string _label;
    private readonly List<string> _faults = new();
    private readonly Dictionary<string, int> _firstThird = new(), _rest = new();
    private readonly IAdService _previousAds;
    private GameSceneManager? _run;
    private PlayerManager? _players;
    private PLAYMODE _map;
    private int _stuck;
    private string _scene = "";
    private float _lastMetres = -1;
    private int _lastProgress;
    private bool _breakUp;

    public SoakRun(string map, int seed, string startScene = SceneNames.Game)
    {
        _label = $"{map} seed {seed} from {startScene}";
        _previousAds = AdsManager.Service;
        // The advertisement revival, the result's bonuses and the interstitials belong to what a player meets: the
        // game's own breaks serve them, and the autopilot watches them out or closes them early.
        _game = new GameFixture(startScene,
            new GameOptions { Map = map, Autopilot = true, FirstRunTutorial = true, Configuration = HouseAds }, seed);
        // Every map open, so the lobby's start button takes the next run to the same map, as a player would.
        var state = GameManager.Instance!;
        state.Unlock_Ghost = state.Unlock_Dino = true;
    }

    public SoakFigures Figures { get; } = new();

    /// <summary>
    /// Plays the given game seconds, checking as it goes; returns the faults found (empty when sound). A test of the
    /// checks themselves may meddle with the game after each frame.
    /// </summary>
    public IReadOnlyList<string> Play(double gameSeconds, Action<int>? meddle = null)
    {
        int frames = (int)(gameSeconds * 60);
        for (int f = 1; f <= frames && _faults.Count < 20; f++)
        {
            try
            {
                _game.Host.Step();
            }
            catch (Exception e)
            {
                Fault(f, $"exception {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
                break;
            }
            Figures.Frames = f;
            meddle?.Invoke(f);
            CheckEveryFrame(f);
            if (f % CheckEvery == 0) CheckNow(f, third: f <= frames / 3);
        }
        FoldRun();
        Figures.Scenes = string.Join(" ", _game.Host.Scenes.Entered);
        CheckGrowth();
        CheckSaveRoundTrip();
        return _faults;
    }

    private void CheckEveryFrame(int frame)
    {
        var run = GameSceneManager.Instance;
        if (!ReferenceEquals(run, _run)) // a destroyed manager compares equal to null
        {
            FoldRun();
            _run = run;
            _players = PlayerManager.Instance;
            _map = GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL;
            if (run != null) Figures.Runs++;
        }
        bool breakUp = HouseAdProvider.Instance?.Screen.IsShowing == true;
        if (breakUp && !_breakUp) Figures.AdBreaks++;
        _breakUp = breakUp;
        var hero = _players?.Player;
        if (hero != null && hero.m_iHp > hero.m_MaxHP) Fault(frame, $"HP {hero.m_iHp} above its maximum {hero.m_MaxHP}");
        if (hero != null && hero.TrCharacter != null)
        {
            float y = hero.TrCharacter.localPosition.Y, slack = hero.fStartSpeed * 4;
            if (!float.IsFinite(y) || y < hero.fLitmitYDown - slack || y > hero.fLitmitYUp + slack)
                Fault(frame, $"the hero stands at height {y}, outside {hero.fLitmitYDown} to {hero.fLitmitYUp}");
        }
        if (!float.IsFinite(GameSceneManager.stGameSpeed) || GameSceneManager.stGameSpeed < 0)
            Fault(frame, $"game speed {GameSceneManager.stGameSpeed}");

        string scene = _game.Host.Scenes.ActiveScene;
        float metres = run?.RunMiter ?? -1;
        if (scene != _scene || metres != _lastMetres) _lastProgress = frame;
        else if (frame - _lastProgress == StillFrames)
            Fault(frame, $"nothing has moved for {StillFrames / 60} s (run at {metres:0} m, time scale {_game.Host.Time.timeScale})");
        if (scene != _scene && scene == SceneNames.Stage) CheckSaveReadable(frame);
        _scene = scene;
        _lastMetres = metres;
    }

    /// <summary>Every return to the lobby follows a save: the file must be there and whole.</summary>
    private void CheckSaveReadable(int frame)
    {
        var path = Path.Combine(_game.DataFolder, GameDataManager.FileName);
        if (!SaveFile.TryRead(path, out var text)) { Fault(frame, "no readable save file on the way to the lobby"); return; }
        try
        {
            if (JsonNode.Parse(text) is not JsonObject) Fault(frame, "the save file is not a JSON object");
        }
        catch (System.Text.Json.JsonException e) { Fault(frame, "the save file does not parse: " + e.Message); }
    }

    private void CheckNow(int frame, bool third)
    {
        var host = _game.Host;
        if (host.Time.timeScale == 0f && !AnyPanelShown()) _stuck++;
        else _stuck = 0;
        if (_stuck == StuckChecks)
            Fault(frame, $"time scale 0 with no panel open in {host.Scenes.ActiveScene} (run at {_run?.RunMiter:0} m)");
        int strays = host.Routines.CountOnInactiveOwners();
        if (strays > 0) Fault(frame, $"{strays} routines running on inactive objects");

        var into = third ? _firstThird : _rest;
        Peak(into, "scene objects", host.World.ObjectCount);
        Peak(into, "routines", host.Routines.RunningCount);
        if (host.Scenes.ActiveScene != SceneNames.Game) return;
        Peak(into, "effects", EffectManager.Instance?.EffectList.Count ?? 0);
        Peak(into, "monsters", MonsterManager.Instance?.MonsterList.Count ?? 0);
        int coins = MoneyManager.Instance?.MoneyList.Count ?? MoneyManager.PoolSize;
        int potions = PortionManager.Instance?.PortionList.Count ?? PortionManager.PoolSize;
        if (coins != MoneyManager.PoolSize) Fault(frame, $"coin pool holds {coins}, not {MoneyManager.PoolSize}");
        if (potions != PortionManager.PoolSize) Fault(frame, $"potion pool holds {potions}, not {PortionManager.PoolSize}");
    }

    private static void Peak(Dictionary<string, int> into, string name, int value)
        => into[name] = Math.Max(into.GetValueOrDefault(name), value);

    /// <summary>Any panel that waits for an answer (cards, class, result, revival, pause, tutorial) is up.</summary>
    private bool AnyPanelShown()
    {
        var objects = _game.Host.World.Objects;
        for (int i = 0; i < objects.Count; i++)
        {
            var panel = objects[i].GetComponent<UIPanel>();
            if (panel != null && AutopilotButtons.IsModal(panel) && panel.isActiveAndEnabled && panel.alpha > 0f) return true;
        }
        return false;
    }

    /// <summary>What was seen of the run that just ended (or is being left).</summary>
    private void FoldRun()
    {
        var run = _run;
        if (run is null) return;
        _run = null;
        Figures.Metres += run.RunMiter;
        Figures.BestMetres = Math.Max(Figures.BestMetres, run.RunMiter);
        Figures.Devils += run.DevilCalls;
        var players = _players;
        _players = null;
        Figures.RunsByMap[_map.ToString()] = Figures.RunsByMap.GetValueOrDefault(_map.ToString()) + 1;
        Figures.RunLines.Add($"{_map} {run.RunMiter:0} m, deaths {players?.Player.Deaths}, level {players?.Player.m_iLevel}, {players?.PlayerClass}");
        if (players is null) return;
        Figures.Deaths += players.Player.Deaths;
        Figures.AdRevivals += players.m_iADLifeCount;
        Figures.TopLevel = Math.Max(Figures.TopLevel, players.Player.m_iLevel);
        if (players.PlayerClass != Class.NOBIS) Figures.ClassChanges++;
    }

    /// <summary>After the first third of the soak the peaks may rise a little (rarer things appear), not keep climbing.</summary>
    private void CheckGrowth()
    {
        foreach (var (name, later) in _rest)
        {
            int early = _firstThird.GetValueOrDefault(name);
            Figures.Peaks[name] = Math.Max(early, later);
            if (early > 0 && later > early * 3 / 2 + 64) _faults.Add($"{_label}: {name} grew from a peak of {early} to {later}");
        }
    }

    /// <summary>The save written now, loaded by a fresh game and written again, must come out the same.</summary>
    private void CheckSaveRoundTrip()
    {
        GameDataManager.Instance?.StartSavingGameData();
        var path = Path.Combine(_game.DataFolder, GameDataManager.FileName);
        if (!File.Exists(path)) { _faults.Add($"{_label}: no save file was written"); return; }
        string written = File.ReadAllText(path, Encoding.UTF8);
        var before = JsonNode.Parse(written);
        _game.Host.Dispose();
        using var again = new GameFixture(SceneNames.Logo, setUp: p => File.WriteAllText(
            Path.Combine(p.DataFolder, GameDataManager.FileName), written));
        again.Step(2);
        GameDataManager.Instance!.StartSavingGameData();
        var after = JsonNode.Parse(File.ReadAllText(Path.Combine(again.DataFolder, GameDataManager.FileName)));
        if (!JsonNode.DeepEquals(before, after))
            _faults.Add($"{_label}: the save does not load back the same:\n{written}\n---\n{after}");
    }

    private void Fault(int frame, string what)
        => _faults.Add($"{_label}, frame {frame} ({frame / 60.0:0.0} s, {_game.Host.Scenes.ActiveScene}): {what}");

    public void Dispose()
    {
        AdsManager.Service = _previousAds;
        _game.Dispose();
    }

    private static readonly GameConfiguration HouseAds = GameConfiguration.FromJson(
        """{"adsProvider": "house", "otherTitlePages": ["https://store.example.com/a", "https://store.example.com/b"]}""");
}

/// <summary>What a soak went through, for its report line.</summary>
internal sealed class SoakFigures
{
    public int Frames, Runs, Deaths, AdRevivals, AdBreaks, Devils, TopLevel, ClassChanges;
    public double Metres, BestMetres;
    public string Scenes = "";
    public readonly List<string> RunLines = new();
    public readonly SortedDictionary<string, int> Peaks = new();
    public readonly SortedDictionary<string, int> RunsByMap = new();

    public override string ToString()
        => $"{Frames} frames, {Runs} runs ({string.Join(", ", RunsByMap.Select(p => $"{p.Value} {p.Key}"))}), {Metres:0} m in all (best {BestMetres:0} m), {Deaths} deaths, " +
           $"{AdBreaks} advertisement breaks, {AdRevivals} advertisement revivals, {Devils} devils, top level {TopLevel}, {ClassChanges} runs past a class choice; " +
           "peaks: " + string.Join(", ", Peaks.Select(p => $"{p.Key} {p.Value}")) + "; runs: " + string.Join(" | ", RunLines);
}
