namespace Pathbreaker.Game.Audio;

/// <summary>A tiny xorshift generator: every sound owns one with a fixed seed, so it comes out the same each start.</summary>
internal struct Rng
{
    private uint _state;

    public Rng(uint seed) => _state = seed == 0 ? 0x9E3779B9u : seed * 2654435761u | 1u;

    public uint Next()
    {
        uint s = _state;
        s ^= s << 13;
        s ^= s >> 17;
        s ^= s << 5;
        return _state = s;
    }

    /// <summary>In [0, 1).</summary>
    public float Float() => (Next() >> 8) * (1f / 16777216f);

    /// <summary>In [-1, 1).</summary>
    public float Signed() => Float() * 2f - 1f;

    public double Range(double min, double max) => min + (max - min) * Float();

    public int Below(int count) => (int)(Float() * count);
}
