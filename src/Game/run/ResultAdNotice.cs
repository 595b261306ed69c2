using Pathbreaker.Engine;

namespace Pathbreaker.Game.Run;

/// <summary>
/// A short note under the advertisement buttons when a video was asked for and none came: a paid reward hides the
/// button it came from, so a button still shown a moment later means no video was ready. Without it a press on a
/// machine with no ads ready would seem to do nothing at all. Runs on real time, as the run may be stopped.
/// </summary>
public sealed class ResultAdNotice : MonoBehaviour
{
    public const float WaitSeconds = 1.5f, ShowSeconds = 2.5f;

    public GameObject obj_Note = null!;

    private GameObject? _asked;
    private float _waited, _shown;

    /// <summary>Called with the button that asked for a video, right after its own handler ran.</summary>
    public void Watch(GameObject button)
    {
        _asked = button;
        _waited = 0;
    }

    // A reward can hide the panel before the watch starts, so a fresh showing forgets any earlier ask.
    protected override void OnEnable() => _asked = null;

    protected override void OnDisable()
    {
        _asked = null;
        if (obj_Note != null) obj_Note.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime;
        if (_asked != null)
        {
            _waited += dt;
            if (!_asked.activeInHierarchy) _asked = null;
            else if (_waited >= WaitSeconds)
            {
                _asked = null;
                _shown = 0;
                obj_Note.SetActive(true);
            }
        }
        if (obj_Note.activeSelf && (_shown += dt) >= ShowSeconds) obj_Note.SetActive(false);
    }
}
