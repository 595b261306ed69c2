using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroBody;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The magician: a long blue robe with gold trim and bell sleeves, a floppy pointed hat with a star, and a wooden staff
/// whose blue orb swells as each spell is cast. The robe, hat and staff shapes are shared with the archmage.
/// </summary>
internal static class HeroArtMagicion
{
    private static readonly Color Robe = Hex("#3F6FD8");
    private static readonly Color Hair = Hex("#F2C14E");
    private static readonly Color OrbBlue = Hex("#5FD3FF");

    public static HeroLook Look => new()
    {
        Key = "Magicion",
        Style = HeroStyle.Staff,
        Glow = Hex("#7FC8FF"),
        Arms = new HeroArmStyle(Robe, Cuff: GoldTrim, Wide: true),
        Leg = (s, x) => Leg(s, x, Hex("#2E4B9A"), Hex("#6B4A8A")),
        Torso = s => RobeTorso(s, Robe, GoldTrim, hem: -12f),
        TorsoBottom = -4f,
        Head = (s, face) =>
        {
            HeadBall(s);
            Hair(s, Hair, spikes: 1);
            Ear(s);
            Face(s, face, Hex("#1E3A8A"));
        },
        Hat = HatPiece(Robe, GoldTrim, height: 34f),
        Weapon = StaffPiece(length: 56f, below: 22f, Wood, Shade(Wood, 0.3f)),
        Orb = OrbPiece(56f, OrbBlue, 8.5f),
    };

    /// <summary>A robe from the shoulders to the given hem, flaring out, with a trimmed front opening and a sash.</summary>
    public static void RobeTorso(SpriteDefinition s, Color robe, Color trim, float hem, Color? sash = null)
    {
        s.Path(p => p.MoveTo(-9, -67).QuadTo(-15, -66, -14, -58).LineTo(-20, hem).QuadTo(0, hem + 5, 21, hem)
            .LineTo(14, -58).QuadTo(14, -66, 9, -67).Close(), Lit(robe, 0.2f, 0.25f), Ink, Pen);
        // Trim down the front edge and along the hem.
        s.Path(p => p.MoveTo(9, -66).QuadTo(12, -44, 16, hem + 1.5f), null, trim, 3f);
        s.Path(p => p.MoveTo(-19, hem - 2).QuadTo(0, hem + 3, 20, hem - 2), null, trim, 3f);
        s.Path(p => p.MoveTo(-13, -56).QuadTo(-16, -36, -17, hem - 4), null, Light(robe, 0.45f).WithAlpha(0.6f), 2.4f);
        s.Path(p => p.MoveTo(3, -67).LineTo(8, -58).LineTo(12, -67).Close(), trim, Ink, 2f);
        s.RoundRect(-14, -45, 29, 5, 2.5f, Lit(sash ?? Shade(robe, 0.35f)), Ink, 2.2f);
        s.Circle(4, -42.5f, 2.6f, Round(trim), Ink, 1.8f);
    }

    /// <summary>A pointed hat sitting on the crown, its tip flopping back; the joint is where it sits.</summary>
    public static HeroPiece HatPiece(Color cloth, Color band, float height, bool stars = false, bool moon = false) =>
        new(HeadX - 32, HeadY - 20 - height - 8, 64, height + 34, s =>
        {
            float cx = HeadX, by = HeadY - 12;
            s.Path(p => p.MoveTo(cx - 14, by).QuadTo(cx - 8, by - height * 0.5f, cx - 6, by - height * 0.8f)
                .QuadTo(cx - 10, by - height - 4, cx - 24, by - height + 2)
                .QuadTo(cx - 6, by - height - 8, cx + 4, by - height * 0.75f).QuadTo(cx + 10, by - height * 0.4f, cx + 14, by)
                .Close(), Lit(cloth, 0.3f, 0.2f), Ink, Pen);
            s.Ellipse(cx - 24, by - height + 2, 3.4f, 3.4f, Round(band), Ink, 2f);
            // Brim: a wide flat ellipse over the brow.
            s.Ellipse(cx, by + 2, 24, 5.5f, Lit(cloth, 0.25f, 0.25f), Ink, Pen);
            s.Path(p => p.MoveTo(cx - 13.5f, by - 3).QuadTo(cx, by - 7, cx + 13.5f, by - 3).LineTo(cx + 14, by + 1)
                .QuadTo(cx, by - 3, cx - 14, by + 1).Close(), band, Ink, 2f);
            if (moon)
            {
                s.Circle(cx + 2, by - height * 0.45f, 6, Round(band), Ink, 2f);
                s.Circle(cx + 5, by - height * 0.45f - 2, 5, cloth);
            }
            else Sparkle(s, cx + 2, by - height * 0.42f, 6.5f, band);
            if (stars)
            {
                Sparkle(s, cx - 6, by - height * 0.72f, 3.2f, Light(band, 0.4f));
                Sparkle(s, cx + 8, by - height * 0.18f, 2.6f, Light(band, 0.4f));
                Sparkle(s, cx - 9, by - height * 0.25f, 2.4f, Light(band, 0.4f));
            }
            s.Path(p => p.MoveTo(cx - 9, by - 4).QuadTo(cx - 5, by - height * 0.45f, cx - 6, by - height * 0.75f), null,
                Light(cloth, 0.5f).WithAlpha(0.7f), 2.2f);
        }, HeadX, HeadY - 14);

    /// <summary>A staff upright in the front fist, length units above it and below units under it, with a claw at the top.</summary>
    public static HeroPiece StaffPiece(float length, float below, Color wood, Color claw, bool spiral = false) =>
        new(ArmFrontX - 14, HandY - length - 14, 28, length + below + 18, s =>
        {
            float x = ArmFrontX, hand = HandY, top = hand - length;
            s.RoundRect(x - 3, top + 4, 6, length + below - 4, 3, Paint.Linear(0f, (0f, Light(wood, 0.3f)), (1f, Shade(wood, 0.25f))), Ink, Pen);
            if (spiral)
                for (int i = 0; i < 6; i++) s.Line(x - 3, top + 14 + i * 10, x + 3, top + 10 + i * 10, 1.8f, GoldTrim);
            // The claw that cradles the orb.
            s.Path(p => p.MoveTo(x - 3, top + 8).QuadTo(x - 12, top + 2, x - 8, top - 9).QuadTo(x - 6, top - 2, x - 1, top + 2)
                .LineTo(x + 1, top + 2).QuadTo(x + 6, top - 2, x + 8, top - 9).QuadTo(x + 12, top + 2, x + 3, top + 8).Close(),
                Lit(claw), Ink, 2.4f);
            s.RoundRect(x - 4, hand - 5, 8, 10, 2, Lit(Hex("#8A5A9A")), Ink, 2f);
        });

    /// <summary>The glowing orb at the staff's head; it is its own part so it can swell.</summary>
    public static HeroPiece OrbPiece(float length, Color orb, float r) =>
        new(ArmFrontX - 2.2f * r, HandY - length - 2.2f * r, 4.4f * r, 4.4f * r, s =>
        {
            float x = ArmFrontX, y = HandY - length;
            Glow(s, x, y, 2.1f * r, orb, 0.55f);
            s.Circle(x, y, r, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.3f, (0f, Color.white), (0.35f, Light(orb, 0.3f)),
                (1f, Shade(orb, 0.3f))), Ink, 2.4f);
            Glint(s, x - r * 0.35f, y - r * 0.4f, r * 0.35f, r * 0.25f, 0.9f);
        }, ArmFrontX, HandY - length);
}
