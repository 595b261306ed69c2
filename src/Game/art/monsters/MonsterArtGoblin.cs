/*
 * Builds the rig of a walking thief whose attack clip is a spill of coins. The sack hangs from the
 * root behind the body, and the empty coin slots hang from the sack, so they start near its mouth
 * and buck with it. One small coin sheet serves the slots, which get it as the attack clip begins.
 * Coin is the shared drawing helper for the spilled coins, the one in the hand and the heap in the
 * sack. Flinch and Fall supply the hit and death motion.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;
using static Pathbreaker.Game.Art.MonsterMotion;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The gold goblin: a big-eared, grinning little thief tiptoeing under a bulging sack of gold. Every hit knocks coins
/// out of the sack ("Attack" is its coin spill).
/// </summary>
internal static class MonsterArtGoblin
{
    private static readonly Color Skin = Hex("#A6CF4E");
    private static readonly Color SkinEdge = Hex("#3F5A14");
    private static readonly Color Vest = Hex("#7A4BB0");
    /// <summary>
    /// Sets both the number of slots and the number of animated coins, which must agree because the
    /// clip looks the slots up by name.
    /// </summary>
    private const int Coins = 3;

    public static MonsterRig Build()
    {
        var rig = new MonsterRig("GoldGoblin").Base(64);
        rig.Add("LegBack", MonsterRig.Root, 6, -24, -6, -28, 24, 30, s => Leg(s, 6, true));
        rig.Add("Sack", MonsterRig.Root, 14, -40, -6, -86, 52, 70, Sack);
        rig.Add("Body", MonsterRig.Root, 0, -24, -18, -50, 36, 30, Body);
        rig.Add("LegFront", MonsterRig.Root, -6, -24, -18, -28, 24, 30, s => Leg(s, -6, false));
        rig.Add("Head", "Body", -2, -46, -36, -80, 56, 40, Head);
        // The coin drawn here belongs to the arm's sheet, so it swings with the hand and is not
        // one of those that fly off.
        rig.Add("Arm", "Body", -8, -42, -28, -46, 24, 22, s =>
        {
            Limb(s, Pts(-8, -42, -16, -34, -22, -36), 6, Skin, SkinEdge);
            Coin(s, -23, -37, 6);
        });
        // The slots step right and down: (8, -76), (16, -72), (24, -68). They hold no picture yet,
        // so nothing shows while walking.
        for (int i = 0; i < Coins; i++) rig.Hang("Coin" + i, null, "Sack", 8 + i * 8, -76 + i * 4);
        rig.Sheet("Coin", 0, 0, -10, -10, 20, 20, s => Coin(s, 0, 0, 8));

        var c = Graph("GoldGoblin", 0.8f);
        rig.Controller = c;
        PulsedAttack(c, 0.6f);

        rig.Clip(Walk).Smooth()
            .Part("LegFront").Rotate(0f, 22f, 0.5f, -18f, 1f, 22f)
            .Part("LegBack").Rotate(0f, -18f, 0.5f, 22f, 1f, -18f)
            .Part(MonsterRig.Root).Move(0f, 0f, 0f, 0.25f, 0f, 4f, 0.5f, 0f, 0f, 0.75f, 0f, 4f, 1f, 0f, 0f)
            .Part("Sack").Rotate(0f, -4f, 0.25f, 2f, 0.5f, -4f, 0.75f, 2f, 1f, -4f)
            .Part("Head").Rotate(0f, 4f, 0.5f, -4f, 1f, 4f)
            .Part("Arm").Rotate(0f, -10f, 0.5f, 10f, 1f, -10f);
        // The coin spill: jolted, the sack bucks and three coins fly up and back.
        var spill = rig.Clip(Attack).Smooth();
        spill.Part(MonsterRig.Root).Rotate(0f, 0f, 0.15f, -10f, 0.6f, 0f).Move(0f, 0f, 0f, 0.15f, 4f, 6f, 0.5f, 0f, 0f)
            .Part("Sack").Rotate(0f, 0f, 0.15f, 14f, 0.5f, -4f, 1f, 0f)
            .Part("Head").Rotate(0f, 0f, 0.15f, -12f, 0.7f, 0f);
        // Later coins fly lower and further back: coin 0 peaks at (12, 40) and ends at (20, -10),
        // coin 2 peaks at (40, 24) and ends at (64, -22), measured from their slots. Fading starts
        // at 0.75, before the fall ends at 0.9.
        for (int i = 0; i < Coins; i++)
            spill.Part("Coin" + i).Sprite((0.05f, rig.Name("Coin"))).Linear()
                .Move(0f, 0f, 0f, 0.45f, 12f + i * 14f, 40f - i * 8f, 0.9f, 20f + i * 22f, -10f - i * 6f)
                .Rotate(0f, 0f, 1f, -360f).Alpha(0f, 1f, 0.75f, 1f, 1f, 0f);
        Flinch(rig);
        Fall(rig);
        return rig;
    }

    private static void Coin(SpriteDefinition s, float x, float y, float r)
    {
        // Line widths scale with the radius but have a floor, so small coins keep a visible edge:
        // r 8 gives 8 * 0.25 = 2, while r 5.5 would give 1.375 and is raised to 1.5.
        s.Circle(x, y, r, Paint.Linear(Hex("#FFE27A"), Hex("#E0A21F")), Hex("#8A5A10"), MathF.Max(1.5f, r * 0.25f));
        s.Circle(x, y, r * 0.55f, null, Hex("#B8860B"), MathF.Max(1f, r * 0.15f));
        Glint(s, x - r * 0.35f, y - r * 0.35f, r * 0.3f, r * 0.3f, 0.9f);
    }

    private static void Leg(SpriteDefinition s, float x, bool back)
    {
        var skin = back ? Palette.Darker(Skin, 0.15f) : Skin;
        Limb(s, Pts(x, -24, x - 1, -6), 6, skin, SkinEdge);
        // The toe reaches x - 14 and the heel x + 4, so the foot points forward from the hip at x.
        s.Path(p => p.MoveTo(x + 4, 0).LineTo(x + 4, -6).CubicTo(x - 4, -8, x - 12, -6, x - 14, -2).LineTo(x - 10, 0).Close(),
            Lit(Hex("#6B4A2E")), Hex("#2E1E14"), 2);
    }

    private static void Sack(SpriteDefinition s)
    {
        var cloth = Hex("#C9A66B");
        s.Path(p => p.MoveTo(4, -70).CubicTo(-4, -54, -2, -30, 14, -22).CubicTo(30, -18, 44, -30, 42, -50)
            .CubicTo(40, -64, 30, -74, 22, -72).Close(), Side(cloth), Edge(cloth), Pen);
        // Drawn before the coins so that they rise out of this rim.
        s.Path(p => p.MoveTo(8, -66).CubicTo(12, -58, 22, -60, 26, -68), null, Edge(cloth), 3);
        // Coins heaped in the open mouth and a patch.
        for (int i = 0; i < 4; i++) Coin(s, 8 + i * 5.5f, -74 - (i % 2) * 4, 5.5f);
        s.RoundRect(26, -44, 10, 10, 2, Hex("#8A6A4A"), Edge(cloth), 1.5f);
        s.Polyline(Pts(14, -22, 6, -36, -2, -42), 3, Hex("#6B4A2E"));
    }

    private static void Body(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(-12, -46).CubicTo(0, -50, 12, -48, 14, -40).LineTo(12, -24).LineTo(-12, -24).CubicTo(-16, -32, -16, -40, -12, -46).Close(),
            Lit(Vest), Edge(Vest), Pen);
        s.RoundRect(-13, -30, 26, 5, 2, Hex("#6B4A2E"), Hex("#2E1E14"), 1.5f);
        s.Rect(-3, -30, 5, 5, Hex("#FFCF3F"));
    }

    private static void Head(SpriteDefinition s)
    {
        // Long pointed ears, a hooked nose and a greedy grin.
        s.Path(p => p.MoveTo(8, -66).LineTo(30, -76).LineTo(12, -56).Close(), Skin, SkinEdge, 2.5f);
        s.Path(p => p.MoveTo(-22, -66).LineTo(-34, -74).LineTo(-24, -58).Close(), Palette.Darker(Skin, 0.1f), SkinEdge, 2.5f);
        s.Circle(-4, -62, 16, Side(Skin), SkinEdge, Pen);
        s.Circle(28, -70, 2.5f, Hex("#FFCF3F"), Hex("#8A5A10"), 1);
        Eye(s, -12, -66, 5, Hex("#E0A21F"), 0.3f, SkinEdge);
        Eye(s, 0, -66, 4.5f, Hex("#E0A21F"), 0.3f, SkinEdge);
        s.Path(p => p.MoveTo(-8, -62).QuadTo(-18, -60, -16, -54).LineTo(-10, -56).Close(), Palette.Darker(Skin, 0.1f), SkinEdge, 2);
        s.Path(p => p.MoveTo(-16, -52).QuadTo(-6, -46, 4, -52), Color.white, SkinEdge, 2);
        // A tiny purple cap with a feather.
        s.Path(p => p.MoveTo(-16, -74).CubicTo(-12, -84, 6, -84, 10, -72).Close(), Lit(Vest), Edge(Vest), 2.5f);
        // Comes after the cap so the feather's root at (6, -80) lies on top of it.
        s.Path(p => p.MoveTo(6, -80).QuadTo(16, -86, 18, -80).QuadTo(12, -80, 8, -76), Hex("#E8414B"), Hex("#6B1018"), 1.5f);
    }
}
