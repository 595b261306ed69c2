using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Art;

/// <summary>Every sprite of the game, defined once and painted by the platform at start.</summary>
public static class GameArt
{
    // In the order the sprites are registered (their ids follow it).
    private static readonly Func<IEnumerable<SpriteDefinition>>[] Parts =
    {
        () => LogoArt.Sprites(),
        () => BackdropArt.Sprites(),
        () => UiArt.Sprites(),
        () => IconArt.Sprites(),
        () => RunBackdropArt.Sprites(),
        () => MonsterArt.Sprites(),
        () => MonsterShotArt.Sprites(),
        () => HeroArt.Sprites(Class.NOBIS),
        () => HeroArt.Sprites(Class.WARRIOR),
        () => HeroArt.Sprites(Class.ARCHER),
        () => HeroArt.Sprites(Class.MAGICION),
        () => HeroArt.Sprites(Class.CRUSADER),
        () => HeroArt.Sprites(Class.HAWKEYE),
        () => HeroArt.Sprites(Class.ARCHMAGE),
        () => HeroEffectArt.Sprites(),
        () => BackgroundArt.Sprites(),
        () => PickupArt.Sprites(),
        () => TitleArt.Sprites(),
        () => LobbyArt.Sprites(),
        () => TutorialArt.Sprites(),
        () => CardArt.Sprites(),
        () => CardPictureArt.Sprites(),
        () => SkillArt.Sprites(),
        () => DevilArt.Sprites(),
        () => MissionArt.Sprites(),
        () => PetArt.Sprites(),
        () => BoxArt.Sprites(),
    };

    public static void Register(SpriteLibrary sprites)
    {
        foreach (var s in Define()) sprites.Add(s);
    }

    /// <summary>
    /// Every definition, in registration order. The parts are made side by side on worker threads (what they share
    /// is built once behind thread-safe lazies): making them is a large part of the start.
    /// </summary>
    public static IReadOnlyList<SpriteDefinition> Define()
    {
        var made = new List<SpriteDefinition>[Parts.Length];
        Parallel.For(0, Parts.Length, i => made[i] = Parts[i]().ToList());
        var all = new List<SpriteDefinition>(made.Sum(m => m.Count));
        foreach (var part in made) all.AddRange(part);
        return all;
    }
}
