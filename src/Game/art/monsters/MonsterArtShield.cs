/*
 * Builds the rig of a knight who walks behind his shield and has no attack clip. Build adds the
 * parts from back to front, sword arm first and shield last, then keys the walk and lets shared
 * helpers supply the hit and death motions. It adds shield tracks to those two clips afterwards.
 * The private routines draw in figure coordinates, ground at y 0 and up negative, so their numbers
 * must agree with the pivots and boxes in Build.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The shield knight: a stout little knight in a plumed helm marching behind a tall blue tower shield with a gold
/// lion crest, its sword held high behind.
/// </summary>
internal static class MonsterArtShield
{
    private static readonly Color Steel = Hex("#B4C2D2");
    private static readonly Color SteelEdge = Hex("#3A4656");
    private static readonly Color Blue = Hex("#3F6FD8");

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("Shield").Base(66, scale: 0.88f);
        // The sword is drawn into the arm's own sprite and the pivot is the shoulder, the limb's
        // first point, so one rotation swings arm and blade together.
        rig.Add("ArmBack", MonsterRig.Root, 12, -56, -2, -96, 34, 50, s =>
        {
            // A 6-wide dark line under a 3-wide pale one leaves 1.5 units of outline along each
            // side of the blade.
            s.Line(22, -58, 24, -94, 6, SteelEdge);
            s.Line(22, -58, 24, -92, 3, Hex("#EEF3F8"));
            s.Polygon([19, -62, 27, -62, 26, -66, 20, -66], Hex("#FFCF3F"), Hex("#8A5A10"), 1.5f);
            Limb(s, Pts(12, -56, 18, -48, 22, -58), 8, Palette.Darker(Steel, 0.15f), SteelEdge);
            s.Circle(22, -58, 5, Palette.Darker(Steel, 0.15f), SteelEdge, 2);
        });
        rig.Add("LegBack", MonsterRig.Root, 6, -30, -8, -34, 26, 36, s => Leg(s, 6, true));
        rig.Add("Body", MonsterRig.Root, 0, -30, -20, -66, 40, 42, Body);
        rig.Add("LegFront", MonsterRig.Root, -6, -30, -20, -34, 26, 36, s => Leg(s, -6, false));
        rig.Add("Head", "Body", 0, -62, -22, -104, 44, 46, Head);
        rig.Add("Shield", "Body", -14, -48, -42, -86, 36, 82, ShieldFace);

        var c = Graph("Shield", 0.75f);
        rig.Controller = c;

        // The root rises at 0.25 and 0.75, once per step. The shield hangs from Body and so
        // inherits that lift of 3, then adds 2 of its own, which makes it bounce by 5 and seem
        // loosely held.
        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 18f, 0.5f, -16f, 1f, 18f)
            .Part("LegBack").Rotate(0f, -16f, 0.5f, 18f, 1f, -16f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 3f, 0.5f, 0f, 0f, 0.75f, 0f, 3f, 1f, 0f, 0f)
            .Part("Shield").Move(0f, 0f, 0f, 0.25f, 0f, 2f, 0.5f, 0f, 0f, 0.75f, 0f, 2f, 1f, 0f, 0f).Rotate(0f, -2f, 0.5f, 2f, 1f, -2f)
            .Part("ArmBack").Rotate(0f, 6f, 0.5f, -6f, 1f, 6f)
            .Part("Head").Rotate(0f, 2f, 0.5f, -2f, 1f, 2f);
        // Braced behind the shield when struck.
        Flinch(rig, lean: -6f);
        // Positive x is towards the knight, so the blow drives the shield 5 units back against him
        // on top of the shared flinch.
        rig.Clip(Hit).Part("Shield").Move(0f, 0f, 0f, 0.25f, 5f, 0f, 1f, 0f, 0f);
        Fall(rig);
        // Move counts up as positive, unlike the drawing coordinates, so -20 drops the shield
        // while -16 throws it forward.
        rig.Clip(Die).Part("Shield").Rotate(0f, 0f, 0.4f, 40f).Move(0f, 0f, 0f, 0.4f, -16f, -20f);
        return rig;
    }

    /// <summary>
    /// The shin starts at the pivot height of -30, so it turns at the hip. The boot is drawn second
    /// to cover the shin's lower end, and its toe points left.
    /// </summary>
    private static void Leg(SpriteDefinition s, float x, bool back)
    {
        var steel = back ? Palette.Darker(Steel, 0.15f) : Steel;
        Limb(s, Pts(x, -30, x, -8), 9, steel, SteelEdge);
        s.Path(p => p.MoveTo(x + 6, 0).LineTo(x + 6, -9).LineTo(x - 6, -10).CubicTo(x - 12, -8, x - 14, -3, x - 12, 0).Close(),
            Lit(Hex("#5C6878")), SteelEdge, 2.5f);
    }

    private static void Body(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-14, -62).CubicTo(0, -66, 16, -64, 16, -56).LineTo(16, -30).LineTo(-16, -30).LineTo(-16, -56).Close(),
            Side(Steel), SteelEdge, Pen);
        s.Path(p => p.MoveTo(-12, -50).LineTo(14, -50).LineTo(14, -28).LineTo(0, -24).LineTo(-12, -28).Close(), Lit(Blue), Edge(Blue), 2.5f);
        // The belt goes on last because it has to cross both the breastplate and the blue cloth.
        s.RoundRect(-16, -36, 32, 6, 2, Hex("#6B4A2E"), Hex("#2E1E14"), 2);
    }

    private static void Head(SpriteDefinition s)
    {
        // A red plume, the round helm and its visor slit glowing with the eyes inside.
        s.Path(p => p.MoveTo(2, -90).CubicTo(10, -102, 22, -100, 20, -84).CubicTo(16, -88, 10, -90, 2, -84).Close(),
            Lit(Hex("#E8414B")), Hex("#6B1018"), 2.5f);
        s.Path(p => p.MoveTo(-18, -70).CubicTo(-20, -92, 14, -96, 16, -74).LineTo(14, -62).LineTo(-16, -62).Close(),
            Side(Steel, 0.4f), SteelEdge, Pen);
        s.RoundRect(-20, -78, 22, 8, 3, Hex("#1A1320"), SteelEdge, 2);
        s.Circle(-14, -74, 2, Hex("#FFE27A"));
        s.Circle(-6, -74, 2, Hex("#FFE27A"));
        s.Line(-2, -90, -2, -78, 2, SteelEdge);
        for (int i = 0; i < 3; i++) s.Circle(-12 + i * 6, -66, 1.3f, SteelEdge);
    }

    private static void ShieldFace(SpriteDefinition s)
    {
        var gold = Hex("#FFCF3F");
        s.Path(p => p.MoveTo(-38, -80).QuadTo(-22, -86, -10, -80).LineTo(-10, -22).QuadTo(-12, -10, -24, -6)
            .QuadTo(-36, -10, -38, -22).Close(), Paint.Linear(0, (0f, Palette.Lighter(Blue, 0.2f)), (1f, Palette.Darker(Blue, 0.15f))),
            Hex("#8A5A10"), 5);
        // This repeats the outline above, and the two must stay identical. The 2.5-wide gold
        // stroke over the 5-wide dark one leaves 1.25 units of dark edge on either side of the
        // rim.
        s.Path(p => p.MoveTo(-38, -80).QuadTo(-22, -86, -10, -80).LineTo(-10, -22).QuadTo(-12, -10, -24, -6)
            .QuadTo(-36, -10, -38, -22).Close(), null, gold, 2.5f);
        // The crest: a gold lion's head in a ring.
        s.Circle(-24, -46, 10, gold, Hex("#8A5A10"), 2);
        // The outer radius of 9.5 keeps the mane's points inside the ring of radius 10.
        s.Star(-24, -46, 10, 9.5f, 6.5f, Hex("#E8A21F"));
        s.Circle(-24, -46, 5, Hex("#FFE27A"), Hex("#8A5A10"), 1.5f);
        s.Circle(-26, -47, 1, Palette.Ink);
        s.Circle(-22, -47, 1, Palette.Ink);
        Glint(s, -32, -70, 4, 8, 0.5f);
    }
}
