/*
 * Start launches a coroutine that waits out the delay, then loads the title scene.
 */
using System.Collections;
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>The studio screen: three seconds, then the title.</summary>
public sealed class LogoManager : MonoBehaviour
{
    public const float ShowSeconds = 3f;

    protected override void Start()
    {
        // The wait below runs on scaled time, so a scale left at zero would hold this screen
        // forever.
        Time.timeScale = 1f;
        StartCoroutine(Col_Title());
    }

    private IEnumerator Col_Title()
    {
        yield return new WaitForSeconds(ShowSeconds);
        SceneManager.LoadScene(SceneNames.Title);
    }
}
