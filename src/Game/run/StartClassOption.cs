using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A development option: the run starts with the hero already in a chosen class. It acts once the hero has shown
/// its first class, as the class choice would.
/// </summary>
public sealed class StartClassOption : MonoBehaviour
{
    public Class StartClass = Class.NOBIS;

    protected override void Start()
    {
        var players = GetComponent<PlayerManager>();
        if (players == null) return;
        players.PlayerClass = StartClass;
        players.Player.ClassChange();
    }
}
