namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Walks a line of text as the codepoints to draw: UTF-16 pairs decoded in place, and Thai marks swapped for Loma's
/// positional variants (U+F700..U+F71A) so stacked vowels and tone marks do not collide. Sara am is split into its
/// ring and sara aa, the ring going under a preceding tone mark. Allocation-free.
/// </summary>
public ref struct ShapedText
{
    private readonly ReadOnlySpan<char> _text;
    private int _index;
    private int _queued0;
    private int _queued1;
    private ThaiShaper.State _state;

    public ShapedText(ReadOnlySpan<char> text)
    {
        _text = text;
        _index = 0;
        _queued0 = -1;
        _queued1 = -1;
        _state = ThaiShaper.State.AfterOther;
        Current = 0;
    }

    public int Current { get; private set; }

    public readonly ShapedText GetEnumerator() => this;

    public bool MoveNext()
    {
        if (_queued0 >= 0)
        {
            Current = _queued0;
            _queued0 = _queued1;
            _queued1 = -1;
            return true;
        }
        if (_index >= _text.Length) return false;

        int cp = Utf16.Next(_text, ref _index);
        if (cp == ThaiShaper.SaraAm)
        {
            Current = _state.Mark(ThaiShaper.Nikhahit);
            _queued0 = ThaiShaper.SaraAa;
            _state = ThaiShaper.State.AfterOther;
        }
        else if (ThaiShaper.IsTone(cp) && _index < _text.Length && _text[_index] == ThaiShaper.SaraAm)
        {
            _index++;
            Current = _state.Mark(ThaiShaper.Nikhahit);
            _queued0 = _state.Mark(cp);
            _queued1 = ThaiShaper.SaraAa;
            _state = ThaiShaper.State.AfterOther;
        }
        else if (ThaiShaper.IsMark(cp))
        {
            Current = _state.Mark(cp);
        }
        else
        {
            _state = ThaiShaper.State.AfterBase(cp);
            Current = _state.RemovesDescender && BelowVowelFollows() ? ThaiShaper.WithoutDescender(cp) : cp;
        }
        return true;
    }

    private readonly bool BelowVowelFollows()
    {
        for (int i = _index; i < _text.Length && ThaiShaper.IsMark(_text[i]); i++)
            if (ThaiShaper.IsBelowVowel(_text[i])) return true;
        return false;
    }
}
