/*
 * Builds the rig of a broad, eight-legged ghost spider. Four leg parts hold two legs each, two
 * parts behind the body and two in front, all hung from the root, while the head hangs from the
 * body. Hit and death are keyed here instead of using the shared flinch and fall. Since body and
 * legs are separate branches, a motion that should affect both has to be keyed on the root or on
 * each part.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The ghost spider: a wide, hairy violet spider with a pale skull mark on its swollen abdomen and a cluster of cyan
/// eyes, scuttling on eight legs; too heavy to be knocked back.
/// </summary>
internal static class MonsterArtSpider
{
    private static readonly Color Chitin = Hex("#7A5CC8");
    private static readonly Color ChitinEdge = Hex("#1B1034");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Ghost_Spider").Base(130, 22);
        // Far legs first, dimmer, then the body, then the near legs.
        rig.Add("LegFarA", MonsterRig.Root, -10, -40, -70, -70, 72, 72, s => Legs(s, -10, -1, true));
        rig.Add("LegFarB", MonsterRig.Root, 10, -40, 8, -70, 64, 72, s => Legs(s, 10, 1, true));
        rig.Add("Body", MonsterRig.Root, 0, -40, -16, -104, 94, 90, Body);
        rig.Add("LegNearA", MonsterRig.Root, -12, -36, -72, -70, 72, 72, s => Legs(s, -12, -1, false));
        rig.Add("LegNearB", MonsterRig.Root, 12, -36, 10, -70, 64, 72, s => Legs(s, 12, 1, false));
        rig.Add("Head", "Body", -4, -44, -40, -68, 44, 50, Head);

        var c = Graph("Ghost_Spider", 0.45f);
        rig.Controller = c;

        // Near front legs swing with far rear ones, and the other two parts run opposite, which
        // gives a diagonal gait. Equal first and last keys let the cycle repeat without a jump.
        rig.Clip(Walk).Smooth()
            .Part("LegNearA").Rotate(0f, 10f, 0.5f, -8f, 1f, 10f)
            .Part("LegFarB").Rotate(0f, 10f, 0.5f, -8f, 1f, 10f)
            .Part("LegNearB").Rotate(0f, -8f, 0.5f, 10f, 1f, -8f)
            .Part("LegFarA").Rotate(0f, -8f, 0.5f, 10f, 1f, -8f)
            .Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f)
                .Rotate(0f, 1.5f, 0.5f, -1.5f, 1f, 1.5f);
        // Only the body dips and flattens; the root and legs have no keys, so the spider holds its
        // ground.
        rig.Clip(Hit).Smooth().Part("Body").Move(0f, 0f, 0f, 0.25f, 0f, -5f, 1f, 0f, 0f)
            .ScaleXY(0f, 1f, 1f, 0.25f, 1.06f, 0.9f, 1f, 1f, 1f);
        // Flipped on its back, legs curling, then fading.
        var die = rig.Clip(Die).Smooth();
        die.Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.2f, 6f, 24f, 0.45f, 10f, 10f, 1f, 12f, 10f)
            .Alpha(0f, 1f, 0.55f, 1f, 0.95f, 0f)
            .Part("Body").Rotate(0f, 0f, 0.45f, -170f, 1f, -175f);
        // The legs do not inherit the body's flip, so they get their own turns, with opposite
        // signs for the left and right pairs to fold them symmetrically.
        foreach (var leg in new[] { "LegNearA", "LegFarA" }) die.Part(leg).Rotate(0f, 0f, 0.45f, -60f, 1f, -70f);
        foreach (var leg in new[] { "LegNearB", "LegFarB" }) die.Part(leg).Rotate(0f, 0f, 0.45f, 60f, 1f, 70f);
        FadeShadow(die);
        return rig;
    }

    // Two jointed legs splayed from the hip towards one side (dir -1 forward/left, 1 back/right).
    private static void Legs(SpriteDefinition s, float hip, float dir, bool far)
    {
        var fill = far ? Palette.Darker(Chitin, 0.35f) : Chitin;
        for (int i = 0; i < 2; i++)
        {
            // The first leg reaches 28 with its knee at y -62, the second 50 with its knee at -60.
            // For hip -12 and dir -1 the feet land at x -40 and -62. Far feet end 4 units higher,
            // which sets them further back.
            float reach = 28 + i * 22, lift = 22 - i * 2;
            var knee = (X: hip + dir * reach * 0.6f, Y: -40 - lift);
            var foot = (X: hip + dir * reach, Y: far ? -6f : -2f);
            Limb(s, Pts(hip, -40, knee.X, knee.Y, foot.X, foot.Y), 6, fill, ChitinEdge);
            s.Circle(knee.X, knee.Y, 3.5f, fill, ChitinEdge, 1.5f);
            s.Line(foot.X, foot.Y, foot.X + dir * 3, foot.Y + 1, 3, ChitinEdge);
        }
    }

    private static void Body(SpriteDefinition s)
    {
        // The abdomen behind, hairy and skull-marked, then the head with its fangs and eyes.
        Glow(s, 30, -56, 44, GhostLook.Glow, 0.35f);
        s.Ellipse(30, -56, 30, 26, Paint.Radial(20, -66, 40, Palette.Lighter(Chitin, 0.35f), Palette.Darker(Chitin, 0.2f)), ChitinEdge, Pen);
        for (int i = 0; i < 7; i++)
        {
            // With y growing downwards, 200 to 344 degrees in steps of 24 covers the top of the
            // abdomen. The first bristle starts near (1.8, -64.9); its root uses the ellipse's
            // radii of 30 and 26, so resize both together.
            float a = (200 + i * 24) * MathF.PI / 180f;
            float x = 30 + 30 * MathF.Cos(a), y = -56 + 26 * MathF.Sin(a);
            s.Line(x, y, x + 5 * MathF.Cos(a), y + 5 * MathF.Sin(a), 2, ChitinEdge);
        }
        s.Circle(32, -60, 10, GhostLook.Ecto.WithAlpha(0.9f));
        s.Rect(27, -52, 10, 6, GhostLook.Ecto.WithAlpha(0.9f));
        // The sockets and nose are painted in the shell colour over the pale mark, so they read as
        // holes and must come after it.
        s.Circle(28, -61, 3, Chitin);
        s.Circle(36, -61, 3, Chitin);
        s.Polygon([31, -56, 33, -56, 32, -53], Chitin);
    }

    private static void Head(SpriteDefinition s)
    {
        s.Ellipse(-12, -46, 24, 18, Side(Chitin, 0.35f), ChitinEdge, Pen);
        s.Path(p => p.MoveTo(-30, -36).QuadTo(-34, -28, -28, -24).LineTo(-26, -32).Close(), Hex("#E8F6FF"), ChitinEdge, 1.5f);
        s.Path(p => p.MoveTo(-20, -32).QuadTo(-22, -24, -16, -20).LineTo(-16, -30).Close(), Hex("#E8F6FF"), ChitinEdge, 1.5f);
        foreach (var (x, y, r) in new[] { (-26f, -50f, 5f), (-14f, -52f, 5.5f), (-30f, -42f, 3f), (-20f, -42f, 3f), (-6f, -58f, 3f) })
        {
            Glow(s, x, y, r * 1.6f, GhostLook.Glow, 0.5f);
            s.Circle(x, y, r, Hex("#101830"));
            // Offsets and sizes scale with r, so large and small eyes look alike. At r 5 the iris
            // has radius 2.75 and sits 1.5 to the left, towards the spider's front.
            s.Circle(x - r * 0.3f, y, r * 0.55f, GhostLook.Glow);
            s.Circle(x - r * 0.45f, y - r * 0.3f, r * 0.22f, Color.white);
        }
        Glint(s, -18, -58, 7, 3, 0.5f);
    }
}
