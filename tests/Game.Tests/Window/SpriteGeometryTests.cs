/*
 * Checks how a sprite's box is cut into textured quads: nine pieces when a bordered sprite is
 * resized, one at its own size, and cropped ones under a linear fill. These tests go through the
 * Build helper, which supplies the shared texture rectangle and sprite size, so the expected
 * texture coordinates all derive from those constants. The radial tests call RadialFill directly
 * and check the points it writes into a unit square.
 */
using System.Numerics;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Raylib.Drawing;

namespace Pathbreaker.Tests.Game.Window;

public class SpriteGeometryTests
{
    // A 50 x 50 sprite whose texture spans u 0.1..0.6 and v 0.8 (bottom) .. 0.3 (top).
    private static readonly Vector4 Uv = new(0.1f, 0.8f, 0.6f, 0.3f);
    /// <summary>
    /// With a texture span of 0.5 on both axes, one sprite unit is 0.5 / 50 = 0.01 in u or v.
    /// </summary>
    private static readonly Vector2 SpriteSize = new(50, 50);
    private static readonly Vector4 Borders = new(10, 10, 10, 10);

    [Fact]
    public void Resized_sprite_with_borders_keeps_border_sizes_in_nine_pieces()
    {
        // Boxes are given as x0, y0, x1, y1 with y growing upwards, so this one is 200 by 100.
        var quads = Build(new Vector4(-100, -50, 100, 50), Borders, SpriteDrawOptions.Default);

        Assert.Equal(9, quads.Length);
        var corner = quads[0]; // bottom-left
        Assert.Equal((-100f, -50f, -90f, -40f), (corner.X0, corner.Y0, corner.X1, corner.Y1));
        Assert.Equal(0.1f, corner.U0, 4);
        Assert.Equal(0.2f, corner.U1, 4);   // 10 of 50 units across a 0.5 span
        Assert.Equal(0.8f, corner.V0, 4);
        // V falls as y rises, because the bottom of the sprite has the larger v: 0.8 - 10 * 0.01 =
        // 0.7.
        Assert.Equal(0.7f, corner.V1, 4);
        var centre = quads[4];
        Assert.Equal((-90f, 90f), (centre.X0, centre.X1));
        // The centre stretches on screen, but its texture still runs from 0.1 + 0.1 to 0.6 - 0.1.
        Assert.Equal((0.2f, 0.5f), (MathF.Round(centre.U0, 4), MathF.Round(centre.U1, 4)));
    }

