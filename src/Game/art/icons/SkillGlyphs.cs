using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The pictures of the skills, drawn about a centre at a scale (1 fills about 80 units): the icons of the buttons and
/// the emblems of the buff auras share them, so a button and its effect look alike. Screen coordinates, y down.
/// </summary>
internal static class SkillGlyphs
{
    public static readonly Color Blue = Hex("#6FB7FF"), Gold = Hex("#FFCF3F"), Red = Hex("#E8414B");
    public static readonly Color Green = Hex("#5FD36A"), Violet = Hex("#B070FF"), Fire = Hex("#FF7A2A");
    public static readonly Color Cyan = Hex("#7FE8FF"), Amber = Hex("#FFB02E");

    /// <summary>Draws under a transform: centre, turn (clockwise degrees) and scale.</summary>
    public static void At(SpriteDefinition s, float cx, float cy, float k, float turn, Action<SpriteDefinition> draw)
    {
        s.Save().Translate(cx, cy).Rotate(turn).Scale(k, k);
        draw(s);
        s.Restore();
    }

    /// <summary>A sword pointing up, its hilt at the bottom.</summary>
    public static void Sword(SpriteDefinition s, Color blade)
    {
        s.Polygon([0f, -40, 7, -30, 7, 18, -7, 18, -7, -30], Paint.Linear(0f, (0f, Light(blade, 0.5f)), (1f, blade)), Ink, Pen);
        s.Line(0, -32, 0, 14, 2f, Color.white.WithAlpha(0.7f));
        s.RoundRect(-18, 16, 36, 7, 3, Lit(GoldTrim), Ink, Pen);
        s.RoundRect(-4, 23, 8, 14, 2, Lit(Leather), Ink, Pen);
        s.Circle(0, 40, 5, Lit(GoldTrim), Ink, Pen);
    }

    /// <summary>A sword wave: a bright crescent opening to the right.</summary>
    public static void Wave(SpriteDefinition s, Color body)
    {
        HeroEffectSprites.Crescent(s, -14, 0, 40, 20, -60f, 60f, Shade(body, 0.35f), Shade(body, 0.35f));
        HeroEffectSprites.Crescent(s, -14, 0, 38, 17, -58f, 58f, Color.white, body);
        for (int i = 0; i < 3; i++) s.Line(-40 + i * 4, -16 + i * 16, -16 + i * 4, -16 + i * 16, 2.5f, Color.white.WithAlpha(0.7f));
    }

    /// <summary>An arrow pointing right.</summary>
    public static void Arrow(SpriteDefinition s, Color head, Color shaft)
    {
        Stroke(s, 5f, shaft, -36, 0, 26, 0);
        s.Polygon([40f, 0, 22, -11, 26, 0, 22, 11], Lit(head), Ink, Pen);
        s.Polygon([-34f, 0, -20, 0, -26, -10, -38, -10], Red, Ink, 2f);
        s.Polygon([-34f, 0, -20, 0, -26, 10, -38, 10], Shade(Red, 0.25f), Ink, 2f);
    }

    /// <summary>A big two-faced hammer, head at the top.</summary>
    public static void Hammer(SpriteDefinition s, Color head)
    {
        s.RoundRect(-5, -14, 10, 54, 3, Lit(Wood), Ink, Pen);
        s.RoundRect(-30, -40, 60, 30, 6, Paint.Linear(Light(head, 0.4f), Shade(head, 0.2f)), Ink, Pen);
        s.Rect(-30, -32, 8, 14, Shade(head, 0.3f));
        s.Rect(22, -32, 8, 14, Shade(head, 0.3f));
        s.RoundRect(-20, -36, 40, 6, 3, Color.white.WithAlpha(0.45f));
    }

    /// <summary>A flame: a teardrop of fire with a bright heart.</summary>
    public static void Flame(SpriteDefinition s, Color outer)
    {
        s.Path(p => p.MoveTo(0, -40).CubicTo(14, -22, 30, -6, 26, 14).CubicTo(22, 32, 8, 38, 0, 38)
            .CubicTo(-8, 38, -22, 32, -26, 14).CubicTo(-30, -6, -14, -22, 0, -40).Close(),
            Paint.Linear(0f, (0f, Light(outer, 0.2f)), (1f, Shade(outer, 0.15f))), Shade(outer, 0.55f), Pen);
        s.Path(p => p.MoveTo(0, -14).CubicTo(8, -4, 16, 6, 13, 18).CubicTo(10, 28, 4, 30, 0, 30)
            .CubicTo(-4, 30, -10, 28, -13, 18).CubicTo(-16, 6, -8, -4, 0, -14).Close(), Hex("#FFE88A"));
    }

    /// <summary>A meteor falling to the lower left: a glowing rock with a fiery tail.</summary>
    public static void Meteor(SpriteDefinition s)
    {
        s.Path(p => p.MoveTo(40, -40).LineTo(-2, 4).LineTo(14, 14).Close(), Paint.Linear(Fire.WithAlpha(0f), Hex("#FFD36B")));
        s.Path(p => p.MoveTo(30, -40).LineTo(-8, -6).LineTo(6, 2).Close(), Fire.WithAlpha(0.8f));
        Glow(s, -8, 12, 30, Fire, 0.6f);
        s.Circle(-8, 12, 19, Paint.Radial((0f, Hex("#FFB25A")), (0.6f, Hex("#B4532A")), (1f, Hex("#5A2A1A"))), Ink, Pen);
        s.Circle(-14, 8, 4, Hex("#6A3020")).Circle(-2, 18, 3, Hex("#6A3020"));
        Glint(s, -14, 4, 6, 4, 0.6f);
    }

