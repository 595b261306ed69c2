using System.Collections;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>Starts the run once the loading screen's 3 seconds are over.</summary>
public sealed class RunStarter : MonoBehaviour
{
    public const float LoadingSeconds = 3f;

    protected override void Start() => StartCoroutine(Col_Start());

    private IEnumerator Col_Start()
    {
        yield return new WaitForSeconds(LoadingSeconds);
        GameSceneManager.Instance?.GameStart();
    }
}
