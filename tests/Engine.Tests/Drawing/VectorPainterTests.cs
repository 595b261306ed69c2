using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Tests.Engine.Drawing.Pixels;

namespace Pathbreaker.Tests.Engine.Drawing;

public class VectorPainterTests
{
    private static readonly Color Red = Color.FromHex("#FF0000");
    private static readonly Color Blue = Color.FromHex("#0000FF");
    private static readonly Color Teal = Color.FromHex("#3399CC");

    [Theory]
    [InlineData(36, 36, 1, 36, 36)]
    [InlineData(36, 20, 2, 72, 40)]
    [InlineData(120, 10, 1.1f, 132, 11)] // 120 * 1.1 is a hair over 132 in floats
    [InlineData(10.2f, 5, 1, 11, 5)]
    public void Image_is_the_box_times_pixels_per_unit_rounded_up(float w, float h, float ppu, int pw, int ph)
    {
        var image = new VectorPainter().Paint(new SpriteDefinition("Box", w, h), ppu);
        Assert.Equal((pw, ph), (image.Width, image.Height));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2.5f)]
    public void Filled_circle_is_solid_inside_clear_outside_and_has_its_true_area(float ppu)
    {
        var image = Draw(24, 24, s => s.Circle(12, 12, 10, Teal), ppu);
        int centre = (int)(12 * ppu);

        Assert.Equal(Bytes(Teal), At(image, centre, centre));
        Assert.Equal(0, Alpha(image, 0, 0));
        // Exact-area anti-aliasing: the coverage adds up to pi r^2.
        double r = 10 * ppu;
        Assert.InRange(CoveredArea(image), Math.PI * r * r * 0.99, Math.PI * r * r * 1.01);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_clip_cuts_what_is_drawn_inside_it_and_an_included_picture_keeps_its_own(float ppu)
    {
        // A circle spilling past a 10 x 10 window: only the window keeps paint, and a shape after the clip is whole.
        var image = Draw(20, 20, s => s.Clipped(5, 5, 10, 10, c => c.Circle(10, 10, 9, Teal)).Rect(0, 0, 2, 2, Red), ppu);
        int P(float units) => (int)(units * ppu);
        Assert.Equal(Bytes(Teal), At(image, P(10), P(10)));
        Assert.Equal(0, Alpha(image, P(10), P(3))); // inside the circle, outside the window
        Assert.Equal(0, Alpha(image, P(16.5f), P(10)));
        Assert.Equal(Bytes(Red), At(image, P(1), P(1)));
        Assert.InRange(CoveredArea(image), 100 * ppu * ppu + 4 * ppu * ppu - 1, 104 * ppu * ppu + 1);

        // Included into another sprite, moved and halved, the clip moves with it; the outer clip cuts it further.
        var inner = new SpriteDefinition("Inner", 20, 20).Clipped(6, 6, 8, 8, c => c.Rect(0, 0, 20, 20, Blue));
        var outer = Draw(20, 20, s => s.Clipped(0, 0, 9, 20, c => c.Save().Translate(4, 4).Scale(0.5f, 0.5f).Include(inner).Restore()), ppu);
        Assert.Equal(2 * 4 * ppu * ppu, CoveredArea(outer), 3); // x 7..9, y 7..11
    }

    [Fact]
    public void Edge_pixels_are_covered_by_the_fraction_inside_the_shape()
    {
        var image = Draw(8, 4, s => s.Rect(0, 0, 2.5f, 4, Red).Rect(4, 0, 4, 0.25f, Red));

        Assert.Equal(255, Alpha(image, 1, 2));
        Assert.InRange(Alpha(image, 2, 2), 126, 129);
        Assert.Equal(0, Alpha(image, 3, 2));
        Assert.InRange(Alpha(image, 5, 0), 62, 66);
        // The edge pixel keeps the straight colour; only its alpha drops.
        Assert.Equal((255, 0, 0), (At(image, 2, 2).R, At(image, 2, 2).G, At(image, 2, 2).B));
    }

    [Fact]
    public void Y_runs_down_so_the_top_half_paints_the_top_rows()
    {
        var image = Draw(10, 10, s => s.Rect(0, 0, 10, 5, Red));

        Assert.Equal(255, Alpha(image, 5, 0));
        Assert.Equal(255, Alpha(image, 5, 4));
        Assert.Equal(0, Alpha(image, 5, 5));
        Assert.Equal(0, Alpha(image, 5, 9));
    }

    [Fact]
    public void Stroke_is_centred_on_the_outline_over_the_fill()
    {
        // Circle of radius 10, stroke 4 wide: the outline covers radius 8 to 12.
        var image = Draw(30, 30, s => s.Circle(15, 15, 10, Red, Blue, 4));

        Assert.Equal(Bytes(Red), At(image, 15, 15));
        Assert.Equal(Bytes(Red), At(image, 15 + 6, 15));
        Assert.Equal(Bytes(Blue), At(image, 15 + 9, 15)); // inside the shape
        Assert.Equal(Bytes(Blue), At(image, 15 + 10, 15)); // across the edge
        Assert.Equal(Bytes(Blue), At(image, 15, 15 - 11)); // outside the shape
        Assert.Equal(0, Alpha(image, 15 + 13, 15));
    }

    // The area a round pen 4 units wide sweeps, worked out by hand.
    public static TheoryData<string, Action<SpriteDefinition>, double> Strokes => new()
    {
        { "circle: a band 8..12", s => s.Circle(15, 15, 10, stroke: Blue, strokeWidth: 4), Math.PI * (144 - 64) },
        // Rounded outside corners, square inside ones.
        { "square", s => s.Rect(5, 5, 10, 10, stroke: Blue, strokeWidth: 4), 14 * 14 - (4 - Math.PI) * 4 - 6 * 6 },
        // Bent tighter than the pen is wide, the outline fills in: a solid disc of radius 1 + 3.
        { "tiny circle, thick pen", s => s.Circle(15, 15, 1, stroke: Blue, strokeWidth: 6), Math.PI * 16 },
        { "line with round caps", s => s.Line(5, 10, 25, 10, 4, Blue), 20 * 4 + Math.PI * 4 },
        // Two strips and caps, plus the outer quarter-disc join, less the square where the strips overlap inside.
        { "polyline corner", s => s.Polyline([new(5, 5), new(20, 5), new(20, 20)], 4, Blue),
            30 * 4 + Math.PI * 4 + Math.PI * 4 / 4 - 4 },
    };

    [Theory]
    [MemberData(nameof(Strokes))]
    public void Stroke_covers_exactly_the_pens_path(string name, Action<SpriteDefinition> draw, double area)
    {
        var image = Draw(30, 30, draw);

        double covered = CoveredArea(image);
        Assert.True(Math.Abs(covered - area) < area * 0.01, $"{name}: covered {covered:F1}, expected {area:F1}");
    }

    [Theory]
    [InlineData("#FFFFFF", "#00000080", "#7F7F7FFF")] // half black over white: grey, opaque
    [InlineData("#00000000", "#FF000080", "#FF000080")] // over nothing: the colour stays, only alpha is partial
    [InlineData("#0000FF80", "#FF000080", "#AA0055BF")] // both half: 75% alpha, two thirds red
    public void Later_steps_composite_source_over(string under, string over, string expected)
    {
        var image = Draw(4, 4, s => s.Rect(0, 0, 4, 4, Color.FromHex(under)).Rect(0, 0, 4, 4, Color.FromHex(over)));

        Near(Bytes(Color.FromHex(expected)), At(image, 2, 2));
    }

    [Fact]
    public void Nonzero_rule_fills_overlaps_and_leaves_reversed_holes()
    {
        // A pentagram drawn as one self-crossing polygon winds twice round its centre: nonzero fills it.
        var pentagram = Enumerable.Range(0, 5).Select(i =>
        {
            float a = -MathF.PI / 2 + i * 4 * MathF.PI / 5;
            return new Vector2(20 + 18 * MathF.Cos(a), 20 + 18 * MathF.Sin(a));
        }).ToArray();
        // Half-transparent, over blue: painting the doubly wound centre twice would show as pure red.
        var star = Draw(40, 40, s => s.Rect(0, 0, 40, 40, Blue).Polygon(pentagram, Red.WithAlpha(0.5f)));
        var ring = Draw(40, 40, s => s.Ring(20, 20, 18, 10, Red));

        Near((128, 0, 127, 255), At(star, 20, 20));
        Assert.Equal(0, Alpha(ring, 20, 20));
        Assert.Equal(255, Alpha(ring, 20 + 14, 20));
        Assert.InRange(CoveredArea(ring), Math.PI * (18 * 18 - 10 * 10) * 0.99, Math.PI * (18 * 18 - 10 * 10) * 1.01);
    }

    [Fact]
    public void Shapes_hanging_off_the_box_keep_exactly_their_inside_part()
    {
        // A triangle whose slanted edge x = 9 - 2y leaves through the left border mid-pixel, and a circle cut by the
        // right border; what is left inside is 20.25 and 16 acos(1/2) - 2 sqrt(12) square units.
        var image = Draw(10, 10, s => s.Polygon([-10, 0, 9, 0, -11, 10], Red).Circle(12, 5, 4, Blue));

        double inside = 20.25 + (16 * Math.Acos(0.5) - 2 * Math.Sqrt(12));
        Assert.InRange(CoveredArea(image), inside - 0.15, inside + 0.15);
        Assert.Equal(255, Alpha(image, 0, 3));
        Assert.Equal(0, Alpha(image, 0, 8));
        Assert.Equal(Bytes(Blue), At(image, 9, 5));
    }

    [Fact]
    public void Invisible_pixels_beside_visible_ones_carry_their_colour_for_filtering()
    {
        var image = Draw(10, 10, s => s.Rect(0, 0, 5, 10, Teal));

        var (r, g, b, a) = At(image, 5, 5);
        Assert.Equal(0, a);
        Assert.Equal((Bytes(Teal).R, Bytes(Teal).G, Bytes(Teal).B), (r, g, b));
        Assert.Equal((0, 0, 0, 0), At(image, 8, 5));
    }

    [Fact]
    public void Painting_in_parallel_gives_the_same_pixels_as_one_painter()
    {
        var sprites = Enumerable.Range(0, 24).Select(i =>
        {
            var s = new SpriteDefinition($"S{i}", 20 + i * 3, 30);
            s.Circle(10 + i, 15, 8 + i % 5, Paint.Radial(Red, Blue), Teal)
                .Star(12, 12, 5, 10, 4, Paint.Linear(Red, Teal, i * 15), Blue, 2);
            return s;
        }).ToList();
        var one = new VectorPainter();

        var parallel = VectorPainter.PaintAll(sprites, 1.5f);

        for (int i = 0; i < sprites.Count; i++) Assert.Equal(one.Paint(sprites[i], 1.5f).Pixels, parallel[i].Pixels);
    }
}
