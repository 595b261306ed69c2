using System.Numerics;

namespace Pathbreaker.Engine.Animation;

/// <summary>
/// One rigid piece of a figure: a sprite (or none, for a pivot that only carries children) hung from a parent part
/// at a rest position, rotation (degrees, counter-clockwise) and scale. Higher draw orders draw on top. The rest pose
/// can be adjusted until the figure is frozen.
/// </summary>
public sealed class FigurePart
{
    private readonly FigureDefinition _figure;
    private Vector2 _position;
    private float _rotation;
    private Vector2 _scale = Vector2.One;
    private int _drawOrder;

    internal FigurePart(FigureDefinition figure, int index, string name, string? sprite, int parent)
    {
        _figure = figure;
        Index = index;
        Name = name;
        Sprite = sprite;
        Parent = parent;
    }

    public int Index { get; }
    public string Name { get; }
    public string? Sprite { get; }
    /// <summary>Index of the parent part, or -1 when it hangs from the figure's own transform.</summary>
    public int Parent { get; }
    public Vector2 Position { get => _position; set { _figure.ThrowIfFrozen(); _position = value; } }
    public float Rotation { get => _rotation; set { _figure.ThrowIfFrozen(); _rotation = value; } }
    public Vector2 Scale { get => _scale; set { _figure.ThrowIfFrozen(); _scale = value; } }
    public int DrawOrder { get => _drawOrder; set { _figure.ThrowIfFrozen(); _drawOrder = value; } }

    /// <summary>Slot of the part's sprite in the figure's sprite table, -1 for none (set when the figure is frozen).</summary>
    internal int SpriteSlot { get; set; } = -1;

    public override string ToString() => Name;
}
