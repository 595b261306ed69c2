/*
 * Keeps a colour as four floats and converts it to and from hex text, 0..255 channels and a packed
 * integer. FromHex relies on TryParseHex, which unpacks the same red-first byte order that ToRgba
 * writes. Channels are not clamped until ToRgba, so products and tints may leave 0..1.
 */
using System.Globalization;

namespace Pathbreaker.Engine.Core;

/// <summary>A colour with float channels 0..1, the form the game's tints, tweens and labels work in.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1, 1);
    public static readonly Color black = new(0, 0, 0, 1);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0, 1);
    public static readonly Color green = new(0, 1, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f, 1);

    public Color WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>A colour from 0..255 channels, the way designers write them.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color operator *(Color x, Color y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public static Color Lerp(Color x, Color y, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }

    /// <summary>Reads "#RRGGBB", "RRGGBB", "#RRGGBBAA" or "RRGGBBAA"; throws on anything else.</summary>
    public static Color FromHex(string hex)
    {
        // A null string becomes an empty span, so it also ends in FormatException.
        if (!TryParseHex(hex.AsSpan(), out var color))
            throw new FormatException($"Not a colour: \"{hex}\"");
        return color;
    }

    public static bool TryParseHex(ReadOnlySpan<char> hex, out Color color)
    {
        // On failure the caller gets all zeros, alpha included, since default bypasses the 1f
        // parameter default.
        color = default;
        if (hex.Length > 0 && hex[0] == '#') hex = hex[1..];
        if (hex.Length != 6 && hex.Length != 8) return false;
        // AllowHexSpecifier alone rejects signs, spaces and a 0x prefix.
        if (!uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits gain an opaque alpha byte: FF8000 becomes 0xFF8000FF.
        if (hex.Length == 6) v = (v << 8) | 0xFF;
        color = new((v >> 24 & 0xFF) / 255f, (v >> 16 & 0xFF) / 255f, (v >> 8 & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    /// <summary>Packed as 0xRRGGBBAA.</summary>
    public uint ToRgba()
    {
        // Rounding, not truncating, recovers FromBytes values; 1.2 gives 306, clamped to 255.
        static uint B(float c) => (uint)Math.Clamp((int)MathF.Round(c * 255f), 0, 255);
        return B(r) << 24 | B(g) << 16 | B(b) << 8 | B(a);
    }
}
