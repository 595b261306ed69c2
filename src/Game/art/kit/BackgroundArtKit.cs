using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Art;

/// <summary>
/// Cutting a map's scenery into pieces that scroll and wrap without a seam. Pictures are drawn in screen rows (y down,
/// row 0 the top of the screen, 720 its bottom) and across a piece's own width; the kit places them in field units.
/// </summary>
/// <remarks>
/// Where each piece's picture hangs from its origin follows from the distances the layer travels: a ground tile's
/// picture sits so far left that the other tile already fills the screen when it wraps, and a mountain or cloud
/// piece's picture is centred on the middle of its trip, so it is out of sight both where it wraps and where it
/// comes back.
/// </remarks>
internal static class BackgroundArtKit
{
    /// <summary>The lowest row every layer reaches: below the screen by more than the camera shakes.</summary>
    public const float Bottom = 744f;
    public const int SkyOrder = 0, MountainOrder = 10, CloudOrder = 20, GroundOrder = 30;

    /// <summary>
    /// Mountain pieces overrun their width by this much on each side and stay flat this far inside each end, so
    /// neighbours that drift a few units apart or together (a wrap puts a piece at a fixed x, whatever the step) still
    /// join without a gap or a cut.
    /// </summary>
    public const float StripMargin = 24f, StripFlat = 72f;

    // Ground tiles are cut into slices the atlas can hold, each overlapping the next by a hair.
    private const float SliceWidth = 640f, SliceOverlap = 2f;

    public static float FieldY(float row) => 360f - row;

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    /// <summary>A vertical gradient pinned to rows, so every piece that uses it shades alike at its edges.</summary>
    public static Paint Rows(float from, float to, params GradientStop[] stops) =>
        Paint.Linear(new Vector2(0, from), new Vector2(0, to), stops);

    public static Paint Rows(float from, float to, Color top, Color bottom) => Rows(from, to, (0f, top), (1f, bottom));

    // ---- Sky ----

    /// <summary>A thin strip of the sky's gradient, stretched over the screen (and a margin) where it stands.</summary>
    public static LayerSprite Sky(List<SpriteDefinition> sprites, string prefix, params GradientStop[] stops)
    {
        const float top = -24f;
        var s = new SpriteDefinition(prefix + "_Sky", 4, Bottom - top);
        s.Rect(0, 0, 4, Bottom - top, Rows(-top, 720 - top, stops));
        sprites.Add(s);
        return new LayerSprite(s.Name, 0, FieldY((top + Bottom) / 2), SkyOrder, Width: 1280 + 400, Height: Bottom - top);
    }

    /// <summary>A still sky sprite centred on the screen point (x, row) of the picture.</summary>
    public static LayerSprite Still(List<SpriteDefinition> sprites, SpriteDefinition s, float x, float row, int order = SkyOrder + 1)
    {
        sprites.Add(s);
        return new LayerSprite(s.Name, x - 640f, FieldY(row), order);
    }

    // ---- Ground ----

    /// <summary>Left end of a ground tile's picture relative to the tile's origin.</summary>
    public static float GroundArtLeft(MapScrollConstants k) => -k.MoveLimitX - 1.5f * k.Length;

    /// <summary>
    /// The two ground tiles, the leading one halfway through its trip, both showing the same picture of width
    /// Length, painted by paint from row top down. The picture must repeat across its width (what leaves at the right
    /// edge comes back at the left): see <see cref="Wrapped"/>.
    /// </summary>
    public static IReadOnlyList<LayerPiece> GroundTiles(List<SpriteDefinition> sprites, string prefix,
        MapScrollConstants k, float top, Action<SpriteDefinition> paint)
    {
        int length = k.Length;
        int count = (int)MathF.Ceiling(length / SliceWidth);
        float left = GroundArtLeft(k);
        var parts = new LayerSprite[count];
        for (int i = 0; i < count; i++)
        {
            int x0 = length * i / count, x1 = length * (i + 1) / count;
            var s = new SpriteDefinition($"{prefix}_Ground{i}", x1 - x0 + SliceOverlap, Bottom - top) { Pivot = Vector2.Zero };
            s.Translate(-x0, -top);
            paint(s);
            sprites.Add(s);
            parts[i] = new LayerSprite(s.Name, left + x0, FieldY(Bottom), GroundOrder);
        }
        float start = k.MoveLimitX + length / 2f;
        return [new LayerPiece(start, parts), new LayerPiece(start + length, parts)];
    }

    /// <summary>
    /// Draws something that may reach over a tile's edge (from and to are its left and right ends) once more a period
    /// over, so the part cut off at one edge shows at the other.
    /// </summary>
    public static void Wrapped(SpriteDefinition s, float period, float from, float to, Action<SpriteDefinition> draw)
    {
        draw(s);
        if (from < 0) s.Save().Translate(period, 0).Do(draw).Restore();
        if (to > period) s.Save().Translate(-period, 0).Do(draw).Restore();
    }

    private static SpriteDefinition Do(this SpriteDefinition s, Action<SpriteDefinition> draw)
    {
        draw(s);
        return s;
    }

    /// <summary>A wave made of whole cycles over the period, so it joins itself at the tile's edges.</summary>
    public static float Wave(float x, float period, float row, params (int Cycles, float Amp, float Phase)[] terms)
    {
        float y = row;
        foreach (var (cycles, amp, phase) in terms) y += amp * MathF.Sin(MathF.Tau * cycles * x / period + phase);
        return y;
    }

