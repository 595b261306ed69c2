using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>Every sprite of the game, defined once and painted by the platform at start.</summary>
public static class GameArt
{
    public static void Register(SpriteLibrary sprites)
    {
        foreach (var s in LogoArt.Sprites()) sprites.Add(s);
        foreach (var s in BackdropArt.Sprites()) sprites.Add(s);
        foreach (var s in UiArt.Sprites()) sprites.Add(s);
        foreach (var s in IconArt.Sprites()) sprites.Add(s);
        foreach (var s in RunBackdropArt.Sprites()) sprites.Add(s);
        foreach (var s in MonsterArt.Sprites()) sprites.Add(s);
        foreach (var s in MonsterShotArt.Sprites()) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.NOBIS)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.WARRIOR)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.ARCHER)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.MAGICION)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.CRUSADER)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.HAWKEYE)) sprites.Add(s);
        foreach (var s in HeroArt.Sprites(Run.Class.ARCHMAGE)) sprites.Add(s);
        foreach (var s in HeroEffectArt.Sprites()) sprites.Add(s);
        foreach (var s in BackgroundArt.Sprites()) sprites.Add(s);
        foreach (var s in PickupArt.Sprites()) sprites.Add(s);
        foreach (var s in TitleArt.Sprites()) sprites.Add(s);
        foreach (var s in LobbyArt.Sprites()) sprites.Add(s);
        foreach (var s in TutorialArt.Sprites()) sprites.Add(s);
        foreach (var s in CardArt.Sprites()) sprites.Add(s);
        foreach (var s in CardPictureArt.Sprites()) sprites.Add(s);
        foreach (var s in SkillArt.Sprites()) sprites.Add(s);
        foreach (var s in DevilArt.Sprites()) sprites.Add(s);
        foreach (var s in MissionArt.Sprites()) sprites.Add(s);
    }
}
