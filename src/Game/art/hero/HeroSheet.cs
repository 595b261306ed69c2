using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// One hero class on its drawing sheet. The sheet's origin is the point between the feet on the ground, x to the right
/// (the way the hero runs), y down, so the head sits near y = -85. Every part is drawn in sheet coordinates and cut out
/// as its own sprite, pivoted at its joint; the rig works out where each part hangs from its parent, so the drawing
/// never repeats an offset and every class shares one skeleton.
/// </summary>
internal sealed class HeroSheet
{
    private readonly Dictionary<string, Vector2> _anchors = new(StringComparer.Ordinal);

    public HeroSheet(string key)
    {
        Key = key;
        Figure = new FigureDefinition("Hero_" + key);
    }

    public string Key { get; }
    public FigureDefinition Figure { get; }
    public List<SpriteDefinition> Sprites { get; } = new();

    /// <summary>The atlas name of one of this class's sprites.</summary>
    public string Name(string sprite) => $"Hero_{Key}_{sprite}";

    /// <summary>Draws a sprite from the sheet box (left, top, width, height), pivoted at the sheet point (ax, ay).</summary>
    public string Draw(string sprite, float ax, float ay, float left, float top, float width, float height,
        Action<SpriteDefinition> draw)
    {
        var s = new SpriteDefinition(Name(sprite), width, height)
        {
            Pivot = new Vector2((ax - left) / width, 1f - (ay - top) / height),
        };
        s.Translate(-left, -top);
        draw(s);
        Sprites.Add(s);
        return s.Name;
    }

    /// <summary>Hangs a part whose joint is at the sheet point (ax, ay) from a parent part (null: the figure itself).</summary>
    public FigurePart Hang(string part, string? sprite, string? parent, float ax, float ay, int order)
    {
        var at = new Vector2(ax, ay);
        var from = parent == null ? Vector2.Zero : _anchors[parent];
        _anchors[part] = at;
        // The sheet is y down, the figure y up.
        return Figure.Part(part, sprite, parent, at.X - from.X, -(at.Y - from.Y), order: order);
    }

    public Vector2 Anchor(string part) => _anchors[part];

    /// <summary>The definition of one of this class's sprites, by its atlas name.</summary>
    public SpriteDefinition Definition(string name) =>
        Sprites.Find(s => s.Name == name) ?? throw new KeyNotFoundException($"Hero sheet \"{Key}\" has no sprite \"{name}\".");
}
