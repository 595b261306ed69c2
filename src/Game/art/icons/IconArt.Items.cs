/*
 * Draws the four consumable icons on 64-unit canvases and yields them from Items(), which
 * Sprites() runs through as part of the whole icon set. Simple pictures are composed inline from
 * UiArtKit shapes, larger ones have their own drawing method. Later shapes paint over earlier
 * ones, so the order of calls inside a picture is its depth order. Shield and the colours Blue and
 * Navy also serve the upgrade icons, so changing them alters both sets.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The consumables a run can take: double gold, extra experience, slower drain and a second life.</summary>
public static partial class IconArt
{
    /// <summary>
    /// ItemIcon returns these same constants, so the name a sprite is drawn under and the name it
    /// is looked up by cannot drift apart.
    /// </summary>
    public const string ItemGold = "Icon_Item_GOLD";
    public const string ItemExp = "Icon_Item_EXP";
    public const string ItemHangma = "Icon_Item_HANGMA";
    public const string ItemRebirth = "Icon_Item_REBIRTH";

    private static readonly Color Blue = Palette.Exp;
    private static readonly Color Navy = Hex("#173A66");

    private static IEnumerable<SpriteDefinition> Items()
    {
        yield return Icon(ItemGold, s =>
        {
            // The smaller coin goes first so that the larger one overlaps it and reads as nearer.
            Coin(s, 40, 23, 17);
            Coin(s, 25, 39, 20);
            s.Star(53, 47, 4, 8, 2.2f, Color.white);
        });
        yield return Icon(ItemExp, Book);
        yield return Icon(ItemHangma, s =>
        {
            Heart(s, 4, 6, 46, 42, Lit(Palette.Hp, 0.35f), Edge(Palette.Hp));
            // The shield's box starts at (33, 28), inside the heart's box, so it covers the
            // heart's lower right and must be drawn second.
            Shield(s, 33, 28, 27, 32, Blue);
        });
        yield return Icon(ItemRebirth, Wing);
    }

    /// <summary>An open book of blue light with a star rising from it.</summary>
    private static void Book(SpriteDefinition s)
    {
        s.Circle(32, 28, 30, Paint.Radial(32, 28, 30, (0f, Blue.WithAlpha(0.55f)), (1f, Blue.WithAlpha(0f))));
        s.Path(p => p.MoveTo(4, 32).LineTo(32, 38).LineTo(60, 32).LineTo(60, 54).LineTo(32, 61).LineTo(4, 54).Close(),
            Paint.Linear(Blue, Palette.Darker(Blue, 0.3f)), Navy, Pen);
        // Both pages come from one description mirrored about the spine at x = 32. The outer edge
        // o is 7 or 57, which leaves 3 units of the blue cover showing on either side.
        foreach (float side in new[] { -1f, 1f })
        {
            float o = 32 + side * 25;
            s.Path(p => p.MoveTo(32, 34).QuadTo(32 + side * 12, 25, o, 28).LineTo(o, 51).QuadTo(32 + side * 12, 48, 32, 56)
                .Close(), Paint.Linear(Color.white, Hex("#D8EEFF")), Navy, 2.5f);
            for (int i = 0; i < 3; i++)
                s.Line(32 + side * 6, 39 + i * 5, 32 + side * 19, 36 + i * 5, 2, Blue.WithAlpha(0.55f));
        }
        s.Star(32, 16, 5, 13, 6, Paint.Linear(Color.white, Hex("#9ED8FF")), Navy, 2.5f);
        s.Star(13, 12, 4, 6, 1.6f, Color.white);
        s.Star(53, 18, 4, 5, 1.4f, Color.white);
    }

    /// <summary>A heater shield in the box (x, y, w, h): coloured field, silver rim, a light stripe.</summary>
    internal static void Shield(SpriteDefinition s, float x, float y, float w, float h, Color c)
    {
        var edge = Palette.Darker(c, 0.65f);
        float cx = x + w / 2;
        // Builds a fresh outline on each call, pulled in from the box by inset, so rim and field
        // keep one shape. The upgrade shield is 48 wide, so its field is inset by 48 * 0.14 =
        // 6.72. The top control point lies above the box, but the curve only goes halfway to it:
        // with y = 5 and h = 55 it peaks at 7.2.
        PathBuilder Outline(float inset) => new PathBuilder()
            .MoveTo(x + inset, y + h * 0.14f + inset * 0.5f).QuadTo(cx, y + inset * 1.2f - h * 0.06f, x + w - inset, y + h * 0.14f + inset * 0.5f)
            .LineTo(x + w - inset, y + h * 0.45f)
            .CubicTo(x + w - inset, y + h * 0.72f, cx + w * 0.2f, y + h * 0.9f, cx, y + h - inset * 1.3f)
            .CubicTo(cx - w * 0.2f, y + h * 0.9f, x + inset, y + h * 0.72f, x + inset, y + h * 0.45f).Close();
        s.Path(Outline(0), Paint.Linear(Hex("#F2F4FA"), Hex("#A9B0C4")), edge, Pen);
        s.Path(Outline(w * 0.14f), Paint.Linear(Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.15f)), edge, 1.5f);
        s.Path(p => p.MoveTo(cx, y + h * 0.1f).LineTo(cx, y + h * 0.84f), null, Color.white.WithAlpha(0.55f), w * 0.1f);
        Glint(s, x + w * 0.32f, y + h * 0.28f, w * 0.13f, h * 0.1f, 0.8f);
    }

    /// <summary>A white angel wing, fanned feathers over a soft golden glow.</summary>
    private static void Wing(SpriteDefinition s)
    {
        var gold = Palette.Gold;
        var edge = Hex("#3B5488");
        s.Circle(34, 30, 30, Paint.Radial(34, 30, 30, (0f, gold.WithAlpha(0.7f)), (1f, gold.WithAlpha(0f))));
        var root = new Vector2(16, 50);
        // Longest feathers at the back, each a long oval turned about the wing's root.
        (float Angle, float Length)[] feathers = { (-62, 52), (-42, 48), (-22, 42), (-4, 34), (14, 24) };
        foreach (var (angle, length) in feathers)
        {
            // The angle is in degrees for Rotated and in radians for the midpoint. Placing the
            // centre half a length out keeps the inner tip on the root: -62 degrees and length 52
            // give a centre near (28, 27) and an outer tip near (40, 4).
            float a = angle * MathF.PI / 180;
            var mid = root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (length / 2);
            s.Rotated(angle, mid.X, mid.Y, d => d.Ellipse(mid.X, mid.Y, length / 2, 7,
                Paint.Linear(Color.white, Hex("#CFE0FF")), edge, 2.5f));
        }
        // Coverts over the feather roots.
        s.Rotated(-35, 22, 41, d => d.Ellipse(22, 41, 17, 11, Paint.Linear(Color.white, Hex("#DDE8FF")), edge, Pen));
        s.Rotated(-35, 18, 36, d => d.Ellipse(18, 36, 8, 3.5f, Color.white.WithAlpha(0.9f)));
        s.Star(50, 48, 4, 8, 2.2f, Color.white);
    }
}
