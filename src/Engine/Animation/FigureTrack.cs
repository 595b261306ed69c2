namespace Pathbreaker.Engine.Animation;

/// <summary>
/// The keyframes of one part within one clip. Every channel takes flat groups, a time (0..1 of the state) followed by
/// its values: <c>Rotate(0f, -20f, 0.5f, 60f, 1f, -20f)</c>. Position and rotation add to the part's rest pose, scale
/// multiplies it. Methods chain, and <see cref="Part"/> moves on to another part of the same clip.
/// </summary>
public sealed class FigureTrack
{
    private FigureInterpolation _mode;
    private (float Time, string Sprite)[]? _pendingSprites;

    internal FigureTrack(FigureClip clip, string partName, FigureInterpolation mode)
    {
        Clip = clip;
        PartName = partName;
        _mode = mode;
    }

    public FigureClip Clip { get; }
    public string PartName { get; }
    internal int PartIndex { get; set; } = -1;
    public FigureCurve? PositionCurve { get; private set; }
    public FigureCurve? RotationCurve { get; private set; }
    public FigureCurve? ScaleCurve { get; private set; }
    public FigureCurve? AlphaCurve { get; private set; }
    internal float[] SpriteTimes { get; private set; } = [];
    internal int[] SpriteSlots { get; private set; } = [];
    public bool HasSprites => _pendingSprites != null;

    /// <summary>Channels added after this ease in and out of their keys.</summary>
    public FigureTrack Smooth() { _mode = FigureInterpolation.Smooth; return this; }

    /// <summary>Channels added after this move at a constant rate between keys.</summary>
    public FigureTrack Linear() { _mode = FigureInterpolation.Linear; return this; }

    /// <summary>Offsets from the rest position: groups of time, x, y.</summary>
    public FigureTrack Move(params float[] keys) { PositionCurve = Curve(PositionCurve, "Move", keys, 2); return this; }

    /// <summary>Degrees added to the rest rotation: groups of time, degrees.</summary>
    public FigureTrack Rotate(params float[] keys) { RotationCurve = Curve(RotationCurve, "Rotate", keys, 1); return this; }

    /// <summary>Uniform factors on the rest scale: groups of time, factor.</summary>
    public FigureTrack Scale(params float[] keys) => ScaleXY(Widen(keys));

    /// <summary>Factors on the rest scale: groups of time, x factor, y factor.</summary>
    public FigureTrack ScaleXY(params float[] keys) { ScaleCurve = Curve(ScaleCurve, "Scale", keys, 2); return this; }

    /// <summary>Opacity 0..1 multiplying the figure's own: groups of time, alpha.</summary>
    public FigureTrack Alpha(params float[] keys) { AlphaCurve = Curve(AlphaCurve, "Alpha", keys, 1); return this; }

    /// <summary>Swaps the part's sprite from each time on (no blending).</summary>
    public FigureTrack Sprite(params (float Time, string Sprite)[] keys)
    {
        Clip.Figure.ThrowIfFrozen();
        if (_pendingSprites != null) throw Error("Sprite", "is given twice.");
        if (keys.Length == 0) throw Error("Sprite", "needs at least one key.");
        for (int i = 0; i < keys.Length; i++)
        {
            float t = keys[i].Time;
            if (!(t >= 0f && t <= 1f)) throw Error("Sprite", $"has a key at time {t}; key times are 0..1 of the state.");
            if (i > 0 && t < keys[i - 1].Time) throw Error("Sprite", "has key times out of order.");
            if (string.IsNullOrEmpty(keys[i].Sprite)) throw Error("Sprite", "has a key without a sprite name.");
        }
        _pendingSprites = keys;
        return this;
    }

    /// <summary>The track of another part of the same clip.</summary>
    public FigureTrack Part(string partName) => Clip.Part(partName);

    /// <summary>The sprite slot at a time, or -1 to keep the part's own sprite.</summary>
    internal int SampleSprite(double time, bool loop)
    {
        var times = SpriteTimes;
        if (times.Length == 0) return -1;
        float t = loop ? (float)(time - Math.Floor(time)) : (float)Math.Clamp(time, 0.0, 1.0);
        if (t < times[0]) return loop ? SpriteSlots[^1] : -1;
        int i = 0;
        while (i + 1 < times.Length && times[i + 1] <= t) i++;
        return SpriteSlots[i];
    }

    /// <summary>Puts the swap sprites into the figure's sprite table.</summary>
    internal void ResolveSprites(Func<string, int> slotOf)
    {
        if (_pendingSprites == null) return;
        var times = new float[_pendingSprites.Length];
        var slots = new int[_pendingSprites.Length];
        for (int i = 0; i < times.Length; i++)
        {
            times[i] = _pendingSprites[i].Time;
            slots[i] = slotOf(_pendingSprites[i].Sprite);
        }
        SpriteTimes = times;
        SpriteSlots = slots;
    }

    private FigureCurve Curve(FigureCurve? existing, string channel, float[] keys, int stride)
    {
        Clip.Figure.ThrowIfFrozen();
        if (existing != null) throw Error(channel, "is given twice.");
        return FigureCurve.FromGroups(keys, stride, _mode, m => Error(channel, m));
    }

    private float[] Widen(float[] pairs)
    {
        if (pairs.Length == 0 || pairs.Length % 2 != 0)
            throw Error("Scale", $"needs pairs of numbers (a time, then a factor); got {pairs.Length}.");
        var triples = new float[pairs.Length / 2 * 3];
        for (int k = 0; k < pairs.Length / 2; k++)
        {
            triples[k * 3] = pairs[k * 2];
            triples[k * 3 + 1] = triples[k * 3 + 2] = pairs[k * 2 + 1];
        }
        return triples;
    }

    private InvalidOperationException Error(string channel, string message)
        => new($"Figure \"{Clip.Figure.Name}\", clip \"{Clip.Name}\", part \"{PartName}\": {channel} {message}");
}
