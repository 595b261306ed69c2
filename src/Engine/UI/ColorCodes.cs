namespace Pathbreaker.Engine.UI;

/// <summary>A stretch of a label's source text drawn in one colour (white where no code applies).</summary>
public readonly record struct TextRun(int Start, int Length, Color Color);

/// <summary>
/// Inline colour codes of label text: "[RRGGBB]" or "[RRGGBBAA]" pushes a colour, "[-]" pops back to the one before
/// (a pop with nothing pushed is ignored). Any other bracket stays as written, so "[abc]" prints as "[abc]".
/// </summary>
public static class ColorCodes
{
    [ThreadStatic] private static List<Color>? _stack;

    /// <summary>
    /// Splits text into runs of the source that print in one colour. Runs point into the source (codes are left out),
    /// so drawing needs no new strings. Clears the list first.
    /// </summary>
    public static void Parse(string text, List<TextRun> runs) => Parse(text.AsSpan(), runs);

    /// <inheritdoc cref="Parse(string, List{TextRun})"/>
    public static void Parse(ReadOnlySpan<char> text, List<TextRun> runs)
    {
        runs.Clear();
        var stack = _stack ??= new List<Color>(4);
        stack.Clear();
        var current = Color.white;
        int runStart = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] != '[') continue;
            int codeLength = MatchCode(text, i, out var pushed, out bool isPop);
            if (codeLength == 0) continue;
            if (i > runStart) runs.Add(new TextRun(runStart, i - runStart, current));
            if (isPop)
            {
                if (stack.Count > 0)
                {
                    current = stack[^1];
                    stack.RemoveAt(stack.Count - 1);
                }
            }
            else
            {
                stack.Add(current);
                current = pushed;
            }
            i += codeLength - 1;
            runStart = i + 1;
        }
        if (text.Length > runStart) runs.Add(new TextRun(runStart, text.Length - runStart, current));
    }

    /// <summary>Text without codes, for logs and tests.</summary>
    public static string Strip(string text)
    {
        var runs = new List<TextRun>();
        Parse(text, runs);
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var r in runs) sb.Append(text, r.Start, r.Length);
        return sb.ToString();
    }

    // Length of the code starting at the bracket, or 0 when the bracket is plain text.
    private static int MatchCode(ReadOnlySpan<char> text, int at, out Color color, out bool isPop)
    {
        color = default;
        isPop = false;
        if (at + 2 < text.Length && text[at + 1] == '-' && text[at + 2] == ']')
        {
            isPop = true;
            return 3;
        }
        int close = -1;
        for (int k = at + 1; k < text.Length && k <= at + 9; k++)
        {
            if (text[k] == ']') { close = k; break; }
            if (!Uri.IsHexDigit(text[k])) return 0;
        }
        int digits = close - at - 1;
        if (close < 0 || (digits != 6 && digits != 8)) return 0;
        return Color.TryParseHex(text.Slice(at + 1, digits), out color) ? digits + 2 : 0;
    }
}