    /// <summary>
    /// The area under a line y(x) across a tile of the given period, a little past both edges, closed down to the
    /// bottom row. The line is sampled at the same points on both sides of an edge, so the outline joins.
    /// </summary>
    public static Vector2[] Band(float period, Func<float, float> line)
    {
        var points = Line(period, line);
        return [new(points[0].X, Bottom), .. points, new(points[^1].X, Bottom)];
    }

    /// <summary>The line y(x) itself across a tile, sampled as <see cref="Band"/> does, for a rim of light along a hill.</summary>
    public static Vector2[] Line(float period, Func<float, float> line)
    {
        float step = Fit(period, 12f);
        int count = (int)MathF.Round(period / step);
        var points = new Vector2[count + 3];
        for (int i = 0; i < points.Length; i++)
        {
            float x = (i - 1) * step;
            points[i] = new(x, line(x));
        }
        return points;
    }

    /// <summary>Even spacing close to the wanted one that fits a whole number of times into the period.</summary>
    public static float Fit(float period, float wanted) => period / MathF.Max(1, MathF.Round(period / wanted));

    // ---- Mountains ----

    /// <summary>
    /// The mountain pieces, one per painter, spread evenly over the layer's trip from restart to limit. A painter gets
    /// its piece's width and draws from x 0 to that width, rows from its top down to bottom; it must keep the outer
    /// <see cref="StripFlat"/> units of each end alike on every piece (see <see cref="Ridge"/> and <see cref="Across"/>).
    /// </summary>
    public static IReadOnlyList<LayerPiece> Strips(List<SpriteDefinition> sprites, string prefix, float limit,
        float restart, float bottom, params (float Top, Action<SpriteDefinition, float> Paint)[] painters)
    {
        float width = (restart - limit) / painters.Length;
        float centre = -(restart + limit) / 2f;
        var pieces = new LayerPiece[painters.Length];
        for (int i = 0; i < painters.Length; i++)
        {
            var (top, paint) = painters[i];
            var s = new SpriteDefinition($"{prefix}_Mountain{i}", width + 2 * StripMargin, bottom - top) { Pivot = Vector2.Zero };
            s.Translate(StripMargin, -top);
            paint(s, width);
            sprites.Add(s);
            var art = new LayerSprite(s.Name, centre - width / 2 - StripMargin, FieldY(bottom), MountainOrder);
            pieces[i] = new LayerPiece(limit + (i + 0.5f) * width, [art]);
        }
        return pieces;
    }

    /// <summary>
    /// A ridge across a piece of the given width: flat at edgeRow over both ends (margins included), through the
    /// given points in between, closed down to the bottom.
    /// </summary>
    public static Vector2[] Ridge(float width, float edgeRow, float bottom, params (float X, float Row)[] points)
    {
        var list = new List<Vector2>
        {
            new(-StripMargin - 1, bottom), new(-StripMargin - 1, edgeRow), new(StripFlat, edgeRow),
        };
        foreach (var (x, row) in points) list.Add(new(x, row));
        list.Add(new(width - StripFlat, edgeRow));
        list.Add(new(width + StripMargin + 1, edgeRow));
        list.Add(new(width + StripMargin + 1, bottom));
        return list.ToArray();
    }

    /// <summary>A band across the whole piece, margins included: it changes only from row to row, so it joins.</summary>
    public static void Across(SpriteDefinition s, float width, float row, float height, Paint paint) =>
        s.Rect(-StripMargin - 1, row, width + 2 * StripMargin + 2, height, paint);

    // ---- Clouds ----

    /// <summary>One cloud of a cloud piece: across at u (-1..1 of half the piece spacing), at a screen row.</summary>
    public readonly record struct Drift(string Sprite, float U, float Row, float Scale = 1f, bool FlipX = false);

    /// <summary>The cloud pieces, one per list of drifts, spread evenly over the layer's trip.</summary>
    public static IReadOnlyList<LayerPiece> Clouds(float limit, float restart, params Drift[][] pieces)
    {
        float spacing = (restart - limit) / pieces.Length;
        float centre = -(restart + limit) / 2f;
        var result = new LayerPiece[pieces.Length];
        for (int i = 0; i < pieces.Length; i++)
        {
            var sprites = pieces[i].Select(d => new LayerSprite(d.Sprite, centre + d.U * spacing / 2, FieldY(d.Row),
                CloudOrder, d.Scale, d.FlipX)).ToArray();
            result[i] = new LayerPiece(limit + (i + 0.5f) * spacing, sprites);
        }
        return result;
    }

    /// <summary>
    /// A sprite for a drawing centred on (0, 0) that reaches left, up, right and down by the given amounts; the pivot
    /// is that centre.
    /// </summary>
    public static SpriteDefinition Centred(string name, float left, float up, float right, float down,
        Action<SpriteDefinition> draw)
    {
        const float pad = 4f;
        float w = left + right + 2 * pad, h = up + down + 2 * pad;
        var s = new SpriteDefinition(name, w, h) { Pivot = new Vector2((left + pad) / w, 1f - (up + pad) / h) };
        s.Translate(left + pad, up + pad);
        draw(s);
        return s;
    }
}
