namespace Pathbreaker.Engine.Raylib.Fonts;

internal static class Utf16
{
    /// <summary>Reads the codepoint at <paramref name="index"/> and moves past it; a lone surrogate reads as U+FFFD.</summary>
    public static int Next(ReadOnlySpan<char> text, ref int index)
    {
        char c = text[index++];
        if (!char.IsSurrogate(c)) return c;
        if (char.IsHighSurrogate(c) && index < text.Length && char.IsLowSurrogate(text[index]))
            return char.ConvertToUtf32(c, text[index++]);
        return 0xFFFD;
    }
}