    [Fact]
    public void Borders_shrink_when_the_box_is_smaller_than_both()
    {
        var quads = Build(new Vector4(0, 0, 15, 50), Borders, SpriteDrawOptions.Default);
        // Two borders of 10 need 20 units but the box has 15, so each is scaled by 15 / 20 to 7.5.
        Assert.Equal(7.5f, quads[0].X1, 4);
        // The shrunken borders meet and leave a middle column of zero width, which must not be
        // emitted as quads.
        Assert.All(quads, q => Assert.True(q.X1 - q.X0 > 0));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void A_sprite_at_its_own_size_is_one_quad(float border)
    {
        var quads = Build(new Vector4(-25, -25, 25, 25), new Vector4(border), SpriteDrawOptions.Default);
        var q = Assert.Single(quads);
        Assert.Equal((0.1f, 0.8f, 0.6f, 0.3f), (q.U0, q.V0, q.U1, q.V1));
    }

    [Theory]
    // method, invert, amount, expected visible box (x0, y0, x1, y1) of a 50 x 50 box at the origin
    [InlineData(FillMethod.Horizontal, false, 0.3f, 0f, 0f, 15f, 50f)]
    [InlineData(FillMethod.Horizontal, true, 0.3f, 35f, 0f, 50f, 50f)]
    [InlineData(FillMethod.Vertical, false, 0.4f, 0f, 0f, 50f, 20f)]
    [InlineData(FillMethod.Vertical, true, 0.4f, 0f, 30f, 50f, 50f)]
    [InlineData(FillMethod.Horizontal, false, 1.5f, 0f, 0f, 50f, 50f)]
    public void Linear_fills_crop_the_box_and_its_texture_alike(FillMethod method, bool invert, float amount,
        float x0, float y0, float x1, float y1)
    {
        // An inverted fill keeps the far end: 0.3 of 50 is 15, so the visible part starts at 50 -
        // 15 = 35. An amount of 1.5 shows the full box, no more.
        var options = new SpriteDrawOptions { Fill = method, FillInvert = invert, FillAmount = amount };
        var q = Assert.Single(Build(new Vector4(0, 0, 50, 50), Vector4.Zero, options));
        Assert.Equal(x0, q.X0, 4);
        Assert.Equal(y0, q.Y0, 4);
        Assert.Equal(x1, q.X1, 4);
        Assert.Equal(y1, q.Y1, 4);
        // Texture coordinates follow the same fraction of the sprite.
        Assert.Equal(0.1f + 0.5f * x0 / 50f, q.U0, 4);
        Assert.Equal(0.1f + 0.5f * x1 / 50f, q.U1, 4);
        Assert.Equal(0.8f - 0.5f * y0 / 50f, q.V0, 4);
        Assert.Equal(0.8f - 0.5f * y1 / 50f, q.V1, 4);
    }

    [Fact]
    public void A_fill_clips_the_nine_pieces_of_a_resized_bar()
    {
        var options = new SpriteDrawOptions { Fill = FillMethod.Horizontal, FillAmount = 0.5f };
        var quads = Build(new Vector4(-100, -10, 100, 10), new Vector4(10, 0, 10, 0), options);
        // Half of a 200-wide bar starting at -100 ends at x = 0, so the centre is cut there and
        // the right border disappears.
        Assert.All(quads, q => Assert.True(q.X1 <= 0f + 1e-4f));
        Assert.Contains(quads, q => q.X0 == -100f);
        // The upper bound alone would also pass if the fill stopped short; this requires it to
        // reach the cut.
        Assert.Equal(0f, quads.Max(q => q.X1), 4);
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        var options = new SpriteDrawOptions { Fill = FillMethod.Vertical, FillAmount = 0f };
        Assert.Empty(Build(new Vector4(0, 0, 50, 50), Vector4.Zero, options));
    }

    [Theory]
    // amount, counter-clockwise, expected points after the centre
    [InlineData(0.125f, false, new[] { 0.5f, 1f, 1f, 1f })]
    [InlineData(0.25f, false, new[] { 0.5f, 1f, 1f, 1f, 1f, 0.5f })]
    [InlineData(0.25f, true, new[] { 0.5f, 1f, 0f, 1f, 0f, 0.5f })]
    [InlineData(0.5f, false, new[] { 0.5f, 1f, 1f, 1f, 1f, 0f, 0.5f, 0f })]
    [InlineData(1f, false, new[] { 0.5f, 1f, 1f, 1f, 1f, 0f, 0f, 0f, 0f, 1f, 0.5f, 1f })]
    public void Radial_fill_sweeps_from_twelve_o_clock(float amount, bool counterClockwise, float[] expected)
    {
        // The caller owns the buffer; Build returns how many entries it wrote, and only those are
        // read below.
        var points = new Vector2[RadialFill.MaxPoints];
        int n = RadialFill.Build(amount, counterClockwise, points);
        Assert.Equal(new Vector2(0.5f, 0.5f), points[0]);
        // The expected array is flat x, y pairs without the centre. An amount of 0.25 clockwise
        // goes from (0.5, 1) through the corner (1, 1) to (1, 0.5): three pairs, so n is 4.
        Assert.Equal(expected.Length / 2, n - 1);
        for (int i = 1; i < n; i++)
        {
            Assert.Equal(expected[(i - 1) * 2], points[i].X, 4);
            Assert.Equal(expected[(i - 1) * 2 + 1], points[i].Y, 4);
        }
    }

    [Fact]
    public void An_empty_radial_fill_has_no_points()
    {
        Assert.Equal(0, RadialFill.Build(0f, false, new Vector2[RadialFill.MaxPoints]));
    }

    private static SpriteQuad[] Build(Vector4 box, Vector4 border, SpriteDrawOptions options)
    {
        // The buffer has room for the largest result and is trimmed to the returned count, so
        // tests can assert on its length.
        var quads = new SpriteQuad[SpriteGeometry.MaxQuads];
        int n = SpriteGeometry.Build(box, Uv, SpriteSize, border, options, quads);
        return quads[..n];
    }
}
