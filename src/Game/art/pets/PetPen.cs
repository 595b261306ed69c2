using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;

namespace Pathbreaker.Game.Art;

/// <summary>
/// What a pet is drawn with. Every pet is drawn in a 128-unit box; the lobby picture uses the usual pen and every
/// detail, the small in-run form draws the same figure at half size with a pen twice as heavy (so its outline stays
/// as bold as the hero's) and leaves the small details out.
/// </summary>
internal sealed class PetPen(SpriteDefinition s, float pen, bool detail, Color grade)
{
    public static readonly Color Ink = Color.FromHex("#2B2118");

    public SpriteDefinition S { get; } = s;
    /// <summary>The outline width, in the 128-unit box.</summary>
    public float W { get; } = pen;
    /// <summary>False for the small in-run form: fur marks, whiskers, sparkles and the like are left out.</summary>
    public bool Detail { get; } = detail;
    /// <summary>The grade's colour, for the one small detail that shows it.</summary>
    public Color Grade { get; } = grade;

    public static Color Hex(string hex) => Color.FromHex(hex);
    public static Color Edge(Color c) => Palette.Darker(c, 0.6f);
    public static Color Dark(Color c, float amount = 0.2f) => Palette.Darker(c, amount);
    public static Color Light(Color c, float amount = 0.35f) => Palette.Lighter(c, amount);

    /// <summary>Top-lit: lighter above, a little darker below.</summary>
    public static Paint Lit(Color c, float light = 0.3f) => Paint.Linear(Palette.Lighter(c, light), Palette.Darker(c, 0.1f));

    /// <summary>Lit from the upper left.</summary>
    public static Paint Side(Color c, float light = 0.35f) =>
        Paint.Linear(45, (0f, Palette.Lighter(c, light)), (1f, Palette.Darker(c, 0.15f)));

    public static Vector2[] Pts(params float[] xy) => UiArtKit.Pts(xy);

    // ---- Outlined shapes: k scales the pen for finer inner lines ----

    public PetPen Circle(float cx, float cy, float r, Paint fill, Color? edge = null, float k = 1)
    {
        S.Circle(cx, cy, r, fill, edge, W * k);
        return this;
    }

    public PetPen Ellipse(float cx, float cy, float rx, float ry, Paint fill, Color? edge = null, float k = 1)
    {
        S.Ellipse(cx, cy, rx, ry, fill, edge, W * k);
        return this;
    }

    /// <summary>An ellipse turned clockwise by degrees about its centre.</summary>
    public PetPen Oval(float cx, float cy, float rx, float ry, float degrees, Paint fill, Color? edge = null, float k = 1)
    {
        S.Rotated(degrees, cx, cy, d => d.Ellipse(cx, cy, rx, ry, fill, edge, W * k));
        return this;
    }

    public PetPen Path(Action<PathBuilder> build, Paint? fill, Color? edge = null, float k = 1)
    {
        S.Path(build, fill, edge, W * k);
        return this;
    }

    public PetPen Polygon(float[] xy, Paint fill, Color? edge = null, float k = 1)
    {
        S.Polygon(xy, fill, edge, W * k);
        return this;
    }

    public PetPen RoundRect(float x, float y, float w, float h, float r, Paint fill, Color? edge = null, float k = 1)
    {
        S.RoundRect(x, y, w, h, r, fill, edge, W * k);
        return this;
    }

    /// <summary>A stroke of colour along the points with the pen's outline around it, joints merged.</summary>
    public PetPen Limb(float width, Color fill, Color edge, params float[] xy)
    {
        var points = Pts(xy);
        S.Polyline(points, width + 2 * W, edge);
        S.Polyline(points, width, fill);
        return this;
    }

    /// <summary>A thick outlined curve (a tail, a scarf): the pen's outline first, the colour over it.</summary>
    public PetPen Curve(float width, Paint fill, Color edge, Action<PathBuilder> build)
    {
        S.Path(build, null, edge, width + 2 * W);
        S.Path(build, null, fill, width);
        return this;
    }

