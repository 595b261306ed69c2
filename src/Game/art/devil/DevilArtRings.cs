/*
 * Builds the sprites of the ring companions, each drawn about an origin moved to the middle of its
 * small canvas. Sprites is a lazy iterator, so every enumeration draws them afresh. Both bats come
 * from one method and differ in the wings alone, which keeps the body still when the frames
 * alternate.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The companions of the two rings: a bat in two wing beats (wings spread, wings raised), and a justice orb, a
/// golden ring round a white four-pointed star whose points show it spinning.
/// </summary>
internal static class DevilArtRings
{
    private static readonly Color Fur = Hex("#3A2050");
    private static readonly Color Wing = Hex("#5A3478");

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return Bat(DevilArt.BatSprites[0], raised: false);
        yield return Bat(DevilArt.BatSprites[1], raised: true);
        yield return Justice();
    }

    private static SpriteDefinition Bat(string name, bool raised)
    {
        var s = new SpriteDefinition(name, 72, 52);
        s.Translate(36, 28);
        var edge = Palette.Darker(Fur, 0.6f);
        // Multiplying just the x values by -1 or 1 mirrors one wing outline to both sides.
        for (int side = -1; side <= 1; side += 2)
        {
            float k = side;
            float tipY = raised ? -24 : -6, midY = raised ? -12 : 4;
            // The wing starts and ends 6 from the centre line, inside the body ellipse painted
            // later, so its root is hidden. Raising moves the tip from -6 to -24 and the trailing
            // edge up by 16.
            s.Path(p => p.MoveTo(6 * k, -4).QuadTo(18 * k, tipY - 6, 33 * k, tipY)
                .QuadTo(28 * k, midY + 2, 30 * k, midY + 8).QuadTo(22 * k, midY + 2, 18 * k, midY + 10)
                .QuadTo(12 * k, midY + 4, 6 * k, 6).Close(), Paint.Linear(Palette.Lighter(Wing, 0.2f), Palette.Darker(Wing, 0.2f)), edge, 2.5f);
        }
        s.Ellipse(0, 2, 11, 13, Lit(Fur, 0.35f), edge, 2.5f);
        s.Polygon([-8, -8, -10, -20, -2, -10], Fur, edge, 2);
        s.Polygon([8, -8, 10, -20, 2, -10], Fur, edge, 2);
        s.Circle(-4, -1, 2.6f, Palette.DevilGlow);
        s.Circle(4, -1, 2.6f, Palette.DevilGlow);
        s.Polygon([-3, 6, -1.5f, 10, 0, 6], Color.white);
        s.Polygon([0, 6, 1.5f, 10, 3, 6], Color.white);
        return s;
    }

    private static SpriteDefinition Justice()
    {
        var s = new SpriteDefinition(DevilArt.JusticeSprite, 60, 60);
        s.Translate(30, 30);
        var gold = Palette.Gold;
        Glow(s, 0, 0, 29, Hex("#FFF3B0"), 0.75f);
        // The radii nest: the star reaches 15 within the disc of 17, and the ring from 19 to 22
        // leaves a gap of 2 for the glow.
        s.Circle(0, 0, 17, Paint.Radial((0f, Color.white), (0.6f, Hex("#FFF3B0")), (1f, gold)), Palette.Darker(gold, 0.5f), 2.5f);
        s.Star(0, 0, 4, 15, 4, Color.white, Palette.Darker(gold, 0.3f), 1.5f);
        s.Ring(0, 0, 22, 19, gold, Palette.Darker(gold, 0.5f), 1.5f);
        Glint(s, -6, -7, 5, 3, 0.9f);
        return s;
    }
}
