using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// A figure rig, shared by every object of one kind: parts hung from each other like bones, each drawing a sprite,
/// and one clip per animator state. A parent must be added before its children, so poses are worked out in one pass.
/// The figure is checked and frozen the first time a renderer uses it.
/// </summary>
public sealed class FigureDefinition
{
    private readonly List<FigurePart> _parts = new(8);
    private readonly Dictionary<string, int> _partIndex = new(StringComparer.Ordinal);
    private readonly Dictionary<string, FigureClip> _clips = new(StringComparer.Ordinal);
    private readonly List<string> _spriteNames = new(8);
    private readonly object _freezeLock = new();
    private volatile bool _frozen;
    internal int[] _drawOrder = [];

    public FigureDefinition(string name) => Name = name;

    public string Name { get; }
    public int PartCount => _parts.Count;
    public bool IsFrozen => _frozen;
    public FigurePart GetPart(int index) => _parts[index];
    public IReadOnlyCollection<FigureClip> Clips => _clips.Values;

    /// <summary>Every sprite name the figure can show (parts and swaps), indexed by slot; filled when frozen.</summary>
    public IReadOnlyList<string> SpriteNames => _spriteNames;

    /// <summary>Adds a part hanging from a named parent (null: from the figure itself). Draw order defaults to the part's index.</summary>
    public FigurePart Part(string name, string? sprite, string? parent = null, float x = 0f, float y = 0f,
        float rotation = 0f, float scale = 1f, int? order = null)
    {
        int parentIndex = -1;
        if (parent != null && !_partIndex.TryGetValue(parent, out parentIndex))
            throw Error($"part \"{name}\" hangs from \"{parent}\", which is not defined yet (parents come first).");
        return Part(name, sprite, parentIndex, x, y, rotation, scale, order);
    }

    /// <summary>Adds a part hanging from the part with the given index (-1: from the figure itself).</summary>
    public FigurePart Part(string name, string? sprite, int parent, float x = 0f, float y = 0f,
        float rotation = 0f, float scale = 1f, int? order = null)
    {
        ThrowIfFrozen();
        if (parent < -1 || parent >= _parts.Count)
            throw Error($"part \"{name}\" hangs from part {parent}, which is not defined yet (parents come first).");
        if (!_partIndex.TryAdd(name, _parts.Count)) throw Error($"two parts are named \"{name}\".");
        var part = new FigurePart(this, _parts.Count, name, sprite, parent)
        {
            Position = new Vector2(x, y),
            Rotation = rotation,
            Scale = new Vector2(scale),
            DrawOrder = order ?? _parts.Count,
        };
        _parts.Add(part);
        return part;
    }

    /// <summary>Starts the clip played while the animator is in the state of this name.</summary>
    public FigureClip Clip(string stateName)
    {
        ThrowIfFrozen();
        var clip = new FigureClip(this, stateName);
        if (!_clips.TryAdd(stateName, clip)) throw Error($"two clips are named \"{stateName}\".");
        return clip;
    }

    public FigureClip? GetClip(string stateName) => _clips.GetValueOrDefault(stateName);

    /// <summary>Index of a part, or -1.</summary>
    public int IndexOf(string partName) => _partIndex.TryGetValue(partName, out var i) ? i : -1;

    /// <summary>Checks every clip against the parts and builds the sprite table and draw order. Safe to call again.</summary>
    public FigureDefinition Freeze()
    {
        if (_frozen) return this;
        lock (_freezeLock)
        {
            if (_frozen) return this;
            if (_parts.Count == 0) throw Error("it has no parts.");
            _spriteNames.Clear();
            for (int i = 0; i < _parts.Count; i++)
                _parts[i].SpriteSlot = _parts[i].Sprite == null ? -1 : SlotOf(_parts[i].Sprite!);
            foreach (var clip in _clips.Values) clip.Resolve(SlotOf);
            var order = new int[_parts.Count];
            for (int i = 0; i < order.Length; i++) order[i] = i;
            // Ties keep the order parts were added in.
            Array.Sort(order, (a, b) => _parts[a].DrawOrder != _parts[b].DrawOrder
                ? _parts[a].DrawOrder.CompareTo(_parts[b].DrawOrder) : a.CompareTo(b));
            _drawOrder = order;
            _frozen = true;
        }
        return this;
    }

    /// <summary>Throws when a clip is named after no state of the controller (a typo would never play).</summary>
    public void CheckAgainst(AnimatorController controller)
    {
        foreach (var name in _clips.Keys)
            if (!controller.HasState(name))
                throw Error($"clip \"{name}\" matches no state of controller \"{controller.name}\".");
    }

    internal void ThrowIfFrozen()
    {
        if (_frozen) throw Error("it is already in use; define every part and clip before the first renderer uses it.");
    }

    private int SlotOf(string sprite)
    {
        int slot = _spriteNames.IndexOf(sprite);
        if (slot >= 0) return slot;
        _spriteNames.Add(sprite);
        return _spriteNames.Count - 1;
    }

    private InvalidOperationException Error(string message) => new($"Figure \"{Name}\": {message}");

    public override string ToString() => Name;
}
