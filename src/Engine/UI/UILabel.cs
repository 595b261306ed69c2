using System.Numerics;

namespace Pathbreaker.Engine.UI;

public enum UITextAlignment { Left, Center, Right }

/// <summary>
/// Text on the UI. Colour codes in the text ("[FF0000]red[-]") tint stretches of it; the whole is multiplied by the
/// label's colour and final alpha. With a max width the text wraps; the label's size follows what was printed
/// (its width is the max width when one is set). Layout happens once per change, drawing allocates nothing.
/// Every label's type is drawn <see cref="textScale"/> times its size, a reader's choice the game sets for all.
/// </summary>
public sealed class UILabel : UIWidget
{
    private readonly LabelLines _lines = new();
    // The text is either a string given to `text`, or characters copied by SetText into the label's own buffer (so
    // a number shown every frame needs no string); the string of a buffered text is made only when someone reads it.
    private string? _text = "";
    private char[] _chars = [];
    private int _charCount;
    private bool _buffered;
    private float _fontSize = 24f;
    private float _maxWidth;
    private float _spacingY;
    private bool _supportEncoding = true;
    private bool _dirty = true;
    private float _laidOutScale = 1f;

    public UITextAlignment alignment = UITextAlignment.Left;
    public bool outline;
    public Color outlineColor = Color.black;
    public float outlineWidth = 2f;
    /// <summary>Draws a text cursor after the last character (text fields blink it).</summary>
    public bool showCaret;
    public float caretWidth = 2f;
    /// <summary>Off for text whose size is part of a drawing (a key cap), which keeps its size at any text scale.</summary>
    public bool followTextScale = true;

    /// <summary>
    /// How much larger than their size every label of the running host draws its type (1 to 2); labels lay
    /// themselves out again at their next draw or measure.
    /// </summary>
    public static float textScale
    {
        get => UIRegistry.Current.TextScale;
        set => UIRegistry.Current.TextScale = Math.Clamp(value, 1f, 2f);
    }

    /// <summary>The size the type is drawn at: the font size, grown by the text scale unless the label keeps its size.</summary>
    public float drawnFontSize => _fontSize * _laidOutScale;

    public string text
    {
        get => _text ??= new string(_chars, 0, _charCount);
        set
        {
            value ??= "";
            if (value.AsSpan().SequenceEqual(Source.Span)) return;
            _text = value;
            _buffered = false;
            _dirty = true;
        }
    }

    /// <summary>
    /// Sets the text from characters (say, a number formatted into a stack buffer) without making a string; equal
    /// text changes nothing, like <see cref="text"/>.
    /// </summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Source.Span)) return;
        if (_chars.Length < value.Length) _chars = new char[Math.Max(16, value.Length * 2)];
        value.CopyTo(_chars);
        _charCount = value.Length;
        _buffered = true;
        _text = null;
        _dirty = true;
    }

    /// <summary>Makes the buffer <see cref="SetText"/> copies into at least this long now, so the first texts of play make nothing.</summary>
    public void ReserveText(int length)
    {
        if (_chars.Length >= length) return;
        var chars = new char[length];
        _chars.AsSpan(0, _charCount).CopyTo(chars);
        _chars = chars;
    }

    private ReadOnlyMemory<char> Source => _buffered ? _chars.AsMemory(0, _charCount) : _text.AsMemory();

    /// <summary>Type size in units; the line height is what the platform's font gives for it.</summary>
    public float fontSize
    {
        get => _fontSize;
        set => Change(ref _fontSize, value);
    }

    /// <summary>Lines wrap to stay within this width; 0 breaks only at "\n".</summary>
    public float maxWidth
    {
        get => _maxWidth;
        set => Change(ref _maxWidth, MathF.Max(0f, value));
    }

    /// <summary>Extra space between lines.</summary>
    public float spacingY
    {
        get => _spacingY;
        set => Change(ref _spacingY, value);
    }

    /// <summary>Reads colour codes; off for text typed by the player, which prints as written.</summary>
    public bool supportEncoding
    {
        get => _supportEncoding;
        set => Change(ref _supportEncoding, value);
    }

    /// <summary>Size of the text as laid out: widest line by the height of all lines.</summary>
    public Vector2 printedSize
    {
        get { UpdateLayout(); return _lines.PrintedSize; }
    }

    public int lineCount
    {
        get { UpdateLayout(); return _lines.LineCount; }
    }

    private void Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        _dirty = true;
    }

    /// <summary>Lays the text out again now (normally done when it is next drawn or measured).</summary>
    public void MarkAsChanged() => _dirty = true;

    protected override void UpdateLayout()
    {
        float scale = followTextScale ? UIRegistry.Current.TextScale : 1f;
        if (!_dirty && scale == _laidOutScale) return;
        _dirty = false;
        _laidOutScale = scale;
        _lines.Build(Source, _supportEncoding, drawnFontSize, _maxWidth, _spacingY, GameHost.Current.Platform.Text);
        var printed = _lines.PrintedSize;
        SetSize(_maxWidth > 0f ? _maxWidth : printed.X, printed.Y);
    }

    protected override void OnDraw(ICanvas canvas, in Matrix3x2 world, float drawAlpha)
    {
        UpdateLayout();
        GetLocalRect(out var min, out var size);
        float top = min.Y + size.Y;
        float step = _lines.LineHeight + _spacingY;
        var pieces = _lines.Pieces;
        var source = Source.Span;
        var rim = outlineColor.WithAlpha(outlineColor.a * drawAlpha);
        float rimWidth = outline ? outlineWidth : 0f;
        for (int i = 0; i < pieces.Count; i++)
        {
            var p = pieces[i];
            var tint = color * p.Color;
            tint = tint.WithAlpha(drawAlpha * p.Color.a);
            float x = LineStart(p.Line, min.X, size.X) + p.X;
            canvas.DrawText(source.Slice(p.Start, p.Length), world, x, top - p.Line * step, drawnFontSize, tint, rim, rimWidth);
        }
        if (showCaret)
        {
            int line = Math.Max(0, _lines.LineCount - 1);
            float x = LineStart(line, min.X, size.X) + _lines.LastLineEnd;
            float y = top - line * step - _lines.LineHeight;
            canvas.DrawRect(world, x, y, caretWidth, _lines.LineHeight, color.WithAlpha(drawAlpha));
        }
    }

    private float LineStart(int line, float left, float boxWidth)
    {
        float w = line < _lines.LineWidths.Count ? _lines.LineWidths[line] : 0f;
        return alignment switch
        {
            UITextAlignment.Center => left + (boxWidth - w) * 0.5f,
            UITextAlignment.Right => left + boxWidth - w,
            _ => left,
        };
    }
}
