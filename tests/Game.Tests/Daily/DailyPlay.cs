using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;
using Pathbreaker.Game.Skills;
using Pathbreaker.Tests.Game.Shop;

namespace Pathbreaker.Tests.Game.Daily;

/// <summary>
/// What a run brought: the kinds of the monsters spawned on each stage row (by its start), the cards of each offer in
/// order, and how far it went.
/// </summary>
internal sealed record Played(Dictionary<int, List<MonsterClass>> Spawns, List<string> Offers)
{
    public float Metres { get; set; }
}

/// <summary>Runs played by the autopilot on a host of a given seed, as a daily run of a day or as a normal run.</summary>
internal static class DailyPlay
{
    public static readonly DateTime Noon = new(2026, 12, 31, 12, 0, 0);

    public static Played Play(int seed, DailyRunDay? day, PLAYMODE map = PLAYMODE.NORMAL, int seconds = 150)
    {
        using var game = new GameFixture(SceneNames.Logo, new GameOptions { Autopilot = true }, seed,
            p => p.WallClock = new MovableClock(Noon));
        GameManager.Instance!.PlayMode = map;
        if (day is { } d) DailyRun.Begin(d);
        SceneManager.LoadScene(SceneNames.Game);
        game.Step(2);
        var played = new Played(new Dictionary<int, List<MonsterClass>>(), new List<string>());
        var monsters = MonsterManager.Instance!;
        var cards = CardManager.Instance!;
        var seen = new HashSet<MonsterBase>();
        int spawned = 0;
        bool offerOpen = false;
        for (int f = 0; f < seconds * 60 && game.Host.Scenes.ActiveScene == SceneNames.Game; f++)
        {
            game.Step();
            if (monsters.Spawned != spawned)
            {
                spawned = monsters.Spawned;
                foreach (var m in monsters.MonsterList)
                    if (m.gameObject.activeSelf && seen.Add(m)) RowOf(played, monsters.NowStage.START).Add(m.Type);
            }
            foreach (var m in monsters.MonsterList)
                if (!m.gameObject.activeSelf) seen.Remove(m);
            bool open = cards.obj_Main.activeSelf;
            if (open && !offerOpen)
                played.Offers.Add(string.Join(",", cards.GameCardList.Where(c => c.gameObject.activeSelf).Select(c => c.Image)));
            offerOpen = open;
            played.Metres = GameSceneManager.Instance?.RunMiter ?? played.Metres;
        }
        return played;
    }

    private static List<MonsterClass> RowOf(Played played, int start)
    {
        if (!played.Spawns.TryGetValue(start, out var row)) played.Spawns[start] = row = new List<MonsterClass>();
        return row;
    }
}
