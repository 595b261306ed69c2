/*
 * Fills one page with random rectangles until the packer refuses one, checking each against the
 * page's bounds and those placed before it.
 */
using Pathbreaker.Engine.Raylib.Fonts;

namespace Pathbreaker.Tests.Game.Window;

public class ShelfPackerTests
{
    [Fact]
    public void Packed_rectangles_stay_inside_and_never_overlap_until_the_page_is_full()
    {
        var packer = new ShelfPacker(256, 256);
        // The fixed seed repeats the same sizes, so the fill check below doesn't vary between
        // runs.
        var random = new System.Random(7);
        var placed = new List<(int X, int Y, int W, int H)>();
        while (true)
        {
            int w = random.Next(4, 40), h = random.Next(20, 40);
            if (!packer.TryAdd(w, h, out int x, out int y)) break;
            Assert.InRange(x, 0, 256 - w);
            Assert.InRange(y, 0, 256 - h);
            // Strict comparisons allow touching edges: x 0 with width 10 doesn't overlap x 10.
            foreach (var p in placed)
                Assert.False(x < p.X + p.W && p.X < x + w && y < p.Y + p.H && p.Y < y + h,
                    $"({x},{y},{w},{h}) overlaps ({p.X},{p.Y},{p.W},{p.H})");
            placed.Add((x, y, w, h));
        }
        // Most of the page is used before it reports full.
        Assert.True(placed.Sum(p => p.W * p.H) > 256 * 256 * 0.6, "the page filled up too early");
        // Too wide by one, even for an empty page.
        Assert.False(new ShelfPacker(64, 64).TryAdd(65, 10, out _, out _));
    }
}
