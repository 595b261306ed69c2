using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Sprites of the card screens and objects. (Outline: filled in with them.)</summary>
public static class CardArt
{
    public static IEnumerable<SpriteDefinition> Sprites() => [];
}
