using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// Emits and moves simple sprite particles in the animation step, on scaled time (or real time for menus). Particles
/// live in an array sized by <see cref="maxParticles"/>, so a running system allocates nothing; all randomness comes
/// from the host's seeded source, so a replayed run shows the same sparks. Draws through the
/// <see cref="ParticleRenderer"/> on the same object, added when the system wakes if there is none.
/// </summary>
public sealed class ParticleSystem : MonoBehaviour, IAnimationStep
{
    private const float Deg = MathF.PI / 180f;
    // Loops of the emission clock handled in one step at most; only a tiny duration gets there.
    private const int MaxLoopsPerStep = 64;

    private Particle[] _particles = new Particle[100];
    private int _count;
    private bool _playing;
    private bool _emitting;
    private bool _atLoopStart;
    private bool _autoPlayPending;
    private double _clock;
    private string? _sprite;
    private int _spriteId = -1;
    private ParticleRenderer? _renderer;

    /// <summary>Seconds of one emission cycle.</summary>
    public float duration = 1f;
    public bool loop = true;
    /// <summary>Starts playing each time the object is enabled (checked at the first step after it, so settings made
    /// right after adding the component still count).</summary>
    public bool playOnAwake = true;
    public bool useUnscaledTime;
    public FloatRange startLifetime = 1f;
    public FloatRange startSpeed = 100f;
    /// <summary>Degrees, counter-clockwise from +x; 90 shoots up.</summary>
    public float direction = 90f;
    /// <summary>Full width in degrees of the cone around <see cref="direction"/>; 360 scatters everywhere.</summary>
    public float spread;
    public ParticleShape shape = ParticleShape.Point;
    public float shapeRadius = 10f;
    public Vector2 shapeSize = new(20f, 20f);
    /// <summary>Particles a second while emitting.</summary>
    public float emissionRate = 10f;
    public readonly List<ParticleBurst> bursts = new(2);
    /// <summary>Units a second squared; negative y falls.</summary>
    public Vector2 gravity;
    /// <summary>Drawn width and height in units at birth.</summary>
    public FloatRange startSize = 8f;
    /// <summary>Size at death; null keeps the start size. A particle picks both at the same point of their ranges.</summary>
    public FloatRange? endSize;
    public Color startColor = Color.white;
    /// <summary>Colour at death; null keeps the start colour.</summary>
    public Color? endColor;
    public FloatRange startRotation = 0f;
    /// <summary>Degrees a second.</summary>
    public FloatRange rotationSpeed = 0f;
    public ParticleSimulationSpace simulationSpace = ParticleSimulationSpace.Local;

