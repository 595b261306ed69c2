using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// The hero on the field: its body (tag "Player", the box monsters and shots meet), its figure object with one class
/// character per class (only NOBIS shown at the start), and the player manager that holds its numbers.
/// </summary>
public static class HeroLayout
{
    public const float HeroX = -350f, HeroStartY = -125f;

    /// <summary>The body's box, from the feet: about the figure's width and height.</summary>
    private static readonly Vector2 BodyCentre = new(0, 52), BodySize = new(50, 96);

    public static PlayerManager Build(Transform field, Transform hud, GameSceneManager run, Transform skillLayer)
    {
        var hero = SceneKit.Child(field, "Player", HeroX, HeroStartY);
        hero.tag = "Player";
        var player = hero.AddComponent<PlayerCharacter>();
        var body = hero.AddComponent<BoxCollider>();
        body.center = BodyCentre;
        body.size = BodySize;
        var spine = SceneKit.Child(hero.transform, "Spine");
        player.TrCharacter = hero.transform;
        player.SkillLayer = skillLayer;
        var classes = new Character[(int)Class.CLASS];
        for (int i = 0; i < classes.Length; i++) classes[i] = ClassCharacter(spine.transform, (Class)i, player);
        player.PlayerClassList = classes;

        var warning = SceneKit.Child(hud, "Warning");
        warning.SetActive(false);
        var players = new GameObject("PlayerManager").AddComponent<PlayerManager>();
        players.Player = player;
        players.obj_Player_Spine = spine;
        players.obj_Warning = warning;
        run.RunStarted += players.StartGame;
        // The loading screen fixes the level-up steps as it starts the run.
        run.RunStarted += players.LevelUpStatInit;
        return players;
    }

    /// <summary>The attack kind each class carries; the advanced classes fight like the class they grew from.</summary>
    public static Character AddKind(GameObject go, Class heroClass) => heroClass switch
    {
        Class.NOBIS => go.AddComponent<Nobis>(),
        Class.WARRIOR or Class.CRUSADER => go.AddComponent<Warrior>(),
        Class.ARCHER or Class.HAWKEYE => go.AddComponent<Archer>(),
        Class.MAGICION or Class.ARCHMAGE => go.AddComponent<Magicion>(),
        _ => throw new ArgumentOutOfRangeException(nameof(heroClass), heroClass, "Only the seven classes have a character."),
    };

    private static Character ClassCharacter(Transform spine, Class heroClass, PlayerCharacter hero)
    {
        var go = SceneKit.Child(spine, heroClass.ToString());
        var figure = go.AddComponent<FigureRenderer>();
        figure.figure = HeroArt.Figure(heroClass);
        // The outline follows the hero's body, not the shadow under it or its class glow.
        figure.LeaveOutOfOutline(HeroRig.Shadow, HeroRig.Aura, HeroRig.Glow);
        ContrastOutline.On(go, ContrastOutline.HeroColor);
        var animator = go.AddComponent<Animator>();
        animator.runtimeAnimatorController = HeroArt.Controller(heroClass);
        var character = AddKind(go, heroClass);
        character.Hero = hero;
        animator.BindEvent(HeroArt.NormalAttackEvent, character.NormalAttack);
        animator.BindEvent(HeroArt.SkillStartEvent, character.SkillStart);
        animator.BindEvent(HeroArt.SkillEndEvent, character.SkillEnd);
        animator.BindEvent(HeroArt.GameRestartEvent, character.GameRestart);
        go.SetActive(heroClass == Class.NOBIS);
        return character;
    }
}
