using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>The three missions of a run. (Outline: the mission work fills it in.)</summary>
public sealed class MissionManager : MonoBehaviour
{
    private static MissionManager? _instance;

    public static MissionManager? Instance => SceneInstance.Find(ref _instance);

    public void Init_Mission() { }

    public void MissionUpdateAll() { }
}
