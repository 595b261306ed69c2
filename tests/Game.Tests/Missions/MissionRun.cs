using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Scenes;

namespace Pathbreaker.Tests.Game.Missions;

/// <summary>
/// The run scene with its mission panel, held before the run begins (the loading overlay is taken away, so nothing
/// draws missions or spawns monsters by itself). Tests put rows into the slots and feed the run's own hooks.
/// </summary>
internal sealed class MissionRun : IDisposable
{
    public MissionRun()
    {
        Game = new GameFixture(SceneNames.Logo, Lobby.LobbyKit.Options());
        SceneManager.LoadScene(SceneNames.Game);
        Game.Step();
        EngineObject.FindObjectOfType<Loading>()!.gameObject.SetActive(false);
        Game.Step();
    }

    public GameFixture Game { get; }
    public MissionManager Missions => MissionManager.Instance!;
    public PlayerManager Players => PlayerManager.Instance!;
    public GameSceneManager Run => GameSceneManager.Instance!;
    public MonsterManager Monsters => MonsterManager.Instance!;
    public GameManager State => GameManager.Instance!;

    public static MissionData Row(int index, MISSION_TYPE type, int value, int gold = 10, int weight = 1000) =>
        new() { INDEX = index, TYPE = type, VALUE = value, GOLDVALUE = gold, RANDOM = weight, MISSION_NAME = "M" + index };

    /// <summary>Puts these rows into the first slots, as a draw would, and hides the others.</summary>
    public void Use(params MissionData[] rows)
    {
        Missions.MissionDataList = rows;
        for (int i = 0; i < MissionManager.SlotCount; i++)
        {
            Missions.MissionCompleteList[i] = false;
            if (i < rows.Length) Missions.MissionList[i].MissionInit(rows[i], i);
            else Missions.MissionList[i].Hide();
        }
    }

    public void Kill(int times = 1)
    {
        for (int i = 0; i < times; i++) Monsters.CountKill(MonsterClass.Slime);
    }

    public int Played(SOUNDLIST sound) => Lobby.LobbyKit.Sounds(Game).Count(s => s == sound);

    public string? SaveText() => Lobby.LobbyKit.SaveText(Game);

    public void Dispose() => Game.Dispose();
}
