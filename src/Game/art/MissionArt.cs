using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Sprites of the mission screens and objects. (Outline: filled in with them.)</summary>
public static class MissionArt
{
    public static IEnumerable<SpriteDefinition> Sprites() => [];
}
