namespace Pathbreaker.Engine.Raylib.Drawing;

/// <summary>A colour as the premultiplied bytes the frame blends with.</summary>
public readonly record struct PremultipliedColor(byte R, byte G, byte B, byte A)
{
    public static PremultipliedColor From(Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new(ToByte(c.r * a), ToByte(c.g * a), ToByte(c.b * a), ToByte(a));
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v * 255f + 0.5f), 0, 255);
}
