using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>A test switch of development builds: the next run shows the tutorial again (not saved by itself).</summary>
public sealed class TestTutorial : MonoBehaviour
{
    public void OnTutorial()
    {
        if (GameManager.Instance is { } game) game.FirstPlayer = true;
    }
}
