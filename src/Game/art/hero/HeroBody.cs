using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>The face the head shows: the usual one, knocked out (death), or beaming (revival, the help god's lift).</summary>
internal enum HeroFace { Normal, Knocked, Joy }

/// <summary>How a class dresses its arms.</summary>
internal sealed record HeroArmStyle(Color Sleeve, Color? Glove = null, Color? Pauldron = null, Color? Cuff = null,
    bool Wide = false);

/// <summary>
/// The parts every class shares, drawn on the sheet at the common joints: legs, arms, the round head with its face,
/// the ground shadow and the class glow. Class files add clothes, hair and gear over or around them.
/// </summary>
internal static class HeroBody
{
    // The skeleton, in sheet units (origin between the feet, y down).
    public const float HipY = -36f, LegBackX = -5f, LegFrontX = 4f;
    public const float ShoulderY = -61f, ArmBackX = -5f, ArmFrontX = 3f, ArmLength = 23f;
    public const float NeckX = 2f, NeckY = -64f, HeadX = 4f, HeadY = -83f, HeadR = 18f;
    public const float HandY = ShoulderY + ArmLength;

    /// <summary>A leg hanging from the hip: trouser capsule, then a boot whose toe points forward.</summary>
    public static void Leg(SpriteDefinition s, float lx, Color trousers, Color boot, Color? cuff = null)
    {
        s.RoundRect(lx - 5.5f, HipY - 3, 11, 32, 5.5f, Lit(trousers, 0.15f, 0.15f), Ink, Pen);
        s.Path(p => p.MoveTo(lx - 6.5f, -17).LineTo(lx + 6, -17).LineTo(lx + 6, -10)
            .QuadTo(lx + 13.5f, -9.5f, lx + 13.5f, -4).QuadTo(lx + 13.5f, 0, lx + 9, 0)
            .LineTo(lx - 4, 0).QuadTo(lx - 6.5f, 0, lx - 6.5f, -3).Close(), Lit(boot, 0.25f, 0.2f), Ink, Pen);
        if (cuff is { } c) s.RoundRect(lx - 7.5f, -19, 15, 5, 2.5f, Lit(c), Ink, 2.2f);
        Glint(s, lx + 7, -6, 3, 1.6f, 0.45f);
    }

    /// <summary>An arm hanging straight down from its shoulder, the fist at <see cref="HandY"/>.</summary>
    public static void Arm(SpriteDefinition s, float ax, HeroArmStyle style)
    {
        var hand = style.Glove ?? Skin;
        s.RoundRect(ax - 4, ShoulderY + 8, 8, 13, 4, Lit(hand, 0.2f), Ink, Pen);
        s.Circle(ax, HandY, 5.2f, Round(hand), Ink, Pen);
        if (style.Wide)
            s.Path(p => p.MoveTo(ax - 5, ShoulderY - 4).LineTo(ax + 5, ShoulderY - 4).LineTo(ax + 8, ShoulderY + 16)
                .QuadTo(ax, ShoulderY + 19, ax - 8, ShoulderY + 16).Close(), Lit(style.Sleeve), Ink, Pen);
        else
            s.RoundRect(ax - 5.5f, ShoulderY - 5, 11, 19, 5.5f, Lit(style.Sleeve), Ink, Pen);
        if (style.Cuff is { } cuff)
        {
            float y = style.Wide ? ShoulderY + 13.5f : ShoulderY + 11;
            float half = style.Wide ? 8f : 5.5f;
            s.RoundRect(ax - half, y, half * 2, 4, 2, cuff, Ink, 2f);
        }
        if (style.Pauldron is { } plate)
        {
            s.Path(p => p.MoveTo(ax - 8, ShoulderY + 4).QuadTo(ax - 9, ShoulderY - 8, ax, ShoulderY - 8)
                .QuadTo(ax + 9, ShoulderY - 8, ax + 8, ShoulderY + 4).QuadTo(ax, ShoulderY + 1, ax - 8, ShoulderY + 4)
                .Close(), Round(plate), Ink, Pen);
            Glint(s, ax + 2, ShoulderY - 4, 3.5f, 1.8f, 0.8f);
        }
    }

    /// <summary>
    /// The drawing arm of an archer at full draw, as it looks when the arm part is not turned: the elbow thrown back,
    /// the fist pulled to just under the chin.
    /// </summary>
    public static void BentArm(SpriteDefinition s, float ax, HeroArmStyle style)
    {
        var hand = style.Glove ?? Skin;
        float sy = ShoulderY;
        Stroke(s, 9, style.Sleeve, ax, sy + 1, ax - 13, sy + 4);
        Stroke(s, 7, hand, ax - 13, sy + 4, ax - 3, sy - 1);
        s.Circle(ax - 3, sy - 1, 5.2f, Round(hand), Ink, Pen);
        s.Circle(ax, sy + 1, 5.5f, Lit(style.Sleeve), Ink, Pen);
        if (style.Pauldron is { } plate) s.Circle(ax, sy, 6.5f, Round(plate), Ink, Pen);
    }

    /// <summary>The bare head and ear; hair and hats go on top, the face goes on last.</summary>
    public static void HeadBall(SpriteDefinition s)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        s.Circle(cx, cy, r, Paint.Radial(cx + 6, cy - 4, r * 1.25f, (0f, Light(Skin, 0.25f)), (1f, Shade(Skin, 0.08f))), Ink, Pen);
    }

    public static void Ear(SpriteDefinition s)
    {
        s.Ellipse(HeadX - 7, HeadY + 3, 3.6f, 5f, Skin, Ink, 2.4f);
        s.Line(HeadX - 7.5f, HeadY + 1, HeadX - 6.5f, HeadY + 5, 1.6f, Shade(Skin, 0.3f));
    }

    /// <summary>Eyes, blush and mouth, turned towards the front (right) in a three-quarter view.</summary>
    public static void Face(SpriteDefinition s, HeroFace face, Color? eyes = null)
    {
        float cx = HeadX, cy = HeadY;
        var iris = eyes ?? Hex("#2A1A12");
        s.Ellipse(cx + 1, cy + 8, 3.2f, 2f, Blush.WithAlpha(0.55f));
        s.Ellipse(cx + 13.5f, cy + 8.5f, 2.2f, 1.6f, Blush.WithAlpha(0.55f));
        switch (face)
        {
            case HeroFace.Normal:
                Eye(s, cx + 3.5f, cy + 2, 2.4f, iris);
                Eye(s, cx + 12.5f, cy + 2, 2.8f, iris);
                s.Path(p => p.MoveTo(cx + 6.5f, cy + 10).QuadTo(cx + 9, cy + 12.5f, cx + 11.5f, cy + 10), null, Ink, 1.8f);
                break;
            case HeroFace.Knocked:
                Cross(s, cx + 3.5f, cy + 2, 2.4f);
                Cross(s, cx + 12.5f, cy + 2, 2.8f);
                s.Ellipse(cx + 9, cy + 11, 2.2f, 2.6f, Hex("#8E2B32"), Ink, 1.6f);
                break;
            case HeroFace.Joy:
                Happy(s, cx + 3.5f, cy + 3, 2.4f);
                Happy(s, cx + 12.5f, cy + 3, 2.8f);
                s.Path(p => p.MoveTo(cx + 5.5f, cy + 9).LineTo(cx + 12.5f, cy + 9).QuadTo(cx + 9, cy + 15, cx + 5.5f, cy + 9)
                    .Close(), Hex("#C8404B"), Ink, 1.6f);
                break;
        }
    }

    private static void Eye(SpriteDefinition s, float x, float y, float rx, Color iris)
    {
        s.Ellipse(x, y, rx, 3.9f, iris);
        s.Ellipse(x, y + 2f, rx * 0.55f, 1.1f, Hex("#8A5A34"));
        s.Circle(x + rx * 0.3f, y - 1.4f, 1.4f, Color.white);
    }

    private static void Cross(SpriteDefinition s, float x, float y, float r)
    {
        s.Line(x - r, y - r, x + r, y + r, 1.8f, Ink);
        s.Line(x - r, y + r, x + r, y - r, 1.8f, Ink);
    }

    private static void Happy(SpriteDefinition s, float x, float y, float r) =>
        s.Path(p => p.MoveTo(x - r, y + 0.5f).QuadTo(x, y - 3.5f, x + r, y + 0.5f), null, Ink, 1.9f);

    /// <summary>
    /// Hair over the crown and down the back with a fringe of points over the brow; spikes lifts the tips.
    /// Drawn after the head ball, before the face.
    /// </summary>
    public static void Hair(SpriteDefinition s, Color hair, float spikes = 0f)
    {
        float cx = HeadX, cy = HeadY, r = HeadR;
        var fill = Paint.Linear(Light(hair, 0.25f), Shade(hair, 0.15f));
        // Tufts sticking out at the back, tucked under the main shape.
        s.Polygon([cx - r + 2, cy - 8, cx - r - 6 - spikes, cy - 3, cx - r + 1, cy + 1, cx - r - 5 - spikes, cy + 7,
            cx - r + 2, cy + 8], Shade(hair, 0.1f), Ink, Pen);
        s.Path(p => p.MoveTo(cx - r - 1, cy + 11)
            .CubicTo(cx - r - 5, cy - r - 2 - spikes, cx + r + 3, cy - r - 6 - spikes, cx + r + 1, cy - 1)
            .LineTo(cx + r - 4, cy - 5).LineTo(cx + r - 6, cy + 1).LineTo(cx + 9, cy - 6)
            .LineTo(cx + 5, cy - 1).LineTo(cx + 1, cy - 7).LineTo(cx - 4, cy - 1)
            .LineTo(cx - 9, cy - 3).LineTo(cx - 12, cy + 6).LineTo(cx - r + 2, cy + 13).Close(), fill, Ink, Pen);
        s.Path(p => p.MoveTo(cx - 6, cy - r + 3).QuadTo(cx + 3, cy - r - 1, cx + 10, cy - r + 5), null,
            Light(hair, 0.45f).WithAlpha(0.8f), 2.4f);
    }

    /// <summary>The soft ellipse under the feet.</summary>
    public static void Shadow(SpriteDefinition s) =>
        s.Ellipse(0, 0, 34, 8, Paint.Radial((0f, Color.black.WithAlpha(0.4f)), (0.6f, Color.black.WithAlpha(0.24f)),
            (1f, Color.black.WithAlpha(0f))));

    /// <summary>The class glow that skills, buffs and the revival flash behind the hero.</summary>
    public static void Aura(SpriteDefinition s, Color glow, float cx, float cy)
    {
        s.Ellipse(cx, cy, 62, 70, Paint.Radial((0f, Color.white.WithAlpha(0.55f)), (0.25f, glow.WithAlpha(0.55f)),
            (0.7f, glow.WithAlpha(0.18f)), (1f, glow.WithAlpha(0f))));
        for (int i = 0; i < 6; i++)
        {
            float a = i * 60f * MathF.PI / 180f;
            Sparkle(s, cx + 46 * MathF.Cos(a), cy + 54 * MathF.Sin(a), 6 + i % 2 * 3, Light(glow, 0.6f).WithAlpha(0.9f));
        }
    }
}
