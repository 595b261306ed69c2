namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Thai mark placement for fonts with the positional-variant glyphs (Loma): a tone mark sits low when no upper vowel
/// is under it, marks move left over the tall consonants ป ฝ ฟ, lower vowels drop under ฎ ฏ, and ญ ฐ lose their tail
/// above a lower vowel. The rules follow the usual two small state machines (above and below the base).
/// </summary>
public static class ThaiShaper
{
    public const int SaraAm = 0x0E33;
    public const int SaraAa = 0x0E32;
    public const int Nikhahit = 0x0E4D;

    private enum Action : byte { None, ShiftDown, ShiftLeft, ShiftDownLeft, RemoveDescender }

    // Rows: above state T0..T3; columns: above vowel, below vowel, tone. Each cell: action, next state.
    private static readonly (Action Action, byte Next)[,] Above =
    {
        { (Action.None, 3), (Action.None, 0), (Action.ShiftDown, 3) },
        { (Action.ShiftLeft, 2), (Action.None, 1), (Action.ShiftDownLeft, 2) },
        { (Action.None, 3), (Action.None, 2), (Action.ShiftLeft, 3) },
        { (Action.None, 3), (Action.None, 3), (Action.None, 3) },
    };

    // Rows: below state B0 (no descender), B1 (removable descender), B2 (fixed descender).
    private static readonly (Action Action, byte Next)[,] Below =
    {
        { (Action.None, 0), (Action.None, 2), (Action.None, 0) },
        { (Action.None, 1), (Action.RemoveDescender, 2), (Action.None, 1) },
        { (Action.None, 2), (Action.ShiftDown, 2), (Action.None, 2) },
    };

    /// <summary>Where the marks of the current cluster stand.</summary>
    public struct State
    {
        private byte _above;
        private byte _below;

        /// <summary>After anything that is not a Thai consonant: marks keep their plain glyphs, lower vowels drop.</summary>
        public static State AfterOther => new() { _above = 3, _below = 2 };

        public static State AfterBase(int cp)
        {
            if (cp is 0x0E1B or 0x0E1D or 0x0E1F) return new() { _above = 1, _below = 0 };   // ป ฝ ฟ: tall
            if (cp is 0x0E0D or 0x0E10) return new() { _above = 0, _below = 1 };              // ญ ฐ: removable tail
            if (cp is 0x0E0E or 0x0E0F) return new() { _above = 0, _below = 2 };              // ฎ ฏ: fixed tail
            if (cp is >= 0x0E01 and <= 0x0E2E) return new() { _above = 0, _below = 0 };
            return AfterOther;
        }

        public readonly bool RemovesDescender => _below == 1;

        /// <summary>Moves past one mark and returns the glyph to draw for it.</summary>
        public int Mark(int cp)
        {
            int column = IsAboveVowel(cp) ? 0 : IsBelowVowel(cp) ? 1 : 2;
            var above = Above[_above, column];
            var below = Below[_below, column];
            _above = above.Next;
            _below = below.Next;
            var action = above.Action != Action.None ? above.Action : below.Action;
            return Variant(cp, action);
        }
    }

    public static bool IsAboveVowel(int cp) => cp is 0x0E31 or (>= 0x0E34 and <= 0x0E37) or 0x0E47 or 0x0E4D or 0x0E4E;
    public static bool IsBelowVowel(int cp) => cp is >= 0x0E38 and <= 0x0E3A;
    public static bool IsTone(int cp) => cp is >= 0x0E48 and <= 0x0E4C;
    public static bool IsMark(int cp) => IsAboveVowel(cp) || IsBelowVowel(cp) || IsTone(cp);

    /// <summary>ญ and ฐ without their tail, for a lower vowel beneath them.</summary>
    public static int WithoutDescender(int cp) => cp switch { 0x0E0D => 0xF70F, 0x0E10 => 0xF700, _ => cp };

    private static int Variant(int cp, Action action) => action switch
    {
        Action.ShiftDown => cp switch
        {
            >= 0x0E48 and <= 0x0E4C => 0xF70A + (cp - 0x0E48),
            >= 0x0E38 and <= 0x0E3A => 0xF718 + (cp - 0x0E38),
            _ => cp,
        },
        Action.ShiftDownLeft => cp is >= 0x0E48 and <= 0x0E4C ? 0xF705 + (cp - 0x0E48) : cp,
        Action.ShiftLeft => cp switch
        {
            >= 0x0E48 and <= 0x0E4C => 0xF713 + (cp - 0x0E48),
            0x0E31 => 0xF710,
            >= 0x0E34 and <= 0x0E37 => 0xF701 + (cp - 0x0E34),
            0x0E47 => 0xF712,
            0x0E4D => 0xF711,
            _ => cp,
        },
        _ => cp,
    };
}
