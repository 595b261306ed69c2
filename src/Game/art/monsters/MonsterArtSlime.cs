/*
 * Builds the rig of a hopping slime from just a body and a face. The body is scaled to squash and
 * stretch, the root carries the hop, and the face, a child of the body, deforms with it. Hurt and
 * dead faces are spare sprites swapped in by the hit and death clips, after shared helpers have
 * supplied the main motion.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>The blue slime: a wobbly drop with a curl on top that hops along, squashing on every landing.</summary>
internal static class MonsterArtSlime
{
    private static readonly Color Jelly = Hex("#3A9BE8");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Slime").Base(80);
        // The pivot is on the ground at (0, 0), so scaling keeps the base planted instead of
        // lifting or sinking it.
        rig.Add("Body", MonsterRig.Root, 0, 0, -44, -80, 88, 84, Body);
        rig.Add("Face", "Body", -12, -30, -36, -46, 48, 36, s => Face(s, 0));
        // All three faces use the same pivot and box, so a swap changes the expression without
        // moving it.
        rig.Sheet("FaceHurt", -12, -30, -36, -46, 48, 36, s => Face(s, 1));
        rig.Sheet("FaceDead", -12, -30, -36, -46, 48, 36, s => Face(s, 2));

        var c = Graph("Slime", 0.7f, dieLength: 0.7f);
        rig.Controller = c;
        var f = rig.Figure;
        // Width and height change in opposite directions, 1.14 by 0.86 and then 0.9 by 1.12, which
        // keeps the area nearly constant. The hop peaks at 24 when the shadow is smallest, and the
        // deepest squash at 0.82 follows the landing at 0.8.
        rig.Clip(Walk).Smooth()
            .Part("Body").ScaleXY(0f, 1.14f, 0.86f, 0.2f, 0.9f, 1.12f, 0.5f, 0.98f, 1.02f, 0.82f, 1.16f, 0.84f, 1f, 1.14f, 0.86f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.18f, 0f, 4f, 0.5f, 0f, 24f, 0.8f, 0f, 0f, 1f, 0f, 0f)
            .Part(MonsterRig.ShadowPart).Scale(0f, 1f, 0.5f, 0.72f, 0.8f, 1f, 1f, 1f);
        Flinch(rig, lean: -6f);
        rig.Clip(Hit).Part("Face").Sprite((0f, rig.Name("FaceHurt")));
        Melt(rig);
        rig.Clip(Die).Part("Face").Sprite((0f, rig.Name("FaceDead")));
        return rig;
    }

    private static void Body(SpriteDefinition s)
    {
        var edge = Edge(Jelly);
        // The curve starts and ends at y 0, so closing it draws the flat base along the ground.
        s.Path(p => p.MoveTo(-34, 0)
            .CubicTo(-46, 0, -44, -30, -30, -46)
            .CubicTo(-20, -58, -8, -62, 2, -66)
            .CubicTo(4, -74, 12, -78, 16, -74)
            .CubicTo(12, -70, 12, -66, 16, -62)
            .CubicTo(34, -52, 44, -28, 40, -10)
            .CubicTo(39, -2, 36, 0, 30, 0).Close(),
            Paint.Linear(90, (0f, Palette.Lighter(Jelly, 0.45f)), (0.55f, Jelly), (1f, Palette.Darker(Jelly, 0.2f))), edge, Pen);
        // A lighter belly and the wet shine that sells it as jelly.
        s.Ellipse(-4, -16, 30, 13, Palette.Lighter(Jelly, 0.25f).WithAlpha(0.55f));
        Glint(s, -20, -44, 10, 7, 0.9f);
        s.Ellipse(-24, -47, 4, 3, Color.white.WithAlpha(0.95f));
        s.Circle(24, -20, 4, Palette.Lighter(Jelly, 0.5f).WithAlpha(0.7f));
        s.Circle(30, -30, 2.5f, Palette.Lighter(Jelly, 0.5f).WithAlpha(0.7f));
    }

    /// <summary>
    /// Mood 0 is the normal face and 1 the hurt one; any other value gives the dead face with
    /// crossed eyes.
    /// </summary>
    private static void Face(SpriteDefinition s, int mood)
    {
        var ink = Palette.Ink;
        if (mood == 0)
        {
            Eye(s, -24, -36, 7.5f, edge: Edge(Jelly));
            Eye(s, -4, -37, 7.5f, edge: Edge(Jelly));
            s.Path(p => p.MoveTo(-20, -24).QuadTo(-14, -18, -8, -24), null, ink, 2.5f);
            s.Ellipse(-32, -26, 4, 2.5f, Hex("#FF8FB0").WithAlpha(0.6f));
        }
        else if (mood == 1)
        {
            // Squeezed shut: > <
            s.Polyline(Pts(-29, -41, -21, -36, -29, -31), 3, ink);
            s.Polyline(Pts(0, -42, -8, -37, 0, -32), 3, ink);
            s.Ellipse(-14, -23, 4, 3.5f, Hex("#6B1E2E"), ink, 1.5f);
        }
        else
        {
            foreach (float x in new[] { -24f, -4f })
            {
                s.Line(x - 5, -41, x + 5, -31, 3, ink);
                s.Line(x - 5, -31, x + 5, -41, 3, ink);
            }
            s.Polyline(Pts(-22, -22, -18, -25, -14, -22, -10, -25, -6, -22), 2.5f, ink);
        }
    }
}
