using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Tests.Game.Backgrounds;

/// <summary>The pictures themselves: the pieces of every layer join without a seam.</summary>
public class BackgroundArtTests
{
    // Anti-aliasing of the same shape a whole number of units over can differ by a rounding step.
    private const int Tolerance = 3;

    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void Ground_slices_join_each_other_and_the_tile_repeats_across_its_length(PLAYMODE map)
    {
        var slices = Painted(map, "_Ground");
        Assert.True(slices.Count >= 2);
        for (int i = 0; i < slices.Count; i++)
        {
            // The last two columns of a slice lie under the first two of the next; the last slice's under the
            // first slice of the following tile.
            var (here, next) = (slices[i], slices[(i + 1) % slices.Count]);
            for (int c = 0; c < 2; c++)
                AssertSameColumn(here, here.Width - 2 + c, here.Height, next, c, next.Height, $"{map} slice {i} column {c}");
        }
    }

    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void Mountain_pieces_end_alike_so_any_two_join_even_a_little_apart(PLAYMODE map)
    {
        var pieces = Painted(map, "_Mountain");
        Assert.True(pieces.Count >= 2);
        int rows = pieces.Min(p => p.Height);
        var reference = pieces[0];
        int zone = (int)(BackgroundArtKit.StripMargin + BackgroundArtKit.StripFlat) - 1;
        foreach (var piece in pieces)
            for (int c = 0; c < zone; c++)
            {
                AssertSameColumn(reference, 0, rows, piece, c, rows, $"{map}: column {c} of a piece");
                AssertSameColumn(reference, 0, rows, piece, piece.Width - 1 - c, rows, $"{map}: column {c} from a piece's right");
            }
    }

    private static List<PixelImage> Painted(PLAYMODE map, string part)
    {
        var painter = new VectorPainter();
        return BackgroundArt.SpritesOf(map).Where(s => s.Name.Contains(part)).OrderBy(s => s.Name)
            .Select(s => painter.Paint(s, 1f)).ToList();
    }

    /// <summary>
    /// Compares two columns row by row from the bottom up, over the given number of rows, as they would show: the
    /// colour of a pixel counts as much as it is opaque.
    /// </summary>
    private static void AssertSameColumn(PixelImage a, int ca, int rowsA, PixelImage b, int cb, int rowsB, string where)
    {
        int rows = Math.Min(rowsA, rowsB);
        for (int r = 1; r <= rows; r++)
        {
            int pa = ((a.Height - r) * a.Width + ca) * 4, pb = ((b.Height - r) * b.Width + cb) * 4;
            int alphaA = a.Pixels[pa + 3], alphaB = b.Pixels[pb + 3];
            for (int k = 0; k < 4; k++)
            {
                int va = k == 3 ? alphaA : a.Pixels[pa + k] * alphaA / 255, vb = k == 3 ? alphaB : b.Pixels[pb + k] * alphaB / 255;
                if (Math.Abs(va - vb) > Tolerance)
                    Assert.Fail($"{where}: {r} rows from the bottom, channel {k}: {va} against {vb}");
            }
        }
    }
}
