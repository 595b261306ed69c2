using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>The pictures on the level-up cards, one per card of the card table. (Outline: filled in with them.)</summary>
public static class CardPictureArt
{
    public static IEnumerable<SpriteDefinition> Sprites() => [];
}
