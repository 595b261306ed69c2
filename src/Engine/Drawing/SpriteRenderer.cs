using System.Numerics;

namespace Pathbreaker.Engine.Drawing;

/// <summary>Draws one named sprite at its object's transform, tinted, optionally flipped, resized or outlined.</summary>
public sealed class SpriteRenderer : Renderer, IOutlinedRenderer
{
    private string? _sprite;
    private int _spriteId = -1;

    public Color color = Color.white;
    public bool flipX;
    public bool flipY;
    /// <summary>Drawn size in local units; zero keeps the sprite's own size.</summary>
    public Vector2 size;

    public SpriteOutline outline { get; set; }

    /// <summary>The sprite's name; an unknown name is an error at once.</summary>
    public string? sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            _spriteId = value == null ? -1 : GameHost.Current.Sprites.IdOf(value);
        }
    }

    public override void Draw(ICanvas canvas)
    {
        if (_spriteId < 0 || color.a <= 0f) return;
        var world = World();
        var options = SpriteDrawOptions.Default;
        options.Width = size.X;
        options.Height = size.Y;
        var rim = outline;
        if (rim.IsOn) rim.DrawBehind(canvas, _spriteId, world, color.a, options);
        canvas.DrawSprite(_spriteId, world, color, options);
    }

    private Matrix3x2 World()
    {
        var world = transform.WorldMatrix2D;
        if (flipX || flipY) world = Matrix3x2.CreateScale(flipX ? -1 : 1, flipY ? -1 : 1) * world;
        return world;
    }

    internal override bool TryGetBounds(out Vector4 box, out Vector4 opaque)
    {
        opaque = default;
        if (_spriteId < 0)
        {
            box = default;
            return true; // draws nothing
        }
        var sprites = GameHost.Current.Sprites;
        var def = sprites.Get(_spriteId);
        float w = size.X > 0 ? size.X : def.Width, h = size.Y > 0 ? size.Y : def.Height;
        float left = -def.Pivot.X * w, bottom = -def.Pivot.Y * h;
        var world = World();
        box = Around(world, left, bottom, left + w, bottom + h, out bool upright);
        // A resized sprite with borders is nine-sliced: its opaque part does not scale with the box.
        bool sliced = def.Border != Vector4.Zero && (w != def.Width || h != def.Height);
        if (!upright || sliced || color.a < 1f) return true;
        var part = sprites.OpaqueOf(_spriteId);
        if (OpaqueArea.IsEmpty(part)) return true;
        opaque = Around(world, left + part.X * w, bottom + part.Y * h, left + part.Z * w, bottom + part.W * h, out _);
        return true;
    }
}
