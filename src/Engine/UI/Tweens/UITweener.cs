namespace Pathbreaker.Engine.UI;

public enum UITweenStyle { Once, Loop, PingPong }

/// <summary>
/// Animates one value from "from" to "to". Enabling it plays it, disabling stops it where it is. The frame a tween
/// (re)starts shows its current factor exactly; time counts from the next frame, after the delay. Once-tweens switch
/// themselves off at the end and then run onFinished. With ignoreTimeScale the tween runs on real time, so pause
/// screens animate while the game's time scale is 0.
/// </summary>
public abstract class UITweener : MonoBehaviour
{
    // The clocks sum float frame times; this absorbs their rounding at the end of a delay.
    private const double ClockEpsilon = 1e-6;

    private float _factor;
    private float _direction = 1f;
    private bool _timing;
    private double _startTime;

    public float duration = 1f;
    public float delay;
    public UITweenStyle style = UITweenStyle.Once;
    public UIEase method = UIEase.Linear;
    /// <summary>Shapes the eased factor further (for example a <see cref="UICurve"/>'s Evaluate); null keeps it.</summary>
    public Func<float, float>? curve;
    public bool ignoreTimeScale;

    public readonly List<Action> onFinished = new(1);

    /// <summary>The tween whose onFinished handlers are running.</summary>
    public static UITweener? current
    {
        get => _current;
        private set => _current = value;
    }

    [ThreadStatic] private static UITweener? _current; // one host per thread

    /// <summary>Progress through the tween, 0 at "from" and 1 at "to", before easing.</summary>
    public float tweenFactor
    {
        get => _factor;
        set
        {
            _factor = Math.Clamp(value, 0f, 1f);
            Sample(_factor, false);
        }
    }

    /// <summary>1 while playing forward, -1 in reverse.</summary>
    public float direction => _direction;

    /// <summary>Plays towards "to" from where the tween now is.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays back towards "from" from where the tween now is.</summary>
    public void PlayReverse() => Play(false);

    public void Play(bool forward)
    {
        _direction = forward ? 1f : -1f;
        _timing = false;
        enabled = true;
        Sample(_factor, false);
    }

    /// <summary>Goes back to the start of the current direction ("from" when playing forward) and shows it.</summary>
    public void ResetToBeginning()
    {
        _timing = false;
        _factor = _direction < 0f ? 1f : 0f;
        Sample(_factor, false);
    }

    /// <summary>Shows the tween at a factor (eased first).</summary>
    public void Sample(float factor, bool isFinished)
    {
        float f = UIEasing.Apply(method, Math.Clamp(factor, 0f, 1f));
        if (curve != null) f = curve(f);
        OnUpdate(f, isFinished);
    }

    /// <summary>Applies the eased factor to the animated value (0 is "from", 1 is "to"; curves may overshoot).</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    protected override void Update()
    {
        var time = GameHost.Current.Time;
        double now = ignoreTimeScale ? time.RealClock : time.ScaledClock;
        if (!_timing)
        {
            _timing = true;
            _startTime = now + delay;
            Sample(_factor, false);
            return;
        }
        if (now <= _startTime + ClockEpsilon) return;
        float delta = ignoreTimeScale ? time.unscaledDeltaTime : time.deltaTime;
        delta = (float)Math.Min(delta, now - _startTime); // only the time after the delay counts
        _factor += (duration > 0f ? delta / duration : 1f) * _direction;
        switch (style)
        {
            case UITweenStyle.Once:
                if (_factor >= 1f || _factor <= 0f)
                {
                    Finish();
                    return;
                }
                break;
            case UITweenStyle.Loop:
                if (_factor > 1f || _factor < 0f) _factor -= MathF.Floor(_factor);
                break;
            default:
                if (_factor > 1f) { _factor = MathF.Max(0f, 2f - _factor); _direction = -_direction; }
                else if (_factor < 0f) { _factor = MathF.Min(1f, -_factor); _direction = -_direction; }
                break;
        }
        Sample(_factor, false);
    }

    private void Finish()
    {
        _factor = _direction > 0f ? 1f : 0f;
        Sample(_factor, true);
        // Off first, so a handler may play the tween again.
        enabled = false;
        var previous = current;
        current = this;
        try { UIEvents.Invoke(onFinished); }
        finally { current = previous; }
    }

    /// <summary>Gets or adds the tween on an object, set to play once forward over a duration.</summary>
    protected static T Prepare<T>(GameObject go, float duration) where T : UITweener, new()
    {
        var tween = go.GetComponent<T>() ?? go.AddComponent<T>();
        tween.duration = duration;
        tween.style = UITweenStyle.Once;
        tween._direction = 1f;
        return tween;
    }

    /// <summary>Plays from the beginning now; a zero duration lands on "to" at once.</summary>
    protected void Launch()
    {
        _factor = 0f;
        if (duration <= 0f)
        {
            enabled = true;
            Finish();
            return;
        }
        Play(true);
    }
}
