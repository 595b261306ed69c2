using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Tests.Engine.Drawing.Pixels;

namespace Pathbreaker.Tests.Engine.Drawing;

public class GradientTests
{
    private static readonly Color Red = Color.FromHex("#FF0000");
    private static readonly Color Blue = Color.FromHex("#0000FF");

    [Theory]
    [InlineData(0f, 0, 5, 19, 5)] // left to right
    [InlineData(90f, 10, 0, 10, 9)] // top to bottom
    [InlineData(180f, 19, 5, 0, 5)] // right to left
    public void Linear_gradient_runs_from_the_first_stop_to_the_last_across_the_shape(float angle, int fromX,
        int fromY, int toX, int toY)
    {
        // The gradient fits the rect, not the sprite, so its ends sit on the rect's edges.
        var image = Draw(30, 20, s => s.Rect(0, 0, 20, 10, Paint.Linear(Red, Blue, angle)).Rect(20, 0, 10, 20, Red));

        var start = At(image, fromX, fromY);
        var end = At(image, toX, toY);
        Assert.True(start.R > 240 && start.B < 15, $"start {start}");
        Assert.True(end.B > 240 && end.R < 15, $"end {end}");
    }

    [Fact]
    public void Gradient_on_a_stroke_spans_the_pen_so_a_straight_line_can_shade_across()
    {
        var image = Draw(20, 10, s => s.Line(2, 5, 18, 5, 8, Paint.Linear(Red, Blue, 90)));

        Assert.True(At(image, 10, 1).R > 200 && At(image, 10, 8).B > 200, $"{At(image, 10, 1)} / {At(image, 10, 8)}");
    }

    [Fact]
    public void Linear_gradient_between_points_passes_through_every_stop()
    {
        var green = Color.FromHex("#00FF00");
        var image = Draw(101, 4, s => s.Rect(0, 0, 101, 4,
            Paint.Linear(new Vector2(0, 0), new Vector2(101, 0), (0, Red), (0.5f, green), (1, Blue))));

        Near(Bytes(green), At(image, 50, 2), slack: 4);
        // Halfway from red to green: each channel half on, not a muddy dark mix.
        Near((128, 128, 0, 255), At(image, 25, 2), slack: 4);
        Assert.True(At(image, 0, 2).R > 250 && At(image, 100, 2).B > 250);
    }

    [Fact]
    public void Radial_gradient_fitted_to_an_ellipse_fades_out_at_its_rim_without_darkening()
    {
        // A soft glow: red at the centre fading to fully transparent (black) at the edge of a 40 x 10 ellipse.
        var image = Draw(44, 15, s => s.Ellipse(22, 7.5f, 20, 5, Paint.Radial(Red, Color.clear)));

        Assert.InRange(Alpha(image, 22, 7), 240, 255);
        int previous = 256;
        for (int x = 22; x < 42; x += 4)
        {
            var p = At(image, x, 7);
            Assert.True(p.A < previous, $"alpha must fall outwards, at x = {x}");
            previous = p.A;
            // Blended premultiplied, so the colour of a fading pixel stays red.
            if (p.A > 8) Assert.Equal((255, 0, 0), (p.R, p.G, p.B));
        }
        Assert.InRange(Alpha(image, 41, 7), 0, 16);
        Assert.InRange(Alpha(image, 22, 12), 0, 30);
    }

    [Fact]
    public void Radial_gradient_in_units_reaches_its_last_stop_at_the_radius()
    {
        var image = Draw(40, 40, s => s.Rect(0, 0, 40, 40, Paint.Radial(20.5f, 20.5f, 10, Blue, Blue.WithAlpha(0))));

        Assert.Equal(255, Alpha(image, 20, 20));
        Assert.InRange(Alpha(image, 25, 20), 110, 145);
        Assert.Equal(0, Alpha(image, 31, 20));
        Assert.Equal(0, Alpha(image, 2, 2));
    }

    [Fact]
    public void Gradients_need_two_or_more_stops_in_order()
    {
        Assert.Throws<ArgumentException>(() => Paint.Linear(0, (0, Red)));
        Assert.Throws<ArgumentException>(() => Paint.Radial((0.6f, Red), (0.4f, Blue)));
    }
}
