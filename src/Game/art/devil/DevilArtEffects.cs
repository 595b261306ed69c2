/*
 * Builds three effect rigs for the devil's visit, each with its drawings, a controller with a
 * single state and a clip that moves its parts. DevilArt calls the three builders through lazy
 * fields, then hands out the figures, controllers and sprites. Each builder goes the same way:
 * hang an empty root, add parts with the drawing that paints them, set the controller, then key
 * the clip by part name. The drawings use sheet units with y down, and each has to stay inside the
 * box given where its part is added.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The devil's three effects: the portal and the burst of bats it is summoned from, the spell gathering between its
/// hands, and the curse that lands on the hero (a turning sigil at its feet and a mark over its head).
/// </summary>
internal static class DevilArtEffects
{
    /// <summary>
    /// Names both the controller's state and the clip in each rig, so the two meet under one key.
    /// </summary>
    public const string Play = "Play";
    /// <summary>
    /// Drives both the loop that creates the bats and the loop that animates them, and sets their
    /// spacing round the circle. At 10 or more the last bat's start (0.05 + 0.04 x 9 = 0.41) would
    /// pass its next scale key at 0.4 and break the ascending key order.
    /// </summary>
    private const int BatCount = 7;

    public static MonsterRig Summon()
    {
        var rig = new MonsterRig("DevilSummon");
        rig.Hang(MonsterRig.Root, null, null, 0, 0);
        // After the parent come the pivot (0, -10) and then the drawing's box as left, top, width
        // and height. The pivot is the ellipse's centre, so the portal opens in place.
        rig.Add("Portal", MonsterRig.Root, 0, -10, -110, -50, 220, 80, Portal, order: 0);
        // The pivot sits at the foot of the column, so scaling stretches it up from the portal.
        rig.Add("Pillar", MonsterRig.Root, 0, -10, -60, -250, 120, 250, Pillar, order: 1);
        // Bats borrow DevilArt's two named sprites in turn instead of adding a drawing here.
        // Orders 5 to 11 keep them in front of the portal and the pillar.
        for (int i = 0; i < BatCount; i++) rig.Figure.Part("Bat" + i, DevilArt.BatSprites[i % 2], MonsterRig.Root, 0, 110, order: 5 + i);
        var c = new AnimatorController("DevilSummon");
        c.State(Play, 1.5f, loop: false);
        rig.Controller = c;
        var clip = rig.Clip(Play).Smooth();
        // Key times are fractions of the state, not its 1.5 length. Each part ends at alpha 0, so
        // nothing shows once this unlooped state has run out.
        clip.Part("Portal").ScaleXY(0f, 0.1f, 0.1f, 0.2f, 1.2f, 1f, 0.7f, 1.1f, 0.9f, 1f, 0.4f, 0.3f)
            .Alpha(0f, 0f, 0.1f, 1f, 0.7f, 1f, 1f, 0f);
        clip.Part("Pillar").ScaleXY(0f, 0.3f, 0.2f, 0.15f, 1f, 1.1f, 0.5f, 0.8f, 1f, 1f, 0.3f, 1.2f)
            .Alpha(0f, 0f, 0.12f, 0.9f, 0.45f, 0.7f, 0.8f, 0f, 1f, 0f);
        for (int i = 0; i < BatCount; i++)
        {
            float angle = MathF.Tau * i / BatCount + 0.4f;
            // Offsets from the bat's rest point at height 110, on an ellipse raised by 40. Bat 5
            // goes lowest: dy is about -88, which leaves it at about 22.
            float dx = MathF.Cos(angle) * 190, dy = MathF.Sin(angle) * 130 + 40;
            // Staggers the departures from 0.05 for bat 0 to 0.29 for bat 6; until then a bat
            // waits unmoved while it fades in.
            float start = 0.05f + 0.04f * i;
            clip.Part("Bat" + i).Linear()
                .Move(0f, 0f, 0f, start, 0f, 0f, 0.75f, dx, dy, 1f, dx * 1.3f, dy * 1.3f + 30)
                .Scale(0f, 0.2f, start, 0.3f, 0.4f, 1.1f, 1f, 0.7f)
                .Alpha(0f, 0f, start, 1f, 0.7f, 1f, 1f, 0f)
                .Rotate(0f, 0f, 1f, (i % 2 == 0 ? 1 : -1) * 30f);
        }
        return rig;
    }

    public static MonsterRig Power()
    {
        var rig = new MonsterRig("DevilPower");
        rig.Hang(MonsterRig.Root, null, null, 0, 0);
        rig.Add("Rune", MonsterRig.Root, 0, 0, -70, -70, 140, 140, Rune, order: 0);
        rig.Add("Orb", MonsterRig.Root, 0, 0, -44, -44, 88, 88, Orb, order: 1);
        rig.Add("Sparks", MonsterRig.Root, 0, 0, -60, -60, 120, 120, Sparks, order: 2);
        var c = new AnimatorController("DevilPower");
        // Loops with no transition out, so the effect has no end of its own. Scale and alpha
        // therefore hold equal values at keys 0 and 1, or the pulse would jump at each restart.
        c.State(Play, 0.9f, loop: true);
        rig.Controller = c;
        var clip = rig.Clip(Play);
        // The easing applies to the tracks that follow it: the turn stays linear for a steady
        // speed, while the pulse is smoothed.
        clip.Part("Rune").Linear().Rotate(0f, 0f, 1f, -120f).Smooth().Scale(0f, 0.95f, 0.5f, 1.08f, 1f, 0.95f);
        clip.Part("Orb").Smooth().Scale(0f, 0.9f, 0.5f, 1.18f, 1f, 0.9f).Alpha(0f, 0.9f, 0.5f, 1f, 1f, 0.9f);
        // The loop restarts where alpha is 0.3, its lowest value.
        clip.Part("Sparks").Linear().Rotate(0f, 0f, 1f, 180f).Smooth().Alpha(0f, 0.3f, 0.25f, 1f, 0.5f, 0.4f, 0.75f, 1f, 1f, 0.3f);
        return rig;
    }

    public static MonsterRig Curse()
    {
        var rig = new MonsterRig("DevilCurse");
        rig.Hang(MonsterRig.Root, null, null, 0, 0);
        rig.Add("Sigil", MonsterRig.Root, 0, -4, -80, -36, 160, 72, Sigil, order: 0);
        rig.Add("Haze", MonsterRig.Root, 0, -60, -60, -140, 120, 150, Haze, order: 1);
        // The pivot is the centre the mark is drawn round, so it pops up in place; move both
        // together.
        rig.Add("Mark", MonsterRig.Root, 0, -150, -30, -180, 60, 60, Mark, order: 2);
        var c = new AnimatorController("DevilCurse");
        c.State(Play, 1.8f, loop: false);
        rig.Controller = c;
        var clip = rig.Clip(Play).Smooth();
        clip.Part("Sigil").Scale(0f, 0.2f, 0.2f, 1.15f, 0.3f, 1f, 1f, 0.9f).Alpha(0f, 0f, 0.12f, 1f, 0.75f, 1f, 1f, 0f);
        clip.Part("Haze").ScaleXY(0f, 1f, 0.2f, 0.2f, 1f, 1f, 1f, 1.1f, 1.2f).Alpha(0f, 0f, 0.15f, 0.85f, 0.6f, 0.6f, 1f, 0f);
        clip.Part("Mark").Move(0f, 0f, 20f, 0.2f, 0f, 0f, 1f, 0f, 10f).Scale(0f, 0.2f, 0.18f, 1.3f, 0.28f, 1f, 1f, 1f)
            .Alpha(0f, 0f, 0.1f, 1f, 0.8f, 1f, 1f, 0f);
        return rig;
    }

    // ---- Drawings (sheet units, y down) ----

    private static void Portal(SpriteDefinition s)
    {
        s.Ellipse(0, -10, 104, 34, Paint.Radial((0f, Hex("#0A0006")), (0.6f, Hex("#2B0A1E")), (1f, Palette.DevilGlow.WithAlpha(0f))));
        s.Ellipse(0, -10, 96, 30, null, Palette.DevilGlow, 4);
        s.Ellipse(0, -10, 80, 24, null, Palette.Lighter(Palette.DevilGlow, 0.4f).WithAlpha(0.7f), 2);
        for (int i = 0; i < 10; i++)
        {
            float a = MathF.Tau * i / 10;
            // Radii 88 and 27 lie midway between the two rings, 96 by 30 and 80 by 24.
            float x = MathF.Cos(a) * 88, y = -10 + MathF.Sin(a) * 27;
            s.Star(x, y, 4, 6, 2, Palette.Lighter(Palette.DevilGlow, 0.5f));
        }
    }

    private static void Pillar(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-50, -10).QuadTo(-30, -130, -10, -240).LineTo(10, -240).QuadTo(30, -130, 50, -10).Close(),
            Paint.Linear(90, (0f, Palette.DevilGlow.WithAlpha(0f)), (0.5f, Palette.DevilGlow.WithAlpha(0.35f)), (1f, Palette.DevilGlow.WithAlpha(0.8f))));
        s.Path(p => p.MoveTo(-20, -10).QuadTo(-8, -130, 0, -230).QuadTo(8, -130, 20, -10).Close(),
            Paint.Linear(90, (0f, Color.white.WithAlpha(0f)), (1f, Hex("#FFD0DA").WithAlpha(0.8f))));
    }

    private static void Rune(SpriteDefinition s)
    {
        var glow = Palette.DevilGlow;
        Glow(s, 0, 0, 68, glow, 0.35f);
        s.Circle(0, 0, 58, null, glow, 3.5f);
        s.Circle(0, 0, 46, null, glow.WithAlpha(0.7f), 2);
        // Runes round the ring: small angular marks between the circles.
        for (int i = 0; i < 12; i++)
        {
            float a = MathF.Tau * i / 12, c = MathF.Cos(a), sn = MathF.Sin(a);
            float x = c * 52, y = sn * 52;
            // The offset (-sn, c) runs along the ring, giving a tick 8 long at radius 52, between
            // the circles of 46 and 58. At i = 0 it goes from (52, 4) to (52, -4).
            s.Line(x - sn * 4, y + c * 4, x + sn * 4, y - c * 4, 2.2f, Palette.Lighter(glow, 0.4f));
            if (i % 3 == 0) s.Circle(c * 64, sn * 64, 3, Palette.Lighter(glow, 0.5f));
        }
        // A six-pointed web of lines inside.
        for (int i = 0; i < 3; i++)
        {
            float a = MathF.Tau * i / 3 - MathF.PI / 2;
            s.Polygon([MathF.Cos(a) * 44, MathF.Sin(a) * 44, MathF.Cos(a + MathF.Tau / 3) * 44, MathF.Sin(a + MathF.Tau / 3) * 44,
                MathF.Cos(a + 2 * MathF.Tau / 3) * 44, MathF.Sin(a + 2 * MathF.Tau / 3) * 44], null, glow.WithAlpha(0.6f), 2);
        }
    }

    private static void Orb(SpriteDefinition s)
    {
        Glow(s, 0, 0, 42, Palette.DevilGlow, 0.9f);
        s.Circle(0, 0, 20, Paint.Radial((0f, Color.white), (0.35f, Hex("#FFB3C0")), (1f, Palette.DevilGlow)));
        s.Circle(0, 0, 20, null, Hex("#8A0A24"), 2);
        Glint(s, -6, -7, 7, 4, 0.9f);
    }

    private static void Sparks(SpriteDefinition s)
    {
        var spark = Hex("#FF8FA3");
        for (int i = 0; i < 6; i++)
        {
            // Radii cycle through 34, 42 and 50 while sizes alternate between 7 and 10. The
            // farthest reach, 50 + 10, just fills the half width of 60 in the part's box.
            float a = MathF.Tau * i / 6 + 0.3f, r = 34 + (i % 3) * 8;
            Sparkle(s, MathF.Cos(a) * r, MathF.Sin(a) * r, 7 + (i % 2) * 3, spark);
        }
        // Little forks of lightning.
        s.Polyline(Pts(-30, -30, -22, -20, -28, -14, -18, -4), 2.5f, Hex("#FFD0DA"));
        s.Polyline(Pts(30, 26, 20, 20, 26, 12, 14, 4), 2.5f, Hex("#FFD0DA"));
    }

    private static void Sigil(SpriteDefinition s)
    {
        var glow = Palette.DevilGlow;
        s.Ellipse(0, -4, 76, 28, Paint.Radial((0f, glow.WithAlpha(0.45f)), (1f, glow.WithAlpha(0f))));
        s.Ellipse(0, -4, 70, 24, null, glow, 3.5f);
        s.Ellipse(0, -4, 54, 18, null, Palette.Lighter(glow, 0.3f).WithAlpha(0.8f), 2);
        for (int i = 0; i < 8; i++)
        {
            float a = MathF.Tau * i / 8;
            // Stars sit midway between the two rings, as on the portal.
            s.Star(MathF.Cos(a) * 62, -4 + MathF.Sin(a) * 21, 4, 5, 1.6f, Palette.Lighter(glow, 0.5f));
        }
    }

    private static void Haze(SpriteDefinition s)
    {
        var haze = Hex("#6A0F2E");
        s.Path(p => p.MoveTo(-50, -4).QuadTo(-60, -70, -20, -130).QuadTo(0, -110, 20, -132).QuadTo(60, -70, 50, -4).Close(),
            Paint.Linear(90, (0f, haze.WithAlpha(0f)), (0.6f, haze.WithAlpha(0.35f)), (1f, Palette.DevilGlow.WithAlpha(0.55f))));
        // The remainder scatters the heights the same way on each build: y is -30, -67, -104, -61
        // and -98 from left to right.
        for (int i = 0; i < 5; i++) Sparkle(s, -36 + i * 18, -30 - (i * 37) % 80, 5, Hex("#FF8FA3"));
    }

    /// <summary>The devil's mark: a horned crimson eye in a ring, hung over the cursed hero.</summary>
    private static void Mark(SpriteDefinition s)
    {
        var glow = Palette.DevilGlow;
        Glow(s, 0, -150, 30, glow, 0.7f);
        // Horns go first so that the disc's rim, painted later, covers their roots. Their colour
        // and the eye's come from the devil's own figure, so recolouring it changes the mark too.
        s.Polygon([-14, -162, -24, -178, -8, -166], DevilArtFigure.Horn, Palette.Ink, 2);
        s.Polygon([14, -162, 24, -178, 8, -166], DevilArtFigure.Horn, Palette.Ink, 2);
        s.Circle(0, -150, 17, Hex("#2B0A1E"), glow, 3);
        s.Path(p => p.MoveTo(-12, -150).QuadTo(0, -160, 12, -150).QuadTo(0, -140, -12, -150).Close(), DevilArtFigure.EyeFire, Palette.Ink, 1.5f);
        s.Ellipse(0, -150, 2, 5, Palette.Ink);
    }
}
