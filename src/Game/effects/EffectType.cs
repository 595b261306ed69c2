namespace Pathbreaker.Game.Effects;

/// <summary>The kind an effect was created as; only the kinds that care read it (the help god).</summary>
public enum EffectType
{
    Skill = 0,
    Bullet = 1,
}