    /// <summary>A plain line (a whisker, a mouth, a fur mark), its width in pens.</summary>
    public PetPen Line(float k, Color c, params float[] xy)
    {
        S.Polyline(Pts(xy), W * k, c);
        return this;
    }

    // ---- The pieces every face and figure shares ----

    /// <summary>A glossy dark eye, taller than wide, with a big catch-light and a small one.</summary>
    public PetPen Eye(float cx, float cy, float r, Color? iris = null)
    {
        S.Ellipse(cx, cy, r * 0.82f, r, Ink);
        if (iris is { } c) S.Ellipse(cx, cy + r * 0.28f, r * 0.58f, r * 0.55f, Paint.Linear(Light(c, 0.2f), c));
        S.Circle(cx - r * 0.25f, cy - r * 0.35f, r * 0.38f, Color.white);
        S.Circle(cx + r * 0.3f, cy + r * 0.4f, r * 0.16f, Color.white.WithAlpha(0.9f));
        return this;
    }

    public PetPen Blush(float cx, float cy, float r)
    {
        S.Ellipse(cx, cy, r, r * 0.62f, Paint.Radial((0f, Hex("#FF7C8C").WithAlpha(0.75f)), (1f, Hex("#FF7C8C").WithAlpha(0f))));
        return this;
    }

    /// <summary>A small smile from (x0, y) to (x1, y), dipping by depth.</summary>
    public PetPen Smile(float x0, float x1, float y, float depth)
    {
        S.Path(p => p.MoveTo(x0, y).QuadTo((x0 + x1) / 2, y + depth, x1, y), null, Ink, W * 0.75f);
        return this;
    }

    /// <summary>The little "w" mouth of cats and rabbits under a nose at (cx, y).</summary>
    public PetPen CatMouth(float cx, float y, float w)
    {
        S.Path(p => p.MoveTo(cx - w, y).QuadTo(cx - w / 2, y + w * 0.9f, cx, y).QuadTo(cx + w / 2, y + w * 0.9f, cx + w, y),
            null, Ink, W * 0.7f);
        return this;
    }

    public PetPen Glint(float cx, float cy, float rx, float ry, float alpha = 0.8f)
    {
        S.Ellipse(cx, cy, rx, ry, Paint.Radial((0f, Color.white.WithAlpha(alpha)), (1f, Color.white.WithAlpha(0f))));
        return this;
    }

    /// <summary>A halo of a colour fading out at its rim.</summary>
    public PetPen Glow(float cx, float cy, float r, Color c, float alpha = 0.6f)
    {
        S.Circle(cx, cy, r, Paint.Radial((0f, c.WithAlpha(alpha)), (0.5f, c.WithAlpha(alpha * 0.45f)), (1f, c.WithAlpha(0f))));
        return this;
    }

    /// <summary>The soft shadow under a figure; the in-run form floats and casts none.</summary>
    public PetPen Shadow(float cx, float cy, float rx)
    {
        if (Detail) UiArtKit.Shadow(S, cx, cy, rx, rx * 0.16f, 0.28f);
        return this;
    }

    public PetPen Sparkle(float cx, float cy, float r, Color c)
    {
        if (!Detail) return this;
        S.Star(cx, cy, 4, r, r * 0.3f, c);
        S.Circle(cx, cy, r * 0.22f, Color.white);
        return this;
    }

    /// <summary>A small cut gem in the grade's colour: a collar's tag, a crown's stone.</summary>
    public PetPen Charm(float cx, float cy, float r)
    {
        var edge = Palette.Darker(Grade, 0.62f);
        S.Polygon([cx, cy - r, cx + r * 0.8f, cy, cx, cy + r, cx - r * 0.8f, cy], Paint.Linear(Light(Grade, 0.4f), Dark(Grade, 0.1f)),
            edge, W * 0.7f);
        S.Polygon([cx, cy - r * 0.7f, cx + r * 0.45f, cy - r * 0.05f, cx, cy, cx - r * 0.45f, cy - r * 0.05f],
            Color.white.WithAlpha(0.55f));
        return this;
    }
}
