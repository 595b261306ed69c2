/*
 * Scrolls one map's background for 5000 frames at changing speeds and judges each frame from
 * sprite edges alone, without painting anything. Boxes turns every renderer under a piece into a
 * left and a right edge, and AssertCovers sweeps those edges for gaps across the view. The
 * previous frame's positions and boxes are carried along, so a mountain or cloud that jumps back
 * can be checked both where it left and where it reappeared.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Tests.Game.Backgrounds;

/// <summary>What the player would see of the layers frame by frame, worked out from the sprites' boxes.</summary>
public class BackgroundCoverageTests
{
    // Half the screen, and a margin for the camera shake.
    private const float Seen = 640f + 10f;

    [Theory]
    [InlineData(PLAYMODE.NORMAL)]
    [InlineData(PLAYMODE.GHOST)]
    [InlineData(PLAYMODE.DINO)]
    public void Ground_and_mountains_always_fill_the_screen_and_no_piece_jumps_in_sight(PLAYMODE map)
    {
        using var f = new BackgroundField(map);
        var b = f.Background;
        var moving = b.TrMountainList.Concat(b.TrCloudList).ToArray();
        var lastX = moving.Select(t => t.localPosition.X).ToArray();
        var lastBoxes = moving.Select(t => Boxes(f.Host, t)).ToArray();
        // Several trips of every layer, at the speeds a run goes through.
        float[] speeds = [1f, 1.5f, 2.5f, 0.5f, 1f];
        for (int frame = 0; frame < 5000; frame++)
        {
            // Integer division holds each speed for 1000 frames: frame 999 still uses 1, frame
            // 1000 uses 1.5. More frames need more speeds, or the index runs past the array.
            GameSceneManager.stGameSpeed = speeds[frame / 1000];
            f.Step();
            AssertCovers(b.TrBackGroundList.SelectMany(t => Boxes(f.Host, t)), $"ground, frame {frame}");
            AssertCovers(b.TrMountainList.SelectMany(t => Boxes(f.Host, t)), $"mountains, frame {frame}");
            for (int i = 0; i < moving.Length; i++)
            {
                var boxes = Boxes(f.Host, moving[i]);
                // Scrolling only lowers X, so a rise since the last frame means the piece was sent
                // back to its restart point.
                if (moving[i].localPosition.X > lastX[i])
                {
                    Assert.All(lastBoxes[i], box => Assert.True(box.Right < -Seen, $"{moving[i].name} left from sight ({box})"));
                    Assert.All(boxes, box => Assert.True(box.Left > Seen, $"{moving[i].name} came back in sight ({box})"));
                }
                lastX[i] = moving[i].localPosition.X;
                lastBoxes[i] = boxes;
            }
        }
    }

    private static void AssertCovers(IEnumerable<(float Left, float Right)> boxes, string what)
    {
        float reached = -Seen;
        foreach (var (left, right) in boxes.OrderBy(x => x.Left))
        {
            // With the boxes sorted by left edge, no later box can close this gap. Boxes (-700, 0)
            // and (10, 700) stop at 0, short of 650, and fail.
            if (left > reached) break;
            reached = MathF.Max(reached, right);
        }
        Assert.True(reached >= Seen, $"{what}: a gap from {reached}");
    }

    /// <summary>The horizontal extent on the field of every sprite under a piece.</summary>
    private static List<(float Left, float Right)> Boxes(GameHost host, Transform piece)
    {
        var boxes = new List<(float, float)>();
        var renderers = new List<SpriteRenderer>();
        piece.gameObject.GetComponentsInChildren(renderers);
        foreach (var r in renderers)
        {
            var s = host.Sprites.Get(host.Sprites.IdOf(r.sprite!));
            // A renderer without a size of its own takes the sprite's width, and the absolute
            // scale keeps a mirrored piece from getting a negative width.
            float width = (r.size.X > 0 ? r.size.X : s.Width) * MathF.Abs(r.transform.lossyScale.X);
            float pivot = r.flipX ? 1 - s.Pivot.X : s.Pivot.X;
            float left = r.transform.position.X - pivot * width;
            boxes.Add((left, left + width));
        }
        return boxes;
    }
}
