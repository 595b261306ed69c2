using Pathbreaker.Engine;

namespace Pathbreaker.Game.Lobby;

/// <summary>A short note that shows for a moment, then hides itself (shown again, it stays its full time).</summary>
public sealed class TimedNote : MonoBehaviour
{
    public float Seconds = 2.5f;
    private Coroutine _hide;

    public void Show()
    {
        gameObject.SetActive(true);
        StopCoroutine(_hide);
        _hide = this.After(Seconds, static note => note.gameObject.SetActive(false), realtime: true);
    }
}
