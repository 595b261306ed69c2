/*
 * Builds the sprites for the monsters' projectiles as vector drawings. Sprites is the way in: it
 * yields the seven shots drawn here, then chains the sequences of MonsterShotArtWizard and
 * MonsterShotArtBonus. Being an iterator, it builds a sprite only when the caller steps to it, and
 * a second enumeration builds new ones. Each Make method creates a SpriteDefinition under one of
 * the name constants and adds shapes from back to front, so moving a line changes what covers
 * what.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// What the monsters fire. Every shot points left (the way it flies at angle 0) and is pivoted at its centre, so it
/// turns about its middle when fired at an angle.
/// </summary>
public static class MonsterShotArt
{
    /// <summary>
    /// Each constant is passed as the name of its SpriteDefinition, so changing the text renames
    /// the sprite for whoever looks it up by that string.
    /// </summary>
    public const string Arrow = "MonsterArrow";
    public const string TargetArrow = "MonsterTargetArrow";
    public const string RobotMissile = "Ghost_Missile_Robot";
    public const string RobotiBolt = "Ghost_Missile_Roboti";
    public const string IceShot = "Dino_Ice_Shot";
    public const string FireShot = "Dino_Fire_Shot";
    public const string GhostRock = "Ghost_Rock";

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeArrow();
        yield return MakeTargetArrow();
        yield return MakeMissile();
        yield return MakeBolt();
        yield return MakeIce();
        yield return MakeFire();
        yield return MakeRock();
        foreach (var s in MonsterShotArtWizard.Sprites()) yield return s;
        foreach (var s in MonsterShotArtBonus.Sprites()) yield return s;
    }

    private static SpriteDefinition MakeArrow()
    {
        var s = new SpriteDefinition(Arrow, 60, 16);
        // The same line is drawn twice, 5 wide in dark brown and then 2.5 wide in a lighter one,
        // which leaves a rim of 1.25 on each side as the shaft's outline.
        s.Line(12, 8, 52, 8, 5, Hex("#3A2418"));
        s.Line(12, 8, 52, 8, 2.5f, Hex("#A0652E"));
        s.Polygon([2, 8, 16, 2, 13, 8, 16, 14], Paint.Linear(Hex("#EEF3F8"), Hex("#8A93A0")), Hex("#2A2F38"), 2);
        s.Polygon([44, 8, 58, 2, 54, 8], Hex("#E8414B"), Hex("#6B1018"), 1.5f);
        s.Polygon([44, 8, 58, 14, 54, 8], Hex("#C0281E"), Hex("#6B1018"), 1.5f);
        return s;
    }

    private static SpriteDefinition MakeTargetArrow()
    {
        var s = new SpriteDefinition(TargetArrow, 72, 28);
        var glow = Hex("#FFE27A");
        // Radii 36 and 14 are half of 72 and 28, so the halo just fills the canvas, and fading to
        // alpha 0 keeps its edge from showing.
        s.Ellipse(36, 14, 36, 14, Paint.Radial((0f, glow.WithAlpha(0.55f)), (1f, glow.WithAlpha(0f))));
        s.Path(p => p.MoveTo(20, 14).CubicTo(36, 8, 50, 20, 68, 12), null, glow.WithAlpha(0.6f), 3);
        s.Line(16, 14, 56, 14, 6, Hex("#8A5A10"));
        s.Line(16, 14, 56, 14, 3, Hex("#FFF1A8"));
        s.Polygon([4, 14, 20, 6, 16, 14, 20, 22], Paint.Linear(Color.white, glow), Hex("#B8860B"), 2);
        s.Polygon([48, 14, 62, 6, 58, 14], Hex("#FF8A2A"), Hex("#8A3A10"), 1.5f);
        s.Polygon([48, 14, 62, 22, 58, 14], Hex("#FF8A2A"), Hex("#8A3A10"), 1.5f);
        Sparkle(s, 8, 14, 7, Color.white);
        return s;
    }

    private static SpriteDefinition MakeMissile()
    {
        var s = new SpriteDefinition(RobotMissile, 60, 28);
        // Shifts all that follows by 2, so the body, whose axis is y 12, sits on the canvas's
        // middle line at 14. The fins mirror each other about that axis: the tip at 1 pairs with
        // the one at 23.
        s.Translate(2, 2);
        // Exhaust flame behind (right), then the finned violet body with a warning-red nose.
        s.Path(p => p.MoveTo(40, 8).CubicTo(48, 6, 54, 12, 56, 12).CubicTo(54, 12, 48, 18, 40, 16).Close(),
            Paint.Linear(0, (0f, Hex("#FFF1A8")), (0.5f, GhostLook.Glow), (1f, GhostLook.Glow.WithAlpha(0f))));
        s.Polygon([34, 6, 42, 1, 42, 7], Hex("#5C5670"), Hex("#231A48"), 1.5f);
        s.Polygon([34, 18, 42, 23, 42, 17], Hex("#5C5670"), Hex("#231A48"), 1.5f);
        s.Path(p => p.MoveTo(42, 6).LineTo(14, 6).CubicTo(6, 6, 3, 12, 3, 12).CubicTo(3, 12, 6, 18, 14, 18).LineTo(42, 18).Close(),
            Paint.Linear(Hex("#C8BEF0"), Hex("#5C5670")), Hex("#231A48"), 2.5f);
        // Follows the body's front curve slightly further in and has no stroke of its own, so the
        // body's outline serves as the nose's edge.
        s.Path(p => p.MoveTo(14, 6.5f).CubicTo(7, 7, 4, 12, 4, 12).CubicTo(4, 12, 7, 17, 14, 17.5f).Close(), Hex("#E8414B"));
        s.Rect(22, 7, 4, 10, Hex("#FFD36B"));
        Glint(s, 22, 9, 8, 2, 0.7f);
        return s;
    }

    private static SpriteDefinition MakeBolt()
    {
        var s = new SpriteDefinition(RobotiBolt, 30, 14);
        s.Ellipse(15, 7, 15, 7, Paint.Radial((0f, GhostLook.Glow.WithAlpha(0.8f)), (1f, GhostLook.Glow.WithAlpha(0f))));
        // White at the front and fading to alpha 0.4 at the back, so the bolt seems to dissolve
        // behind itself.
        s.Polygon([3, 7, 10, 3, 26, 6, 28, 7, 26, 8, 10, 11], Paint.Linear(0, (0f, Color.white), (1f, GhostLook.Glow.WithAlpha(0.4f))));
        s.Circle(8, 7, 2.5f, Color.white);
        return s;
    }

    private static SpriteDefinition MakeIce()
    {
        var s = new SpriteDefinition(IceShot, 46, 22);
        s.Ellipse(24, 11, 22, 10, Paint.Radial((0f, Hex("#C8F2FF").WithAlpha(0.6f)), (1f, Hex("#9AE8FF").WithAlpha(0f))));
        s.Polygon([2, 11, 16, 4, 38, 6, 44, 11, 38, 16, 16, 18], Paint.Linear(0, (0f, Color.white), (0.6f, Hex("#9AE8FF")), (1f, Hex("#4FA8E0"))),
            Hex("#143E5E"), 2);
        s.Polyline(Pts(6, 11, 20, 9, 34, 11), 1.5f, Color.white.WithAlpha(0.9f));
        s.Polygon([30, 6, 36, 1, 38, 7], Hex("#C8F2FF"), Hex("#143E5E"), 1.2f);
        s.Polygon([26, 16, 32, 21, 34, 15], Hex("#C8F2FF"), Hex("#143E5E"), 1.2f);
        return s;
    }

    private static SpriteDefinition MakeFire()
    {
        var s = new SpriteDefinition(FireShot, 52, 34);
        // A round blazing head with flames streaming back (right).
        s.Path(p => p.MoveTo(16, 4).CubicTo(28, 2, 40, 8, 52, 4).CubicTo(44, 10, 48, 14, 52, 17).CubicTo(44, 20, 46, 24, 50, 30)
            .CubicTo(38, 28, 28, 32, 16, 30).Close(), Paint.Linear(0, (0f, Hex("#FF7A1F")), (1f, Hex("#FF3A1F").WithAlpha(0.1f))));
        // The flames' straight left edge, x 16 from y 4 to 30, is hidden by this circle, which
        // spans about y 3 to 31 there. The head therefore has to come after the flames.
        s.Circle(17, 17, 14, Paint.Radial(14, 15, 14, Hex("#FFF1A8"), Hex("#FF5A1F")), Hex("#B8321A"), 2);
        s.Circle(14, 15, 7, Paint.Radial(13, 14, 7, Color.white, Hex("#FFE27A")));
        return s;
    }

    private static SpriteDefinition MakeRock()
    {
        var s = new SpriteDefinition(GhostRock, 54, 52);
        // The shift brings the glow's centre (24, 22) to (27, 26), the middle of the 54 by 52
        // canvas, so the glow stays in place when the rock turns.
        s.Translate(3, 4);
        Glow(s, 24, 22, 24, GhostLook.Glow, 0.55f);
        s.Polygon([8, 22, 14, 8, 28, 5, 40, 13, 42, 28, 30, 38, 14, 36], Paint.Linear(Hex("#C8C0F0"), Hex("#6A5FA8")), GhostLook.Line, 2.5f);
        s.Polyline(Pts(18, 10, 24, 22, 36, 24), 2, GhostLook.Line);
        Glint(s, 18, 14, 6, 4, 0.8f);
        // Wisps trailing behind.
        s.Path(p => p.MoveTo(40, 16).QuadTo(46, 18, 47, 14), null, GhostLook.Glow.WithAlpha(0.8f), 2);
        s.Path(p => p.MoveTo(40, 30).QuadTo(46, 30, 47, 34), null, GhostLook.Glow.WithAlpha(0.8f), 2);
        return s;
    }
}
