using System.Numerics;

namespace Pathbreaker.Engine.UI;

[Flags]
public enum UIFlip { Nothing = 0, Horizontally = 1, Vertically = 2, Both = 3 }

/// <summary>
/// A sprite from the game's library drawn at the widget's size (nine-sliced by the platform when the sprite has
/// borders), optionally partly filled for bars and cooldowns, optionally mirrored inside its rectangle.
/// </summary>
public sealed class UISprite : UIWidget
{
    private string? _spriteName;
    private int _spriteId = -1;

    public FillMethod fillMethod = FillMethod.None;
    public bool invert;
    public UIFlip flip;
    private float _fillAmount = 1f;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The sprite's name in the library; an unknown name throws at once, null draws nothing.</summary>
    public string? spriteName
    {
        get => _spriteName;
        set
        {
            if (_spriteName == value) return;
            var sprites = GameHost.Current.Sprites;
            if (value != null && !sprites.Contains(value))
                throw new KeyNotFoundException($"UISprite \"{(_gameObject != null ? name : "?")}\": no sprite named \"{value}\".");
            _spriteName = value;
            _spriteId = value == null ? -1 : sprites.IdOf(value);
        }
    }

    public SpriteDefinition? sprite => _spriteId < 0 ? null : GameHost.Current.Sprites.Get(_spriteId);

    /// <summary>Sets the size to the sprite's own.</summary>
    public void MakePixelPerfect()
    {
        var def = sprite;
        if (def == null) return;
        SetSize(def.Width, def.Height);
    }

    protected override void OnDraw(ICanvas canvas, in Matrix3x2 world, float drawAlpha)
    {
        if (_spriteId < 0) return;
        if (fillMethod != FillMethod.None && _fillAmount <= 0f) return;
        var def = GameHost.Current.Sprites.Get(_spriteId);
        GetLocalRect(out var min, out var size);
        // The platform puts the sprite's own pivot on the origin; move it so the sprite fills the widget's rectangle.
        var spriteCentre = (new Vector2(0.5f) - def.Pivot) * size;
        var rectCentre = min + size * 0.5f;
        var local = Matrix3x2.CreateTranslation(-spriteCentre);
        if (flip != UIFlip.Nothing)
            local *= Matrix3x2.CreateScale((flip & UIFlip.Horizontally) != 0 ? -1f : 1f, (flip & UIFlip.Vertically) != 0 ? -1f : 1f);
        local *= Matrix3x2.CreateTranslation(rectCentre);
        var options = SpriteDrawOptions.Default;
        options.Width = size.X;
        options.Height = size.Y;
        options.Fill = fillMethod;
        options.FillAmount = _fillAmount;
        options.FillInvert = invert;
        canvas.DrawSprite(_spriteId, local * world, color.WithAlpha(drawAlpha), options);
    }

    internal override bool TryGetBounds(out Vector4 box, out Vector4 opaque)
    {
        opaque = default;
        GetLocalRect(out var min, out var size);
        var world = transform.WorldMatrix2D;
        box = Around(world, min.X, min.Y, min.X + size.X, min.Y + size.Y, out bool upright);
        if (_spriteId < 0 || !upright || flip != UIFlip.Nothing || (fillMethod != FillMethod.None && _fillAmount < 1f)) return true;
        var sprites = GameHost.Current.Sprites;
        var def = sprites.Get(_spriteId);
        bool sliced = def.Border != Vector4.Zero && (size.X != def.Width || size.Y != def.Height);
        if (sliced || color.a < 1f) return true;
        if (UIPanel.Resolve(transform, out float panelAlpha, out _, out _) || panelAlpha < 1f) return true; // clipped or faded
        var part = sprites.OpaqueOf(_spriteId);
        if (OpaqueArea.IsEmpty(part)) return true;
        opaque = Around(world, min.X + part.X * size.X, min.Y + part.Y * size.Y, min.X + part.Z * size.X, min.Y + part.W * size.Y, out _);
        return true;
    }
}
