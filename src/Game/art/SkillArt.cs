using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Sprites of the skill screens and objects. (Outline: filled in with them.)</summary>
public static class SkillArt
{
    public static IEnumerable<SpriteDefinition> Sprites() => [];
}
