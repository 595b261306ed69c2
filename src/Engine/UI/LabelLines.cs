using System.Numerics;

namespace Pathbreaker.Engine.UI;

/// <summary>
/// A label's text broken into lines: pieces of the source, each one colour on one line, with their x from the line's
/// start. Built once per change of the text or its metrics; drawing only reads it. Lines wrap at spaces, and between
/// any two CJK, Hangul, Kana or Thai characters.
/// </summary>
internal sealed class LabelLines
{
    public struct Piece
    {
        public int Start;
        public int Length;
        public float X;
        public int Line;
        public Color Color;
    }

    public readonly List<TextRun> Runs = new(4);
    public readonly List<Piece> Pieces = new(8);
    /// <summary>Width of each line without its trailing spaces (what alignment works with).</summary>
    public readonly List<float> LineWidths = new(2);

    public float LineHeight;
    public Vector2 PrintedSize;
    /// <summary>Where the pen stopped on the last line, trailing spaces included (the caret goes there).</summary>
    public float LastLineEnd;

    private ReadOnlyMemory<char> _source;
    private ITextMeasurer _measurer = null!;
    private float _size;
    private float _maxWidth;
    private float _x;
    private float _lineWidth;
    private bool _wrapped;

    public int LineCount => LineWidths.Count;

    public void Build(ReadOnlyMemory<char> source, bool encoding, float size, float maxWidth, float spacingY, ITextMeasurer measurer)
    {
        _source = source;
        var text = source.Span;
        _measurer = measurer;
        _size = size;
        _maxWidth = maxWidth;
        Pieces.Clear();
        LineWidths.Clear();
        if (encoding) ColorCodes.Parse(text, Runs);
        else
        {
            Runs.Clear();
            if (text.Length > 0) Runs.Add(new TextRun(0, text.Length, Color.white));
        }
        LineHeight = measurer.LineHeight(size);
        _x = _lineWidth = 0f;
        _wrapped = false;
        if (Runs.Count > 0) LayOut();
        LastLineEnd = _x;
        float widest = 0f;
        for (int i = 0; i < LineWidths.Count; i++) widest = MathF.Max(widest, LineWidths[i]);
        int lines = LineWidths.Count;
        PrintedSize = new Vector2(widest, lines == 0 ? 0f : lines * LineHeight + (lines - 1) * spacingY);
    }

    private void LayOut()
    {
        var text = _source.Span;
        int r = 0, i = Runs[0].Start;
        while (r < Runs.Count)
        {
            char c = text[i];
            int sr = r, si = i;
            Advance(ref r, ref i);
            if (c == '\n') { EndLine(false); continue; }
            if (c == '\r') continue;
            if (c == ' ' || c == '\t')
            {
                if (_wrapped && _x == 0f) continue; // a wrapped line does not start with the space it broke at
                Emit(sr, si, r, i);
                continue;
            }
            if (IsBreakable(c))
            {
                if (IsThaiLeadingVowel(c) && r < Runs.Count && IsThaiConsonant(text[i])) Advance(ref r, ref i);
                while (r < Runs.Count && (IsCombining(text[i]) || IsThaiFollowingVowel(text[i]) || IsNoLineStart(text[i])))
                    Advance(ref r, ref i);
            }
            else
            {
                while (r < Runs.Count && !IsSeparator(text[i]) && !IsBreakable(text[i])) Advance(ref r, ref i);
            }
            PlaceWord(sr, si, r, i);
        }
        LineWidths.Add(_lineWidth);
    }

    private void PlaceWord(int sr, int si, int er, int ei)
    {
        float w = Measure(sr, si, er, ei);
        if (_maxWidth > 0f && _x > 0f && _x + w > _maxWidth) EndLine(true);
        if (_maxWidth > 0f && w > _maxWidth)
        {
            // Too long for any line: break it between characters.
            while (sr < er || (sr == er && si < ei))
            {
                int nr = sr, ni = si;
                Advance(ref nr, ref ni);
                float cw = Measure(sr, si, nr, ni);
                if (_x > 0f && _x + cw > _maxWidth) EndLine(true);
                Emit(sr, si, nr, ni);
                _lineWidth = _x;
                sr = nr;
                si = ni;
            }
            return;
        }
        Emit(sr, si, er, ei);
        _lineWidth = _x;
    }

