using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The monster spawner on the field, at the field origin so its spawn area starts just off the right edge. It starts
/// with the run and follows the distance once a second; its monsters' shots fly in the skill layer.
/// </summary>
public static class MonsterLayout
{
    public static MonsterManager Build(Transform field, GameSceneManager run, Transform skillLayer)
    {
        var manager = SceneKit.Child(field, "MonsterManager").AddComponent<MonsterManager>();
        manager.ShotLayer = skillLayer;
        run.RunStarted += manager.StartGame;
        run.SecondTick += manager.CheckStage;
        OfferFigures(manager);
        return manager;
    }

    private static void OfferFigures(MonsterManager manager)
    {
        var report = GameHost.Current.Report;
        report.Set("MonstersSpawned", () => manager.Spawned);
        report.Set("MonstersAlive", () => manager.ActiveCount());
        report.Set("KillsByKind", () => KillsByKind(manager));
        report.Set("StageLevel", () => manager.NowStage.LEVEL);
    }

    private static Dictionary<string, int> KillsByKind(MonsterManager manager)
    {
        var kills = new Dictionary<string, int>();
        var counts = manager.KillsByKind;
        for (int i = 0; i < counts.Length; i++)
            if (counts[i] > 0) kills[((MonsterClass)i).ToString()] = counts[i];
        return kills;
    }
}
