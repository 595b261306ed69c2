/*
 * Checks the mapping between window pixels and a design space that is 720 units high, with its
 * origin in the centre and y pointing up.
 */
using System.Numerics;
using Pathbreaker.Engine.Raylib.Drawing;

namespace Pathbreaker.Tests.Game.Window;

public class DesignSpaceTests
{
    [Theory]
    // window pixels, expected design width and pixels per unit
    [InlineData(1280, 720, 1280f, 1f)]
    [InlineData(1920, 1080, 1280f, 1.5f)]
    [InlineData(2560, 1080, 1706.667f, 1.5f)]
    [InlineData(960, 720, 960f, 1f)]
    public void Height_is_always_720_units_and_width_follows_the_aspect(int w, int h, float width, float ppu)
    {
        var space = new DesignSpace(w, h);
        Assert.Equal(720f, space.Height);
        // Pixels per unit come from the height alone, and the width follows: for 2560 x 1080 that
        // is 1080 / 720 = 1.5 and 2560 / 1.5 = 1706.667.
        Assert.Equal(width, space.Width, 2);
        Assert.Equal(ppu, space.PixelsPerUnit, 4);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Corners_and_centre_map_both_ways(int w, int h)
    {
        var space = new DesignSpace(w, h);
        float half = space.Width / 2;
        Assert.Equal(new Vector2(w / 2f, h / 2f), Vector2.Transform(Vector2.Zero, space.ToPixels));
        // Pixel rows count downwards, so the design top at y = 360 lands on row 0 and the bottom
        // at -360 on row h.
        Assert.Equal(new Vector2(0, 0), Vector2.Transform(new Vector2(-half, 360), space.ToPixels));
        Assert.Equal(new Vector2(w, h), Vector2.Transform(new Vector2(half, -360), space.ToPixels));
        var back = space.FromPixels(new Vector2(0, h));
        Assert.Equal(-half, back.X, 3);
        Assert.Equal(-360f, back.Y, 3);
    }
}
