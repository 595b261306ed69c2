/*
 * Adds the vector shapes of the card pictures to a SpriteDefinition, in whatever transform is
 * current. The object shapes centre on (0, 0) and rely on Place to move, turn and size them, and
 * they can nest, as Staff does with Orb. Backlight, Chevrons and the default Crown are tied to the
 * 180 x 150 picture, while Rays, Sparkle and Streaks take a position. Many shapes use k = size /
 * 100, so their points are written for a 100-unit box, but most outline widths are fixed and do
 * not follow k. Within a shape, later calls cover earlier ones, and several shapes depend on that
 * to hide seams.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The objects the card pictures are built from: swords, arrows, orbs, shields, books and the rest. Each is drawn
/// about its own centre (0, 0) in a box of about 100 units, so a picture places, turns and sizes it with
/// <see cref="Place"/>; outlines stay about 3 units at scales near 1.
/// </summary>
internal static class CardPictureKit
{
    /// <summary>
    /// Each material has a fill and a darker edge colour, shared by the shapes so that metal, wood
    /// and gold look alike across the cards.
    /// </summary>
    public static readonly Color Steel = Hex("#DDE4F0");
    public static readonly Color SteelEdge = Hex("#39425A");
    public static readonly Color Wood = Hex("#A8642E");
    public static readonly Color WoodEdge = Hex("#4A2A12");
    public static readonly Color GoldEdge = Hex("#8A5A12");
    /// <summary>
    /// Red and Blue are taken from the palette's Hp and Exp colours, so changing those recolours
    /// the hearts, targets and shields drawn with them.
    /// </summary>
    public static readonly Color Red = Palette.Hp;
    public static readonly Color Blue = Palette.Exp;
    public static readonly Color Purple = Hex("#9B5CFF");
    public static readonly Color Green = Hex("#45C46A");
    public static readonly Color Fire = Hex("#FF7A2A");
    public static readonly Color Cyan = Hex("#5FE3F0");

    /// <summary>Draws what draw adds moved to (x, y), turned by degrees and sized by scale.</summary>
    public static void Place(SpriteDefinition s, float x, float y, float degrees, float scale, Action<SpriteDefinition> draw)
    {
        // Points go through these steps in reverse: first scaled, then turned, then moved. Scaling
        // and turning therefore happen about the shape's own centre, and (x, y) is where that
        // centre lands. The scale applies to line widths as well.
        s.Save().Translate(x, y).Rotate(degrees).Scale(scale, scale);
        draw(s);
        // Puts back the caller's transform, so the next shape does not inherit this one's position
        // and Place can be used inside Place.
        s.Restore();
    }

    /// <summary>The light behind every picture: a soft disc of the card's colour.</summary>
    public static void Backlight(SpriteDefinition s, Color c, float alpha = 0.55f)
    {
        // (90, 75) is the middle of the picture, and the radius of 74 keeps the disc just inside
        // its height. The smaller white glow goes on top to brighten the centre.
        Glow(s, 90, 75, 74, c, alpha);
        Glow(s, 90, 75, 40, Color.white, 0.35f);
    }

    /// <summary>Rays fanning out of the centre, for the gold cards and big hits.</summary>
    public static void Rays(SpriteDefinition s, float cx, float cy, float r, int count, Color c, float alpha = 0.5f)
    {
        for (int i = 0; i < count; i++)
        {
            // Each ray fills 45 percent of its step. With a count of 12 the step is 30 degrees, so
            // the first ray covers 0 to 13.5 and the next starts at 30.
            float a0 = 360f / count * i, a1 = a0 + 360f / count * 0.45f;
            // Fading to the same colour at zero alpha, rather than to another colour, keeps the
            // hue constant to the tip.
            s.Pie(cx, cy, r, a0, a1, Paint.Radial(cx, cy, r, (0f, c.WithAlpha(alpha)), (1f, c.WithAlpha(0f))));
        }
    }

    /// <summary>Upward chevrons in the top-right corner: the stronger step of a chain.</summary>
    public static void Chevrons(SpriteDefinition s, int count, Color c)
    {
        for (int i = 0; i < count; i++)
        {
            // Counts upward from the lowest, 13 units apart: for a count of 2, y is 40 and then
            // 27, so the chevrons span 38 to 48 and 25 to 35.
            float y = 40 - i * 13;
            Stroke(s, Pts(142, y + 8, 154, y - 2, 166, y + 8), 6, c, Edge(c), 2.5f);
        }
    }

    /// <summary>A small crown in the top-right corner: the last, endless step of a chain.</summary>
    public static void Crown(SpriteDefinition s, float cx = 152, float cy = 26, float w = 34)
    {
        // (cx, cy) is the middle of the crown, and x and y become its top-left corner. The default
        // width of 34 gives a height of 23.8 and a top edge at 14.1.
        float h = w * 0.7f, x = cx - w / 2, y = cy - h / 2;
        // Runs from the bottom left over three points with two dips between them to the bottom
        // right. The middle point reaches the top, and the outer two stop a fifth of the height
        // lower.
        s.Polygon(new[] { x, y + h, x, y + h * 0.2f, x + w * 0.28f, y + h * 0.55f, x + w / 2, y, x + w * 0.72f,
            y + h * 0.55f, x + w, y + h * 0.2f, x + w, y + h }, Lit(Palette.Gold, 0.4f), GoldEdge, 2.5f);
        s.Circle(cx, y + h * 0.72f, w * 0.08f, Red, Edge(Red), 1.5f);
    }

    /// <summary>
    /// Four points with a waist of 0.28 r give the thin twinkle. A colour cannot be a constant
    /// default, so null stands for white.
    /// </summary>
    public static void Sparkle(SpriteDefinition s, float x, float y, float r, Color? c = null) =>
        s.Star(x, y, 4, r, r * 0.28f, c ?? Color.white);

    /// <summary>A sword pointing up, its blade 0.7 of length; gold guard and pommel.</summary>
    public static void Sword(SpriteDefinition s, float length = 110, Color? blade = null)
    {
        var b = blade ?? Steel;
        // w is half the width of the blade. For a length of 120 the tip is at -60, the guard at 24
        // and w is 9.
        float top = -length / 2, guard = top + length * 0.7f, w = length * 0.075f;
        // The stops at 0.5 and 0.51 put a near-instant change from light to dark down the middle
        // of the blade, which reads as its ridge.
        s.Path(p => p.MoveTo(0, top).LineTo(w, top + w * 2).LineTo(w, guard).LineTo(-w, guard).LineTo(-w, top + w * 2).Close(),
            Paint.Linear(0, (0f, Palette.Lighter(b, 0.5f)), (0.5f, b), (0.51f, Palette.Darker(b, 0.12f)), (1f, Palette.Darker(b, 0.2f))),
            SteelEdge, Pen);
        s.Line(0, top + w * 2.5f, 0, guard - 4, 1.5f, Color.white.WithAlpha(0.7f));
        // Starts 2 units above the foot of the blade to cover its lower outline.
        s.RoundRect(-w * 3.2f, guard - 2, w * 6.4f, w * 1.3f + 4, 3, Lit(Palette.Gold, 0.4f), GoldEdge, Pen);
        // The grip begins exactly at the lower edge of the guard, so both must change together if
        // the guard's height does.
        s.RoundRect(-w * 0.8f, guard + w * 1.3f + 2, w * 1.6f, length * 0.2f, 2, Paint.Linear(Wood, Palette.Darker(Wood, 0.2f), 0), WoodEdge, Pen);
        // Drawn last to cover the end of the grip. It reaches 0.7 w past length / 2, so a sword is
        // slightly longer than its length.
        s.Circle(0, length / 2 - w * 0.6f, w * 1.3f, Lit(Palette.Gold, 0.4f), GoldEdge, Pen);
    }

    /// <summary>An arrow pointing right.</summary>
    public static void Arrow(SpriteDefinition s, float length = 110, Color? head = null)
    {
        var h = head ?? Steel;
        float l = length / 2;
        // The shaft is drawn twice, first wide and dark and then narrow and light, which leaves an
        // outline of Pen on each side. It ends at l - 16, where the notch of the head begins.
        s.Line(-l + 4, 0, l - 16, 0, 5 + 2 * Pen, WoodEdge);
        s.Line(-l + 4, 0, l - 16, 0, 5, Hex("#D9A46A"));
        // The two feathers mirror each other across the shaft and reach 6 units behind -l. Head
        // and feathers have fixed sizes, so only the shaft changes with length.
        foreach (float side in new[] { -1f, 1f })
            s.Path(p => p.MoveTo(-l + 18, 0).LineTo(-l + 2, side * 11).LineTo(-l - 6, side * 11).LineTo(-l + 6, 0).Close(),
                Lit(Red, 0.3f), Edge(Red), 2.5f);
        // The back corners lie 4 units behind the notch, which gives the barbed shape. Drawn last,
        // the head hides the end of the shaft.
        s.Path(p => p.MoveTo(l, 0).LineTo(l - 20, -10).LineTo(l - 16, 0).LineTo(l - 20, 10).Close(), Lit(h, 0.3f), SteelEdge, Pen);
    }

    /// <summary>A bow facing right: the limb arcs to the right, the string straight on the left.</summary>
    public static void Bow(SpriteDefinition s, float height = 110)
    {
        float h = height / 2;
        // The string goes first so that the limb covers its two ends.
        s.Line(-h * 0.3f, -h + 2, -h * 0.3f, h - 2, 2, Hex("#F4EEDC"));
        // Points as x, y pairs from the top tip to the bottom tip. The lower half mirrors the
        // upper, so change them in pairs.
        var limb = Pts(-h * 0.3f, -h, h * 0.15f, -h * 0.7f, h * 0.42f, -h * 0.25f, h * 0.45f, 0, h * 0.42f, h * 0.25f,
            h * 0.15f, h * 0.7f, -h * 0.3f, h);
        Stroke(s, limb, 8, Wood, WoodEdge);
        // The grip's middle, 0.36 h plus half of 0.18 h, is 0.45 h, the furthest point of the
        // limb.
        s.RoundRect(h * 0.36f, -h * 0.14f, h * 0.18f, h * 0.28f, 3, Lit(Palette.Gold, 0.3f), GoldEdge, 2);
    }

    /// <summary>A glowing magic orb.</summary>
    public static void Orb(SpriteDefinition s, float r, Color c)
    {
        // The halo is 1.8 times the ball's radius and is drawn beneath it, so only the part
        // outside the ball shows.
        Glow(s, 0, 0, r * 1.8f, c, 0.55f);
        // The gradient is centred up and to the left. From there the far rim is about 1.4 r away,
        // so the dark end of the gradient falls at the lower right edge.
        s.Circle(0, 0, r, Paint.Radial(-r * 0.3f, -r * 0.3f, r * 1.4f, Palette.Lighter(c, 0.7f), Palette.Darker(c, 0.15f)),
            Edge(c), Pen);
        Glint(s, -r * 0.35f, -r * 0.4f, r * 0.35f, r * 0.25f, 0.9f);
    }

    /// <summary>A wooden staff standing up with an orb on top.</summary>
    public static void Staff(SpriteDefinition s, float length, Color orb)
    {
        float l = length / 2;
        // The shaft starts 18 units below the top, leaving room for the orb, and ends at l.
        s.RoundRect(-4, -l + 18, 8, length - 18, 4, Paint.Linear(Wood, Palette.Darker(Wood, 0.2f), 0), WoodEdge, Pen);
        // Two prongs in one unfilled path; the second MoveTo lifts the pen between them. They come
        // before the orb so that it seems to sit in them.
        s.Path(p => p.MoveTo(-4, -l + 26).QuadTo(-16, -l + 14, -10, -l + 2).MoveTo(4, -l + 26).QuadTo(16, -l + 14, 10, -l + 2),
            null, WoodEdge, 4);
        Place(s, 0, -l + 10, 0, 1, d => Orb(d, 12, orb));
    }

    /// <summary>A heater shield with a coloured field inside a silver rim.</summary>
    public static void Shield(SpriteDefinition s, float w, float h, Color c)
    {
        // Builds the shield's contour pulled in by inset, so rim and field share one shape. The
        // bottom is pulled in 1.3 times as far, because a pointed end needs more than a straight
        // side for an even rim. With w 86 and h 104, the field's inset is 10.3: its sides lie at
        // 32.7 and its point at 38.6, against 43 and 52 outside.
        PathBuilder Outline(float inset)
        {
            float x = -w / 2 + inset, r = w / 2 - inset, y = -h / 2 + inset, b = h / 2 - inset * 1.3f;
            return new PathBuilder().MoveTo(x, y + h * 0.08f).QuadTo(0, y - h * 0.06f, r, y + h * 0.08f).LineTo(r, y + h * 0.4f)
                .CubicTo(r, y + h * 0.7f, w * 0.2f, b - h * 0.08f, 0, b)
                .CubicTo(-w * 0.2f, b - h * 0.08f, x, y + h * 0.7f, x, y + h * 0.4f).Close();
        }
        s.Path(Outline(0), Paint.Linear(Hex("#F2F4FA"), Hex("#A9B0C4")), SteelEdge, Pen);
        s.Path(Outline(w * 0.12f), Paint.Linear(Palette.Lighter(c, 0.25f), Palette.Darker(c, 0.2f)), Edge(c), 2);
        Glint(s, -w * 0.18f, -h * 0.2f, w * 0.14f, h * 0.1f, 0.8f);
    }

    /// <summary>
    /// Heart takes a top-left corner, so this turns the centred form used here into that one.
    /// </summary>
    public static void HeartAt(SpriteDefinition s, float w, float h, Color c) =>
        Heart(s, -w / 2, -h / 2, w, h, Lit(c, 0.35f), Edge(c));

    /// <summary>A thick plus sign.</summary>
    public static void Plus(SpriteDefinition s, float size, Color c, float width = 0)
    {
        // A width of zero or less means 0.34 of the size, so a plus of 34 has bars about 11.6
        // thick.
        float k = size / 2, t = width > 0 ? width : size * 0.34f;
        Stroke(s, Pts(-k, 0, k, 0), t, c, Edge(c));
        Stroke(s, Pts(0, -k, 0, k), t, c, Edge(c));
        // The upright bar's outline has just been drawn across the level bar. Painting the level
        // bar again without an edge removes those lines and joins the two into one cross.
        s.Line(-k, 0, k, 0, t, c);
    }

    /// <summary>A thick arrow pointing up.</summary>
    public static void UpArrow(SpriteDefinition s, float h, Color c)
    {
        // The width follows the height. For h 40 the head is 28 wide and 18 tall, and the shaft is
        // 11.2 wide and 22 tall.
        float w = h * 0.7f;
        s.Polygon(new[] { 0, -h / 2, w / 2, -h * 0.05f, w * 0.2f, -h * 0.05f, w * 0.2f, h / 2, -w * 0.2f, h / 2,
            -w * 0.2f, -h * 0.05f, -w / 2, -h * 0.05f }, Lit(c, 0.4f), Edge(c), Pen);
    }

    /// <summary>A lightning bolt.</summary>
    public static void Bolt(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        // Six corners, from the top at (12, -50) down the left side to the point at (-14, 50) and
        // back up the right.
        s.Polygon(new[] { 12 * k, -50 * k, -24 * k, 6 * k, -2 * k, 6 * k, -14 * k, 50 * k, 26 * k, -12 * k, 4 * k, -12 * k },
            Lit(c, 0.5f), Edge(c), Pen);
    }

    /// <summary>Speed streaks trailing to the left of x.</summary>
    public static void Streaks(SpriteDefinition s, float x, float y, float spread, Color c, int count = 3, float length = 40)
    {
        for (int i = 0; i < count; i++)
        {
            // Rows are centred on y, and dividing by 2f matters: two rows at spread 10 sit at -5
            // and +5, where whole-number division would give 0 and +10. Every second streak is 0.7
            // as long.
            float yy = y + (i - (count - 1) / 2f) * spread, l = length * (i % 2 == 0 ? 1f : 0.7f);
            s.Line(x - l, yy, x, yy, 5, c.WithAlpha(0.85f));
        }
    }

    /// <summary>A spiky burst: a hit, a critical strike.</summary>
    public static void Burst(SpriteDefinition s, float r, Color c, int points = 10)
    {
        s.Star(0, 0, points, r, r * 0.55f, Lit(c, 0.5f), Edge(c), Pen);
        // The core has as many points as the outer star, and its tips reach 0.55 r, the depth of
        // the outer star's notches, so it fits inside.
        s.Star(0, 0, points, r * 0.55f, r * 0.32f, Palette.Lighter(c, 0.7f));
    }

    /// <summary>A round target of red and white rings.</summary>
    public static void Target(SpriteDefinition s, float r)
    {
        // Discs from large to small, each covering the middle of the one before, which leaves
        // rings. Drawn in another order, the small ones would vanish.
        s.Circle(0, 0, r, Lit(Red, 0.2f), Edge(Red), Pen);
        s.Circle(0, 0, r * 0.7f, Hex("#FFF6E5"));
        s.Circle(0, 0, r * 0.45f, Red);
        s.Circle(0, 0, r * 0.2f, Hex("#FFF6E5"));
    }

    /// <summary>The cross hairs of a scope.</summary>
    public static void Crosshair(SpriteDefinition s, float r, Color c)
    {
        // The ring is 6 units thick whatever the radius, so r must be larger than 6.
        s.Ring(0, 0, r, r - 6, c, Edge(c), 2);
        // One arm for each direction, from 0.35 r to 10 past the ring, so the centre stays open.
        // With r 54 an arm runs from 18.9 to 64.
        foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
            Stroke(s, Pts(dx * r * 0.35f, dy * r * 0.35f, dx * (r + 10), dy * (r + 10)), 5, c, Edge(c), 2);
    }

    /// <summary>An open book with pages fanned, coloured covers.</summary>
    public static void Book(SpriteDefinition s, float w, Color cover)
    {
        float k = w / 100, navy = 0;
        var edge = Edge(cover);
        // The cover reaches 50 to each side and down to 42, the pages only 46 and 34, so a strip
        // of cover shows around them.
        s.Path(p => p.MoveTo(-50 * k, -4 * k).LineTo(0, 6 * k).LineTo(50 * k, -4 * k).LineTo(50 * k, 30 * k).LineTo(0, 42 * k)
            .LineTo(-50 * k, 30 * k).Close(), Paint.Linear(cover, Palette.Darker(cover, 0.3f)), edge, Pen);
        foreach (float side in new[] { -1f, 1f })
        {
            // One page, mirrored by side. Both start and end on x = 0, so they meet at the spine.
            s.Path(p => p.MoveTo(0, 0).QuadTo(side * 22 * k, -16 * k, side * 46 * k, -10 * k).LineTo(side * 46 * k, 24 * k)
                .QuadTo(side * 22 * k, 18 * k, 0, 34 * k).Close(), Paint.Linear(Color.white, Hex("#E6E0D0")), edge, 2.5f);
            // Three rows of writing, 8 units apart, rising 5 units towards the outer edge to
            // follow the tilt of the page.
            for (int i = 0; i < 3; i++)
                s.Line(side * 10 * k, (4 + i * 8) * k + navy, side * 36 * k, (-1 + i * 8) * k, 2, cover.WithAlpha(0.5f));
        }
    }

    /// <summary>A bat with spread wings.</summary>
    public static void Bat(SpriteDefinition s, float w, Color c)
    {
        float k = w / 100;
        var edge = Edge(c);
        // One closed outline from the middle of the back, out along the left wing, back by its
        // scalloped lower edge and then the same on the right. The right half is the left with x
        // negated, so edit both.
        s.Path(p => p.MoveTo(0, -8 * k).QuadTo(-20 * k, -26 * k, -50 * k, -18 * k).QuadTo(-40 * k, -4 * k, -44 * k, 10 * k)
            .QuadTo(-32 * k, 2 * k, -26 * k, 14 * k).QuadTo(-16 * k, 6 * k, -8 * k, 18 * k).LineTo(0, 12 * k)
            .LineTo(8 * k, 18 * k).QuadTo(16 * k, 6 * k, 26 * k, 14 * k).QuadTo(32 * k, 2 * k, 44 * k, 10 * k)
            .QuadTo(40 * k, -4 * k, 50 * k, -18 * k).QuadTo(20 * k, -26 * k, 0, -8 * k).Close(), Lit(c, 0.3f), edge, Pen);
        // The body covers the join of the wings, and ears and eyes must come after it.
        s.Ellipse(0, 0, 11 * k, 15 * k, Lit(c, 0.2f), edge, Pen);
        s.Polygon(new[] { -9 * k, -8 * k, -7 * k, -22 * k, -2 * k, -12 * k }, c, edge, 2);
        s.Polygon(new[] { 9 * k, -8 * k, 7 * k, -22 * k, 2 * k, -12 * k }, c, edge, 2);
        s.Circle(-4 * k, -3 * k, 2.5f * k, Hex("#FFE45C"));
        s.Circle(4 * k, -3 * k, 2.5f * k, Hex("#FFE45C"));
        s.Polygon(new[] { -3 * k, 5 * k, -1 * k, 10 * k, 1 * k, 5 * k }, Color.white);
    }

    /// <summary>A flame licking upward.</summary>
    public static void Flame(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        // Gives the flame outline with each point multiplied by sc, so the same shape serves for
        // the outer flame and the core.
        PathBuilder Tongue(float sc) => new PathBuilder().MoveTo(0, 50 * k * sc)
            .CubicTo(-38 * k * sc, 48 * k * sc, -40 * k * sc, 8 * k * sc, -18 * k * sc, -14 * k * sc)
            .QuadTo(-14 * k * sc, 4 * k * sc, -4 * k * sc, 6 * k * sc).QuadTo(-16 * k * sc, -26 * k * sc, 4 * k * sc, -50 * k * sc)
            .QuadTo(6 * k * sc, -22 * k * sc, 22 * k * sc, -10 * k * sc).CubicTo(42 * k * sc, 10 * k * sc, 34 * k * sc, 48 * k * sc, 0, 50 * k * sc)
            .Close();
        s.Path(Tongue(1), Paint.Linear(Hex("#FFE45C"), c), Edge(c), Pen);
        // The small flame's foot would be at 27.5, as it shrinks about the centre. Moving it down
        // 14 puts it at 41.5, just above the outer foot at 50, so the core burns low in the flame.
        s.Save().Translate(0, 14 * k);
        s.Path(Tongue(0.55f), Paint.Linear(Color.white, Hex("#FFE45C")));
        s.Restore();
    }

    /// <summary>A big hammer, head up.</summary>
    public static void Hammer(SpriteDefinition s, float length)
    {
        float l = length / 2;
        // The handle starts 20 units below the top, and its upper end is hidden by the head drawn
        // next.
        s.RoundRect(-5, -l + 20, 10, length - 20, 4, Paint.Linear(Wood, Palette.Darker(Wood, 0.2f), 0), WoodEdge, Pen);
        s.RoundRect(-l * 0.55f, -l, l * 1.1f, l * 0.55f, 6, Paint.Linear(Hex("#B8C0D0"), Hex("#6D7690")), SteelEdge, Pen);
        s.Rect(-l * 0.55f + 6, -l + 4, l * 0.18f, l * 0.55f - 8, Color.white.WithAlpha(0.35f));
        // The collar begins 2 units under the head, whose lower edge is at -l + 0.55 l = -0.45 l.
        s.Rect(-8, -l * 0.45f + 2, 16, 8, Lit(Palette.Gold, 0.3f), GoldEdge, 2);
    }

    /// <summary>A potion bottle of the given liquid.</summary>
    public static void Potion(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        s.Path(p => p.MoveTo(-10 * k, -30 * k).LineTo(-10 * k, -14 * k).CubicTo(-40 * k, -4 * k, -40 * k, 46 * k, 0, 46 * k)
            .CubicTo(40 * k, 46 * k, 40 * k, -4 * k, 10 * k, -14 * k).LineTo(10 * k, -30 * k).Close(),
            Paint.Linear(0, (0f, Palette.Lighter(c, 0.3f)), (0.5f, c), (1f, Palette.Darker(c, 0.2f))), Edge(c), Pen);
        // The liquid is a darker shape with a curved surface. It stops 4 units short of the
        // bottom, where the flask ends at 46, so a rim of glass remains.
        s.Path(p => p.MoveTo(-26 * k, 14 * k).QuadTo(0, 6 * k, 26 * k, 14 * k).CubicTo(28 * k, 36 * k, 12 * k, 42 * k, 0, 42 * k)
            .CubicTo(-12 * k, 42 * k, -28 * k, 36 * k, -26 * k, 14 * k).Close(), Palette.Darker(c, 0.2f));
        // The cork ends at -30, where the neck starts, and is wider than the neck on both sides.
        s.RoundRect(-13 * k, -46 * k, 26 * k, 16 * k, 4, Paint.Linear(Wood, Palette.Darker(Wood, 0.25f)), WoodEdge, Pen);
        Glint(s, -16 * k, 8 * k, 6 * k, 12 * k, 0.8f);
    }

    /// <summary>A red drop.</summary>
    public static void Drop(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        // A point at the top and a round belly below. The colour comes from c.
        s.Path(p => p.MoveTo(0, -50 * k).CubicTo(14 * k, -20 * k, 34 * k, 0, 34 * k, 18 * k).CubicTo(34 * k, 38 * k, 18 * k, 50 * k, 0, 50 * k)
            .CubicTo(-18 * k, 50 * k, -34 * k, 38 * k, -34 * k, 18 * k).CubicTo(-34 * k, 0, -14 * k, -20 * k, 0, -50 * k).Close(),
            Lit(c, 0.35f), Edge(c), Pen);
        Glint(s, -12 * k, 14 * k, 7 * k, 11 * k, 0.8f);
    }

    /// <summary>A winged boot facing right.</summary>
    public static void Boot(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        // The heel is on the left and the toe reaches 46 on the right. The sole below has the same
        // left and right ends, so they must move together.
        s.Path(p => p.MoveTo(-22 * k, -44 * k).LineTo(12 * k, -44 * k).LineTo(10 * k, 8 * k).QuadTo(40 * k, 14 * k, 46 * k, 30 * k)
            .LineTo(46 * k, 44 * k).LineTo(-26 * k, 44 * k).Close(), Lit(c, 0.3f), Edge(c), Pen);
        s.Rect(-26 * k, 34 * k, 72 * k, 10 * k, Palette.Darker(c, 0.35f), Edge(c), 2);
        s.Rect(-24 * k, -44 * k, 38 * k, 10 * k, Lit(Palette.Gold, 0.3f), GoldEdge, 2);
        // A little wing at the heel.
        for (int i = 0; i < 3; i++)
            s.Rotated(-30 - i * 20, -22 * k, -14 * k, d => d.Ellipse(-22 * k - (18 - i * 2) * k, -14 * k, (20 - i * 3) * k, 6 * k,
                Paint.Linear(Color.white, Hex("#CFE0FF")), Hex("#3B5488"), 2));
    }

    /// <summary>A horseshoe magnet, open side up.</summary>
    public static void Magnet(SpriteDefinition s, float size)
    {
        float r = size * 0.34f, t = size * 0.22f;
        // r runs along the middle of the bar and t is its thickness. Angles 0 to 180 give the
        // lower half of the circle, since y grows downward, so the opening is at the top.
        s.Arc(0, 0, r, 0, 180, t + 2 * Pen, Edge(Red));
        s.Arc(0, 0, r, 0, 180, t, Red);
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side * r;
            // Each leg is a dark bar with a narrower red one on top. The bars run 1 and 2 units
            // past y = 0 into the arc, which hides the seam where straight and curved parts meet.
            s.Rect(x - t / 2 - Pen, -size * 0.36f, t + 2 * Pen, size * 0.36f + 1, Edge(Red));
            s.Rect(x - t / 2, -size * 0.36f + Pen, t, size * 0.36f - Pen + 2, Red);
            // The steel tip covers the top of the red bar, so it has to follow it.
            s.Rect(x - t / 2, -size * 0.36f + Pen, t, size * 0.13f, Steel);
        }
        // Stops 20 degrees short of each leg, to keep the shine on the bend.
        s.Arc(0, 0, r - t * 0.25f, 20, 160, 2, Color.white.WithAlpha(0.5f));
    }

    /// <summary>An hourglass with sand running.</summary>
    public static void Hourglass(SpriteDefinition s, float h)
    {
        float k = h / 100;
        // The glass is 28 to each side at the ends and narrows to 6 at y = 0.
        s.Path(p => p.MoveTo(-28 * k, -38 * k).LineTo(28 * k, -38 * k).CubicTo(28 * k, -10 * k, 6 * k, -6 * k, 6 * k, 0)
            .CubicTo(6 * k, 6 * k, 28 * k, 10 * k, 28 * k, 38 * k).LineTo(-28 * k, 38 * k).CubicTo(-28 * k, 10 * k, -6 * k, 6 * k, -6 * k, 0)
            .CubicTo(-6 * k, -6 * k, -28 * k, -10 * k, -28 * k, -38 * k).Close(), Hex("#DDF2FF").WithAlpha(0.9f), Hex("#3B5488"), Pen);
        // The upper sand starts at -22 while the glass starts at -38, so the top half looks partly
        // run out.
        s.Path(p => p.MoveTo(-18 * k, -22 * k).LineTo(18 * k, -22 * k).QuadTo(8 * k, -8 * k, 0, -4 * k).QuadTo(-8 * k, -8 * k, -18 * k, -22 * k).Close(),
            Hex("#F2C35A"));
        s.Line(0, -4 * k, 0, 30 * k, 2, Hex("#F2C35A"));
        // The curve's control point is at 18 but the heap peaks at 27, halfway to it, so the
        // stream ending at 30 runs into the sand.
        s.Path(p => p.MoveTo(-22 * k, 36 * k).QuadTo(0, 18 * k, 22 * k, 36 * k).Close(), Hex("#F2C35A"));
        // The plates are centred at 44 above and below and are 12 thick, so their inner edges meet
        // the glass at 38.
        foreach (float y in new[] { -44f, 44f })
            s.RoundRect(-36 * k, y * k - 6 * k, 72 * k, 12 * k, 4, Paint.Linear(Wood, Palette.Darker(Wood, 0.25f)), WoodEdge, Pen);
    }

    /// <summary>A syringe lying at an angle, green stim inside.</summary>
    public static void Syringe(SpriteDefinition s, float length)
    {
        float l = length / 2;
        // The needle goes first and starts inside the barrel, which then covers its root.
        s.Line(l - 14, 0, l + 6, 0, 3, SteelEdge);
        s.RoundRect(-l * 0.5f, -12, l * 1.3f, 24, 6, Hex("#E8F6FF").WithAlpha(0.95f), Hex("#3B5488"), Pen);
        s.RoundRect(-l * 0.5f + 4, -8, l * 1.0f, 16, 4, Lit(Green, 0.3f));
        // The marks are 12 units apart whatever the length, so a much shorter syringe would push
        // them past its end.
        for (int i = 0; i < 4; i++) s.Line(-l * 0.3f + i * 12, -12, -l * 0.3f + i * 12, -5, 2, Hex("#3B5488"));
        s.Rect(-l * 0.5f - 10, -4, 12, 8, Steel, SteelEdge, 2);
        s.RoundRect(-l - 2, -16, 10, 32, 3, Steel, SteelEdge, Pen);
    }

    /// <summary>Two fangs dripping blood.</summary>
    public static void Fangs(SpriteDefinition s, float w)
    {
        float k = w / 100;
        s.Path(p => p.MoveTo(-48 * k, -30 * k).QuadTo(0, -10 * k, 48 * k, -30 * k).LineTo(44 * k, -14 * k).QuadTo(0, 4 * k, -44 * k, -14 * k).Close(),
            Lit(Hex("#C8344A"), 0.2f), Edge(Hex("#C8344A")), Pen);
        // Each tooth has its root in the gum and its tip at y 24, with the right one the mirror of
        // the left.
        foreach (float side in new[] { -1f, 1f })
            s.Path(p => p.MoveTo(side * 32 * k, -18 * k).LineTo(side * 14 * k, -12 * k).LineTo(side * 22 * k, 24 * k).Close(),
                Paint.Linear(Color.white, Hex("#D8DCE8")), SteelEdge, 2.5f);
        // One drop, under the right fang. It is drawn at 100 and shrunk to 24, and the factor k in
        // the scale makes it follow w.
        Place(s, 22 * k, 38 * k, 0, 0.24f * k, d => Drop(d, 100, Red));
    }

    /// <summary>A friendly face of the help god: halo, white hair and beard.</summary>
    public static void GodFace(SpriteDefinition s, float size)
    {
        float k = size / 100;
        // The halo is first, so the head hides its lower part and it seems to stand behind.
        s.Ring(0, -40 * k, 30 * k, 22 * k, Lit(Palette.Gold, 0.4f), GoldEdge, 2.5f);
        s.Circle(0, -2 * k, 36 * k, Color.white, Hex("#9AA8C8"), Pen);
        // The face is smaller than the white circle under it, and the ring left over is the hair.
        s.Ellipse(0, 0, 24 * k, 26 * k, Lit(Hex("#FFD7B0"), 0.2f), Hex("#8A5A3A"), 2.5f);
        // The beard covers the lower face, so the moustache must come after it.
        s.Path(p => p.MoveTo(-26 * k, 4 * k).QuadTo(-30 * k, 46 * k, 0, 54 * k).QuadTo(30 * k, 46 * k, 26 * k, 4 * k)
            .QuadTo(14 * k, 20 * k, 0, 14 * k).QuadTo(-14 * k, 20 * k, -26 * k, 4 * k).Close(), Paint.Linear(Color.white, Hex("#DDE4F4")), Hex("#9AA8C8"), 2.5f);
        s.Path(p => p.MoveTo(-14 * k, 12 * k).QuadTo(-6 * k, 6 * k, 0, 11 * k).QuadTo(6 * k, 6 * k, 14 * k, 12 * k), null, Hex("#9AA8C8"), 3);
        s.Line(-12 * k, -6 * k, -4 * k, -6 * k, 3, Hex("#3B2A20"));
        s.Line(4 * k, -6 * k, 12 * k, -6 * k, 3, Hex("#3B2A20"));
        // Both brows are one unfilled path with a second MoveTo.
        s.Path(p => p.MoveTo(-16 * k, -14 * k).QuadTo(-8 * k, -18 * k, -3 * k, -14 * k).MoveTo(3 * k, -14 * k).QuadTo(8 * k, -18 * k, 16 * k, -14 * k),
            null, Color.white, 4);
    }

    /// <summary>A small hero in green with a brown cap, for the shrinking card.</summary>
    public static void TinyHero(SpriteDefinition s, float h)
    {
        float k = h / 100;
        var skin = Hex("#FFD7B0");
        var coat = Hex("#3FA34D");
        s.RoundRect(-16 * k, 4 * k, 32 * k, 30 * k, 8 * k, Lit(coat, 0.3f), Edge(coat), 2.5f);
        s.RoundRect(-14 * k, 30 * k, 11 * k, 20 * k, 4 * k, Hex("#5A3A2A"), Hex("#2A1A10"), 2.5f);
        s.RoundRect(3 * k, 30 * k, 11 * k, 20 * k, 4 * k, Hex("#5A3A2A"), Hex("#2A1A10"), 2.5f);
        // The head rests on the coat's upper edge: its centre at -18 plus the radius of 22 gives
        // 4, where the coat starts.
        s.Circle(0, -18 * k, 22 * k, Lit(skin, 0.2f), Hex("#8A5A3A"), 2.5f);
        // The cap is drawn over the head and under the eyes, which sit just below its brim.
        s.Path(p => p.MoveTo(-24 * k, -20 * k).QuadTo(0, -52 * k, 24 * k, -20 * k).Close(), Lit(Hex("#8B5A2B"), 0.2f), Hex("#3A220E"), 2.5f);
        s.Circle(-8 * k, -16 * k, 3 * k, Palette.Ink);
        s.Circle(8 * k, -16 * k, 3 * k, Palette.Ink);
        s.Path(p => p.MoveTo(-7 * k, -6 * k).QuadTo(0, 0, 7 * k, -6 * k), null, Palette.Ink, 2);
    }

    /// <summary>A fist of a golden gauntlet snapping its fingers, rivets on the knuckle plate.</summary>
    public static void SnapHand(SpriteDefinition s, float h)
    {
        float k = h / 100;
        var gold = Palette.Gold;
        // The cuff comes before the fist, which overlaps its upper 6 units.
        s.RoundRect(-24 * k, 14 * k, 40 * k, 40 * k, 8 * k, Lit(gold, 0.3f), GoldEdge, Pen);
        s.RoundRect(-32 * k, -26 * k, 56 * k, 46 * k, 14 * k, Lit(gold, 0.4f), GoldEdge, Pen);
        // The thumb and middle finger pressed together, the others curled.
        s.Rotated(-35, 20 * k, -18 * k, d => d.RoundRect(8 * k, -26 * k, 34 * k, 14 * k, 7 * k, Lit(gold, 0.4f), GoldEdge, Pen));
        s.RoundRect(-10 * k, -48 * k, 14 * k, 30 * k, 7 * k, Lit(gold, 0.4f), GoldEdge, Pen);
        for (int i = 0; i < 3; i++) s.Line(-26 * k + i * 14 * k, -22 * k, -26 * k + i * 14 * k, -10 * k, 2.5f, GoldEdge);
        // Rivets along the knuckle plate.
        for (int i = 0; i < 4; i++) s.Circle(-22 * k + i * 13 * k, 4 * k, 3 * k, Lit(gold, 0.6f), GoldEdge, 1.5f);
        // The gem sits in the middle of the cuff, which spans x -24 to 16 and y 14 to 54.
        s.Circle(-4 * k, 34 * k, 7 * k, Lit(Hex("#FFE45C"), 0.4f), GoldEdge, 2);
    }

    /// <summary>A four-leaf clover.</summary>
    public static void Clover(SpriteDefinition s, float size)
    {
        // r is half the width of a leaf. Each leaf is a heart whose box ends 2 units above the
        // centre, turned in quarter steps from 45 degrees, so the leaves lie on the diagonals with
        // their points meeting. The stalk is drawn first and goes under them.
        float r = size * 0.22f;
        s.Line(0, 0, size * 0.2f, size * 0.45f, 6 + 2 * Pen, Edge(Green));
        s.Line(0, 0, size * 0.2f, size * 0.45f, 6, Green);
        for (int i = 0; i < 4; i++)
            s.Rotated(45 + i * 90, 0, 0, d => UiArtKit.Heart(d, -r, -2 * r - 2, 2 * r, 2 * r, Lit(Green, 0.35f), Edge(Green)));
    }

    /// <summary>A row of steel spikes on a plank: a trap.</summary>
    public static void Spikes(SpriteDefinition s, float w)
    {
        float k = w / 100;
        for (int i = 0; i < 5; i++)
        {
            // Five spikes, 20 apart from -40 to 40 and 18 wide at the foot, which leaves a narrow
            // gap between them.
            float x = -40 * k + i * 20 * k;
            s.Polygon(new[] { x - 9 * k, 10 * k, x, -22 * k, x + 9 * k, 10 * k }, Paint.Linear(Color.white, Hex("#8A94AA")), SteelEdge, 2.5f);
        }
        // The plank's top is at 8 and the spikes end at 10, so drawing it last sinks them into the
        // wood.
        s.RoundRect(-50 * k, 8 * k, 100 * k, 14 * k, 4, Paint.Linear(Wood, Palette.Darker(Wood, 0.25f)), WoodEdge, Pen);
    }

    /// <summary>A round chunk of rock.</summary>
    public static void Rock(SpriteDefinition s, float r)
    {
        var rock = Hex("#7A5A4A");
        // Seven uneven corners, all within r of the centre on each axis, so the rock fits a box of
        // 2 r.
        s.Polygon(new[] { -r, -r * 0.2f, -r * 0.6f, -r * 0.9f, r * 0.2f, -r, r, -r * 0.4f, r * 0.9f, r * 0.5f, r * 0.1f, r,
            -r * 0.8f, r * 0.6f }, Lit(rock, 0.3f), Edge(rock), Pen);
        s.Circle(-r * 0.2f, -r * 0.2f, r * 0.2f, Palette.Darker(rock, 0.2f));
        s.Circle(r * 0.4f, r * 0.3f, r * 0.14f, Palette.Darker(rock, 0.2f));
    }

    /// <summary>A crescent wave of light flying right.</summary>
    public static void Crescent(SpriteDefinition s, float h, Color c)
    {
        float k = h / 100;
        // Two curves between the same end points, bulging by different amounts. At the middle they
        // pass x 19 and x 6, so the wave is 13 thick there and tapers to points.
        s.Path(p => p.MoveTo(-6 * k, -50 * k).QuadTo(44 * k, 0, -6 * k, 50 * k).QuadTo(18 * k, 0, -6 * k, -50 * k).Close(),
            Paint.Linear(0, (0f, c.WithAlpha(0.6f)), (1f, Palette.Lighter(c, 0.7f))), Edge(c), 2.5f);
    }

    /// <summary>A breastplate with a cross.</summary>
    public static void Armor(SpriteDefinition s, float w, Color c)
    {
        float k = w / 100;
        s.Path(p => p.MoveTo(-30 * k, -44 * k).LineTo(-12 * k, -36 * k).QuadTo(0, -30 * k, 12 * k, -36 * k).LineTo(30 * k, -44 * k)
            .LineTo(48 * k, -30 * k).LineTo(38 * k, -8 * k).LineTo(32 * k, 40 * k).QuadTo(0, 52 * k, -32 * k, 40 * k)
            .LineTo(-38 * k, -8 * k).LineTo(-48 * k, -30 * k).Close(), Paint.Linear(Palette.Lighter(c, 0.4f), Palette.Darker(c, 0.2f)), Edge(c), Pen);
        // The shoulder plates cover the corners of the breastplate, so they follow it.
        foreach (float side in new[] { -1f, 1f })
            s.Ellipse(side * 42 * k, -30 * k, 18 * k, 14 * k, Paint.Linear(Palette.Lighter(c, 0.5f), c), Edge(c), Pen);
        s.Path(p => p.MoveTo(-30 * k, 28 * k).QuadTo(0, 38 * k, 30 * k, 28 * k), null, Edge(c).WithAlpha(0.6f), 3);
        Stroke(s, Pts(0, -16 * k, 0, 22 * k), 9 * k, Color.white, Edge(c), 2);
        Stroke(s, Pts(-14 * k, -4 * k, 14 * k, -4 * k), 9 * k, Color.white, Edge(c), 2);
        // As in Plus, repainting the first bar without an edge removes the outline the second one
        // left across it.
        s.Line(0, -16 * k, 0, 22 * k, 9 * k, Color.white);
        Glint(s, -22 * k, -18 * k, 8 * k, 12 * k, 0.7f);
    }

    /// <summary>A golden cup.</summary>
    public static void Chalice(SpriteDefinition s, float h)
    {
        float k = h / 100;
        var gold = Palette.Gold;
        s.Path(p => p.MoveTo(-34 * k, -40 * k).LineTo(34 * k, -40 * k).CubicTo(34 * k, 0, 14 * k, 6 * k, 6 * k, 8 * k).LineTo(6 * k, 30 * k)
            .LineTo(24 * k, 44 * k).LineTo(-24 * k, 44 * k).LineTo(-6 * k, 30 * k).LineTo(-6 * k, 8 * k)
            .CubicTo(-14 * k, 6 * k, -34 * k, 0, -34 * k, -40 * k).Close(), Lit(gold, 0.4f), GoldEdge, Pen);
        // The wine is as wide as the cup's mouth and centred on its top edge, so it serves as the
        // rim too.
        s.Ellipse(0, -40 * k, 34 * k, 7 * k, Hex("#B8243A"), GoldEdge, 2.5f);
        s.Circle(0, -14 * k, 6 * k, Lit(Red, 0.4f), Edge(Red), 2);
        Glint(s, -18 * k, -22 * k, 5 * k, 10 * k, 0.7f);
    }

    /// <summary>A watchful eye with a gold iris.</summary>
    public static void Eye(SpriteDefinition s, float w)
    {
        float k = w / 100;
        // The lids are curves with control points at 46, so they rise to half of that, 23, which
        // leaves room for the iris of radius 19.
        s.Path(p => p.MoveTo(-50 * k, 0).QuadTo(0, -46 * k, 50 * k, 0).QuadTo(0, 46 * k, -50 * k, 0).Close(), Color.white, Palette.Ink, Pen);
        s.Circle(0, 0, 19 * k, Paint.Radial(Hex("#FFE27A"), Hex("#C77A12")), Palette.Ink, 2.5f);
        s.Circle(0, 0, 8 * k, Palette.Ink);
        s.Circle(-6 * k, -6 * k, 4 * k, Color.white);
    }

    /// <summary>A rough dark cloud.</summary>
    public static void Cloud(SpriteDefinition s, float w, Color c)
    {
        float k = w / 100;
        var edge = Edge(c);
        // Outlined puffs first, then the flat base, so outlines cross inside the cloud where the
        // shapes overlap.
        foreach (var (x, y, r) in new[] { (-30f, 6f, 20f), (-8f, -8f, 26f), (20f, -2f, 22f), (38f, 10f, 14f) })
            s.Circle(x * k, y * k, r * k, c, edge, Pen);
        s.RoundRect(-48 * k, 4 * k, 98 * k, 20 * k, 10 * k, c, edge, Pen);
        // The same puffs again, 1.5 smaller and without edges: they paint over the inner lines and
        // leave only the outer contour. The centres must match the list above, so move a puff in
        // both.
        foreach (var (x, y, r) in new[] { (-30f, 6f, 18.5f), (-8f, -8f, 24.5f), (20f, -2f, 20.5f), (38f, 10f, 12.5f) })
            s.Circle(x * k, y * k, r * k, c);
        s.Ellipse(-10 * k, -14 * k, 12 * k, 6 * k, Color.white.WithAlpha(0.35f));
    }
}
