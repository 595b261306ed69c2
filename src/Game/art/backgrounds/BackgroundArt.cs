using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The scrolling scenery of the three maps, each in layers of its own palette: a still sky, far mountains (or a far
/// skyline), clouds (or mist), and the ground the run passes over. <see cref="Look"/> says where each piece goes.
/// </summary>
public static class BackgroundArt
{
    private sealed record MapArt(IReadOnlyList<SpriteDefinition> Sprites, BackgroundLook Look);

    private static readonly Lazy<MapArt[]> Maps = new(() =>
    [
        Make(BackgroundArtNormal.Build),
        Make(BackgroundArtGhost.Build),
        Make(BackgroundArtDino.Build),
    ]);

    public static IEnumerable<SpriteDefinition> Sprites() => Maps.Value.SelectMany(m => m.Sprites);

    /// <summary>The sprites of one map's scenery and where they stand.</summary>
    public static BackgroundLook Look(PLAYMODE map) => map is >= PLAYMODE.NORMAL and < PLAYMODE.MAX
        ? Maps.Value[(int)map].Look
        : throw new ArgumentOutOfRangeException(nameof(map), map, "Not a map.");

    /// <summary>The sprites of one map's scenery, for checks of the art itself.</summary>
    public static IReadOnlyList<SpriteDefinition> SpritesOf(PLAYMODE map) => map is >= PLAYMODE.NORMAL and < PLAYMODE.MAX
        ? Maps.Value[(int)map].Sprites
        : throw new ArgumentOutOfRangeException(nameof(map), map, "Not a map.");

    private static MapArt Make(Func<List<SpriteDefinition>, BackgroundLook> build)
    {
        var sprites = new List<SpriteDefinition>();
        var look = build(sprites);
        return new MapArt(sprites, look);
    }
}