    /// <summary>A beam bursting out of an orb to the right.</summary>
    public static void Beam(SpriteDefinition s, Color c)
    {
        s.RoundRect(-10, -12, 52, 24, 12, Paint.Linear(0f, (0f, c.WithAlpha(0.9f)), (1f, c.WithAlpha(0.3f))));
        s.RoundRect(-10, -5, 50, 10, 5, Color.white);
        Glow(s, -18, 0, 24, c, 0.8f);
        s.Circle(-18, 0, 14, Paint.Radial((0f, Color.white), (0.5f, Light(c, 0.4f)), (1f, c)), Shade(c, 0.5f), Pen);
    }

    /// <summary>A round shield with a boss and a rim.</summary>
    public static void Shield(SpriteDefinition s, Color face)
    {
        s.Path(p => p.MoveTo(0, -38).CubicTo(18, -30, 30, -32, 32, -30).CubicTo(34, 6, 22, 28, 0, 40)
            .CubicTo(-22, 28, -34, 6, -32, -30).CubicTo(-30, -32, -18, -30, 0, -38).Close(),
            Paint.Linear(Light(face, 0.35f), Shade(face, 0.2f)), Ink, Pen);
        s.Path(p => p.MoveTo(0, -28).CubicTo(12, -22, 20, -24, 22, -22).CubicTo(23, 2, 15, 18, 0, 28)
            .CubicTo(-15, 18, -23, 2, -22, -22).CubicTo(-20, -24, -12, -22, 0, -28).Close(), null, Shade(face, 0.4f), 2.5f);
        s.Circle(0, -2, 8, Lit(GoldTrim), Ink, 2.5f);
        Glint(s, -12, -18, 8, 5, 0.6f);
    }

    /// <summary>A shining bubble.</summary>
    public static void Bubble(SpriteDefinition s, Color c)
    {
        s.Circle(0, 0, 36, Paint.Radial((0f, c.WithAlpha(0.15f)), (0.8f, c.WithAlpha(0.45f)), (1f, Color.white)), Color.white, 3f);
        s.Arc(0, 0, 28, 200f, 250f, 5f, Color.white.WithAlpha(0.85f));
        Twinkle(s, 20, -20, 8, Color.white);
    }

    /// <summary>A lightning bolt: speed.</summary>
    public static void Bolt(SpriteDefinition s, Color c)
    {
        s.Polygon([8f, -40, -18, 4, -2, 4, -10, 40, 20, -8, 4, -8, 14, -40], Paint.Linear(Light(c, 0.5f), c), Shade(c, 0.6f), Pen);
        s.Line(4, -32, -10, -2, 2f, Color.white.WithAlpha(0.7f));
    }

    /// <summary>A plump cross of healing.</summary>
    public static void Cross(SpriteDefinition s, Color c)
    {
        s.Polygon([-10f, -34, 10, -34, 10, -10, 34, -10, 34, 10, 10, 10, 10, 34, -10, 34, -10, 10, -34, 10, -34, -10, -10, -10],
            Paint.Linear(Light(c, 0.4f), Shade(c, 0.15f)), Shade(c, 0.6f), Pen);
        Glint(s, -4, -22, 5, 7, 0.7f);
    }

    /// <summary>A trap's jaws held shut by a glowing seal: traps do nothing.</summary>
    public static void Trap(SpriteDefinition s, Color seal)
    {
        s.Path(p => p.MoveTo(-34, 6).CubicTo(-34, -30, 34, -30, 34, 6).Close(), Lit(Steel), Ink, Pen);
        for (int i = 0; i < 6; i++)
        {
            float x = -28 + i * 11.2f;
            s.Polygon([x, 6, x + 5.6f, -6, x + 11.2f, 6], Color.white, Ink, 1.6f);
        }
        s.RoundRect(-38, 6, 76, 10, 4, Lit(Hex("#7A8696")), Ink, Pen);
        s.Circle(0, 18, 16, Paint.Radial((0f, Color.white), (0.5f, Light(seal, 0.3f)), (1f, seal)), Shade(seal, 0.55f), Pen);
        s.Polyline(Pts(-7, 18, -2, 24, 8, 12), 4f, Shade(seal, 0.6f));
    }

    /// <summary>An arrow pointing up with sparks: power rising.</summary>
    public static void PowerUp(SpriteDefinition s, Color c)
    {
        s.Polygon([0f, -40, 30, -6, 12, -6, 12, 36, -12, 36, -12, -6, -30, -6], Paint.Linear(Light(c, 0.45f), Shade(c, 0.1f)),
            Shade(c, 0.6f), Pen);
        s.Line(-4, -26, -4, 28, 3f, Color.white.WithAlpha(0.5f));
        Twinkle(s, 30, 20, 8, Color.white);
        Twinkle(s, -30, 24, 6, Color.white);
    }

    /// <summary>A round target pierced by an arrow.</summary>
    public static void Target(SpriteDefinition s)
    {
        s.Circle(14, 0, 24, Color.white, Ink, Pen);
        s.Circle(14, 0, 16, Red);
        s.Circle(14, 0, 8, Color.white);
        s.Circle(14, 0, 3.5f, Red);
        At(s, -2, 0, 0.8f, 0f, g => Arrow(g, Steel, Wood));
    }

    /// <summary>A four-pointed twinkle.</summary>
    public static void Twinkle(SpriteDefinition s, float x, float y, float r, Color c) =>
        s.Star(x, y, 4, r, r * 0.3f, c);

    /// <summary>Speed lines streaming to the left.</summary>
    public static void SpeedLines(SpriteDefinition s, Color c)
    {
        for (int i = 0; i < 5; i++)
        {
            float y = -28 + i * 14, len = 30 + (i % 2) * 18;
            s.RoundRect(-40, y - 2.5f, len, 5, 2.5f, c.WithAlpha(0.5f + 0.1f * (i % 3)));
        }
    }
}
