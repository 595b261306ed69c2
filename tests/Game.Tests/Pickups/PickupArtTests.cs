/*
 * Checks the coin and potion art by measuring it instead of comparing pictures. Sprites are
 * painted with VectorPainter and their size is read from the pixels. Clips are evaluated on a
 * FigurePose at evenly spaced times, and the tests judge the spread of width, height, rotation and
 * alpha. Parts are found by name, so the tests depend on "Coin", "Flask" and "Bubble0".
 */
using System.Numerics;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Art;

namespace Pathbreaker.Tests.Game.Pickups;

public class PickupArtTests
{
    [Theory]
    [InlineData(PickupArt.CoinFace, 36, 38)]
    [InlineData(PickupArt.Potion, 28, 40)]
    public void Coins_are_36_units_across_and_potions_40_tall(string sprite, int width, int height)
    {
        var definition = PickupArt.Sprites().Single(s => s.Name == sprite);
        var image = new VectorPainter().Paint(definition, 1f);
        // Each bound starts at the far extreme, so the first solid pixel sets all four. A blank
        // image leaves a negative size, which fails the range check.
        int left = image.Width, right = -1, top = image.Height, bottom = -1;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                // Pixels take four bytes with alpha last; those less than about half opaque are
                // left out, so faint edges do not widen the figure.
                if (image.Pixels[(y * image.Width + x) * 4 + 3] < 128) continue;
                left = Math.Min(left, x);
                right = Math.Max(right, x);
                top = Math.Min(top, y);
                bottom = Math.Max(bottom, y);
            }
        Assert.InRange(right - left + 1, width - 2, width + 2);
        Assert.InRange(bottom - top + 1, height - 2, height + 2);
    }

    [Fact]
    public void The_coin_turns_a_full_spin_about_its_upright_axis_while_it_bobs()
    {
        var (widths, heights) = Sample(PickupArt.CoinFigure, PickupArt.Spin, "Coin");
        // The width factor is 1 face on, 0 edge on and -1 from behind. The value near 0 shows that
        // the coin narrows on the way and does not simply flip.
        Assert.Equal(1f, widths.Max(), 0.01f);
        Assert.Equal(-1f, widths.Min(), 0.01f);
        Assert.Contains(widths, w => MathF.Abs(w) < 0.2f);
        Assert.InRange(heights.Max() - heights.Min(), 4f, 8f);
        Assert.InRange(heights.Min(), PickupArt.BodyHeight - 1, PickupArt.BodyHeight + 1);
    }

    [Fact]
    public void The_potion_bobs_and_sways_and_its_bubbles_come_and_go()
    {
        var figure = PickupArt.PotionFigure;
        var (_, heights) = Sample(figure, PickupArt.Bob, "Flask");
        Assert.InRange(heights.Max() - heights.Min(), 5f, 10f);
        var pose = new FigurePose(figure);
        var clip = figure.GetClip(PickupArt.Bob)!;
        var turns = new List<float>();
        var bubbles = new List<float>();
        for (int i = 0; i < 40; i++)
        {
            // The times stop at 39/40, since the loop's end would only repeat its start.
            pose.Evaluate(clip, i / 40.0, true, Matrix3x2.Identity);
            turns.Add(pose.GetRotation(figure.IndexOf("Flask")));
            bubbles.Add(pose.GetAlpha(figure.IndexOf("Bubble0")));
        }
        Assert.True(turns.Max() - turns.Min() > 6f);
        Assert.Contains(bubbles, a => a < 0.05f);
        Assert.Contains(bubbles, a => a > 0.95f);
    }

    /// <summary>A part's width factor (its x axis) and its height above the origin, through one loop of a clip.</summary>
    private static (List<float> Widths, List<float> Heights) Sample(FigureDefinition figure, string state, string part)
    {
        var pose = new FigurePose(figure);
        var clip = figure.GetClip(state)!;
        int index = figure.IndexOf(part);
        var widths = new List<float>();
        var heights = new List<float>();
        // Both ends are included, which makes 65 samples. An even full turn moves about 5.6
        // degrees between them, close enough to catch the coin nearly edge on.
        for (int i = 0; i <= 64; i++)
        {
            pose.Evaluate(clip, i / 64.0, true, Matrix3x2.Identity);
            widths.Add(pose.GetWorldMatrix(index).M11);
            heights.Add(pose.GetPosition(index).Y);
        }
        return (widths, heights);
    }
}
