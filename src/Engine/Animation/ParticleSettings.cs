namespace Pathbreaker.Engine.Animation;

/// <summary>A float picked between two bounds (both included); a plain number converts to a fixed range.</summary>
public readonly record struct FloatRange(float min, float max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public bool isConstant => min == max;

    public float Lerp(float u) => min + (max - min) * u;

    /// <summary>A value from the host's seeded random source; a fixed range draws nothing, so it does not shift later picks.</summary>
    public float Pick(GameRandom random) => min == max ? min : random.Range(min, max);
}

/// <summary>Where new particles appear, around the system's origin.</summary>
public enum ParticleShape
{
    Point,
    /// <summary>Anywhere inside a disc of <see cref="ParticleSystem.shapeRadius"/>.</summary>
    Circle,
    /// <summary>Anywhere inside a rectangle of <see cref="ParticleSystem.shapeSize"/> centred on the origin.</summary>
    Box,
}

/// <summary>
/// Local particles move with their object (a trail stuck to a figure); world particles stay where they were emitted
/// when the object moves on (dust left behind a runner).
/// </summary>
public enum ParticleSimulationSpace { Local, World }

/// <summary>A number of particles emitted at once when the system's clock passes a time (seconds, each loop).</summary>
public readonly record struct ParticleBurst(float time, int count);

/// <summary>One live particle, kept in a preallocated array.</summary>
internal struct Particle
{
    public System.Numerics.Vector2 Position;
    public System.Numerics.Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Rotation;
    public float RotationSpeed;
    public float StartSize;
    public float EndSize;
}
