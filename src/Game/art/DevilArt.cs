using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Sprites of the devil screens and objects. (Outline: filled in with them.)</summary>
public static class DevilArt
{
    public static IEnumerable<SpriteDefinition> Sprites() => [];
}