    /// <summary>The sprite's name; an unknown name is an error at once. Without one, particles are solid squares.</summary>
    public string? sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            _spriteId = value == null ? -1 : GameHost.Current.Sprites.IdOf(value);
        }
    }

    /// <summary>How many particles can be alive at once; changing it drops the live ones.</summary>
    public int maxParticles
    {
        get => _particles.Length;
        set
        {
            if (value < 1) throw new ArgumentOutOfRangeException(nameof(value), value, "A particle system needs room for one particle.");
            if (value == _particles.Length) return;
            _particles = new Particle[value];
            _count = 0;
        }
    }

    public int particleCount => _count;
    /// <summary>True from Play until Stop, or until a run that does not loop has ended and its last particle died.</summary>
    public bool isPlaying => _playing;
    public bool isEmitting => _emitting;
    public bool isAlive => _playing || _count > 0;

    /// <summary>The renderer drawing this system, added now if there is none (so a template can set its sorting).</summary>
    public ParticleRenderer renderer
    {
        get
        {
            if (_renderer == null) _renderer = GetComponent<ParticleRenderer>() ?? gameObject.AddComponent<ParticleRenderer>();
            return _renderer;
        }
    }

    internal ReadOnlySpan<Particle> Particles => new(_particles, 0, _count);
    internal int SpriteId => _spriteId;

    public void AddBurst(float time, int count) => bursts.Add(new ParticleBurst(time, count));

    /// <summary>Starts emitting from the beginning of the cycle; does nothing while already emitting.</summary>
    public void Play()
    {
        _autoPlayPending = false;
        if (_emitting) return;
        _playing = true;
        _emitting = true;
        _clock = 0.0;
        _atLoopStart = true;
    }

    /// <summary>Stops emitting; live particles play out unless cleared too.</summary>
    public void Stop(bool clear = false)
    {
        _autoPlayPending = false;
        _playing = false;
        _emitting = false;
        if (clear) Clear();
    }

    public void Clear() => _count = 0;

    /// <summary>Emits particles at once, playing or not.</summary>
    public void Emit(int count)
    {
        for (int i = 0; i < count && _count < _particles.Length; i++) Spawn();
    }

    protected override void Awake() => _ = renderer;

    protected override void OnEnable()
    {
        Clear();
        _autoPlayPending = true;
    }

    // A pooled effect comes back empty and, with playOnAwake, plays from the start.
    protected override void OnDisable()
    {
        Clear();
        _playing = _emitting = false;
    }

    public void AnimationStep()
    {
        if (_autoPlayPending)
        {
            _autoPlayPending = false;
            if (playOnAwake) Play();
        }
        float dt = useUnscaledTime ? Time.unscaledDeltaTime : Time.deltaTime;
        if (dt <= 0f) return;
        Simulate(dt);
        if (_emitting) RunEmission(dt);
        if (_playing && !_emitting && _count == 0) _playing = false;
    }

    private void Simulate(float dt)
    {
        var gravityStep = gravity * dt;
        int i = 0;
        while (i < _count)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Swap the last one in; draw order among particles does not matter.
                _particles[i] = _particles[--_count];
                continue;
            }
            p.Velocity += gravityStep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.RotationSpeed * dt;
            i++;
        }
    }

    /// <summary>Advances the emission clock through as many cycles as the step covers, firing bursts and the rate.</summary>
    private void RunEmission(float dt)
    {
        double cycle = Math.Max(duration, 0.001f);
        double remaining = dt;
        for (int guard = 0; guard < MaxLoopsPerStep && remaining > 0.0; guard++)
        {
            double from = _clock;
            double to = Math.Min(from + remaining, cycle);
            remaining -= to - from;
            for (int b = 0; b < bursts.Count; b++)
            {
                double at = bursts[b].time;
                if ((at > from || (_atLoopStart && at == from)) && at <= to) Emit(bursts[b].count);
            }
            _atLoopStart = false;
            // Counting from the clock rather than adding up fractions keeps a cycle's total exact.
            if (emissionRate > 0f) Emit(RateCount(to) - RateCount(from));
            _clock = to;
            if (to < cycle) break;
            if (!loop)
            {
                _emitting = false;
                break;
            }
            _clock = 0.0;
            _atLoopStart = true;
        }
    }

    private int RateCount(double clock) => (int)Math.Floor(emissionRate * clock + 1e-6);

    private void Spawn()
    {
        var random = GameHost.Current.Random;
        Vector2 origin = shape switch
        {
            ParticleShape.Circle => InDisc(random, shapeRadius),
            ParticleShape.Box => new Vector2(random.Range(-0.5f, 0.5f) * shapeSize.X, random.Range(-0.5f, 0.5f) * shapeSize.Y),
            _ => Vector2.Zero,
        };
        float angle = (direction + (spread == 0f ? 0f : random.Range(-0.5f, 0.5f) * spread)) * Deg;
        var heading = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        float rotation = startRotation.Pick(random);
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            var m = transform.WorldMatrix2D;
            origin = Vector2.Transform(origin, m);
            heading = Vector2.TransformNormal(heading, m);
            float len = heading.Length();
            heading = len > 0f ? heading / len : Vector2.UnitX;
            rotation += MathF.Atan2(m.M12, m.M11) / Deg;
        }
        float sizeAt = startSize.isConstant && (endSize is null || endSize.Value.isConstant) ? 0f : random.Value;
        ref var p = ref _particles[_count++];
        p.Position = origin;
        p.Velocity = heading * startSpeed.Pick(random);
        p.Age = 0f;
        p.Lifetime = Math.Max(startLifetime.Pick(random), 0.0001f);
        p.Rotation = rotation;
        p.RotationSpeed = rotationSpeed.Pick(random);
        p.StartSize = startSize.Lerp(sizeAt);
        p.EndSize = endSize is { } end ? end.Lerp(sizeAt) : p.StartSize;
    }

    private static Vector2 InDisc(GameRandom random, float radius)
    {
        float a = random.Range(0f, 2f * MathF.PI);
        float r = radius * MathF.Sqrt(random.Value);
        return new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
    }
}