    private void EndLine(bool wrapped)
    {
        if (wrapped) TrimTrailingSpaces();
        LineWidths.Add(_lineWidth);
        _x = _lineWidth = 0f;
        _wrapped = wrapped;
    }

    // The spaces a line broke at are not drawn at its end.
    private void TrimTrailingSpaces()
    {
        int line = LineWidths.Count;
        while (Pieces.Count > 0)
        {
            var last = Pieces[^1];
            if (last.Line != line) return;
            while (last.Length > 0 && IsSeparator(_source.Span[last.Start + last.Length - 1])) last.Length--;
            if (last.Length > 0)
            {
                Pieces[^1] = last;
                return;
            }
            Pieces.RemoveAt(Pieces.Count - 1);
        }
    }

    private void Advance(ref int r, ref int i)
    {
        i++;
        if (i < Runs[r].Start + Runs[r].Length) return;
        r++;
        i = r < Runs.Count ? Runs[r].Start : 0;
    }

    // Width of the text between two positions (the end is exclusive), measured run by run.
    private float Measure(int sr, int si, int er, int ei)
    {
        float w = 0f;
        for (int k = sr; k <= er && k < Runs.Count; k++)
        {
            int start = k == sr ? si : Runs[k].Start;
            int end = k == er ? ei : Runs[k].Start + Runs[k].Length;
            if (end > start) w += _measurer.MeasureWidth(_source.Span.Slice(start, end - start), _size);
        }
        return w;
    }

    private void Emit(int sr, int si, int er, int ei)
    {
        for (int k = sr; k <= er && k < Runs.Count; k++)
        {
            int start = k == sr ? si : Runs[k].Start;
            int end = k == er ? ei : Runs[k].Start + Runs[k].Length;
            if (end <= start) continue;
            AddPiece(start, end - start, Runs[k].Color);
            _x += _measurer.MeasureWidth(_source.Span.Slice(start, end - start), _size);
        }
    }

    private void AddPiece(int start, int length, Color color)
    {
        int line = LineWidths.Count;
        int n = Pieces.Count;
        if (n > 0)
        {
            var last = Pieces[n - 1];
            if (last.Line == line && last.Start + last.Length == start && last.Color == color)
            {
                last.Length += length;
                Pieces[n - 1] = last;
                return;
            }
        }
        Pieces.Add(new Piece { Start = start, Length = length, X = _x, Line = line, Color = color });
    }

    private static bool IsSeparator(char c) => c == ' ' || c == '\t' || c == '\n' || c == '\r';

    /// <summary>Scripts written without spaces: a line may break between any two of their characters.</summary>
    public static bool IsBreakable(char c) =>
        (c >= 0x0E00 && c <= 0x0E7F)      // Thai
        || (c >= 0x1100 && c <= 0x11FF)   // Hangul jamo
        || (c >= 0x2E80 && c <= 0x9FFF)   // CJK punctuation, Kana, compatibility jamo, ideographs
        || (c >= 0xA960 && c <= 0xA97F)
        || (c >= 0xAC00 && c <= 0xD7AF)   // Hangul syllables
        || (c >= 0xF900 && c <= 0xFAFF)
        || (c >= 0xFF00 && c <= 0xFFEF);  // full-width forms

    // Thai vowel and tone marks sit on the letter before them and must stay with it.
    private static bool IsCombining(char c) => c == 0x0E31 || (c >= 0x0E34 && c <= 0x0E3A) || (c >= 0x0E47 && c <= 0x0E4E);

    // Thai vowels written before their consonant (เ แ โ ใ ไ) may not end a line, and those written after it
    // (ะ า ำ ๅ ๆ, and the abbreviation mark ฯ) may not begin one.
    private static bool IsThaiLeadingVowel(char c) => c >= 0x0E40 && c <= 0x0E44;
    private static bool IsThaiConsonant(char c) => c >= 0x0E01 && c <= 0x0E2E;
    private static bool IsThaiFollowingVowel(char c) => c == 0x0E2F || c == 0x0E30 || c == 0x0E32 || c == 0x0E33 || c == 0x0E45 || c == 0x0E46;

    // Closing marks that may not begin a line; they stay with the character before.
    private static bool IsNoLineStart(char c) => "、。，．！？）」』】〕ー…,.!?)".Contains(c);
}
