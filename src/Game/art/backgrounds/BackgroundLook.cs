namespace Pathbreaker.Game.Art;

/// <summary>
/// One sprite of a background layer, placed relative to the origin of the piece that carries it (field units, y up):
/// the sprite's pivot sits at (X, Y). A non-zero Width and Height stretch the sprite to that size; Alpha fades it.
/// </summary>
public readonly record struct LayerSprite(string Sprite, float X, float Y, int Order, float Scale = 1f,
    bool FlipX = false, float Width = 0f, float Height = 0f, float Alpha = 1f);

/// <summary>A piece of a scrolling layer: the x it starts at (its height is always 0) and what it shows.</summary>
public sealed record LayerPiece(float StartX, IReadOnlyList<LayerSprite> Sprites);

/// <summary>
/// Everything a map's background template is built from: the sky that stands still, the two ground tiles, and the
/// mountain and cloud pieces, each piece at its starting place.
/// </summary>
public sealed record BackgroundLook(
    IReadOnlyList<LayerSprite> Sky,
    IReadOnlyList<LayerPiece> Ground,
    IReadOnlyList<LayerPiece> Mountains,
    IReadOnlyList<LayerPiece> Clouds);
