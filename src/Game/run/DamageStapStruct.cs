namespace Pathbreaker.Game.Run;

/// <summary>A timed lowering of the hero's damage multiplier by <see cref="Value"/>, given back after <see cref="Time"/>.</summary>
public struct DamageStapStruct
{
    public float Value;
    /// <summary>Game clock, in seconds, at which the value is given back.</summary>
    public float Time;

    public DamageStapStruct(float value, float time)
    {
        Value = value;
        Time = time;
    }
}
