using System.Numerics;

namespace Pathbreaker.Engine.Drawing;

/// <summary>The sprites a game defines, by name. The id of a sprite is its place in the list the platform painted.</summary>
public sealed class SpriteLibrary
{
    private readonly List<SpriteDefinition> _definitions = new(256);
    private readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);

    public IReadOnlyList<SpriteDefinition> Definitions => _definitions;

    /// <summary>Set once the platform has painted the sprites; later additions are refused.</summary>
    public bool Sealed { get; internal set; }

    public void Add(SpriteDefinition definition)
    {
        if (Sealed) throw new InvalidOperationException($"Sprite \"{definition.Name}\" added after the sprites were painted.");
        if (!_ids.TryAdd(definition.Name, _definitions.Count))
            throw new ArgumentException($"Two sprites are named \"{definition.Name}\".");
        _definitions.Add(definition);
    }

    public bool Contains(string name) => _ids.ContainsKey(name);

    public int IdOf(string name)
        => _ids.TryGetValue(name, out var id) ? id : throw new KeyNotFoundException($"No sprite named \"{name}\".");

    public SpriteDefinition Get(int id) => _definitions[id];

    // Worked out at a sprite's first use for culling (see OpaqueArea).
    private Vector4[] _opaque = [];
    private bool[] _opaqueKnown = [];

    /// <summary>The surely opaque part of a sprite, as fractions of its box (see <see cref="OpaqueArea"/>).</summary>
    public Vector4 OpaqueOf(int id)
    {
        if (_opaque.Length != _definitions.Count)
        {
            Array.Resize(ref _opaque, _definitions.Count);
            Array.Resize(ref _opaqueKnown, _definitions.Count);
        }
        if (!_opaqueKnown[id])
        {
            _opaque[id] = OpaqueArea.Of(_definitions[id]);
            _opaqueKnown[id] = true;
        }
        return _opaque[id];
    }
}
