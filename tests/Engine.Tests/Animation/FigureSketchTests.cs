using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Tests.Engine.Animation;

public class FigureSketchTests
{
    // A 10 x 20 body standing on its pivot (bottom centre) and a 4 x 12 arm pivoted at its base, hung 10 up and 5 right.
    private static readonly Dictionary<string, SpriteDefinition> Sprites = new()
    {
        ["body"] = new SpriteDefinition("body", 10, 20) { Pivot = new Vector2(0.5f, 0f) }.Rect(0, 0, 10, 20, Color.white),
        ["arm"] = new SpriteDefinition("arm", 4, 12) { Pivot = new Vector2(0.5f, 0f) }.Rect(0, 0, 4, 12, Color.white),
    };

    private static FigureDefinition Figure(float armTurn = 0f, Vector2? bodyScale = null)
    {
        var fig = new FigureDefinition("Sketched");
        var body = fig.Part("Body", "body", order: 1);
        body.Scale = bodyScale ?? Vector2.One;
        fig.Part("Pivot", null, parent: "Body", order: 2);
        fig.Part("Arm", "arm", parent: "Body", x: 5f, y: 10f, rotation: armTurn, order: 0);
        fig.Clip("Swing").Part("Arm").Rotate(0f, 0f, 1f, 90f);
        fig.Clip("Gone").Part("Arm").Alpha(0f, 0f);
        return fig;
    }

    private static Vector2 Where(DrawStep step, float x, float y) => Vector2.Transform(new Vector2(x, y), step.Transform);

    private static void Near(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
    }

    [Fact]
    public void A_turned_and_moved_child_lands_where_it_hangs_in_draw_order()
    {
        var s = new SpriteDefinition("page", 100, 100)
            .IncludeFigure(Figure(armTurn: 90f), n => Sprites[n], 50, 80, scale: 2f);

        // The arm draws first (lower order); the sprite-less pivot adds nothing.
        Assert.Equal(2, s.Steps.Count);
        var arm = s.Steps[0];
        var body = s.Steps[1];
        // The body stands on the origin, its top 40 units up the page.
        Near(new(50, 80), Where(body, 5, 20));
        Near(new(50, 40), Where(body, 5, 0));
        // Turned a quarter counter-clockwise, the arm points left from its joint at (5, 10) x 2.
        Near(new(60, 60), Where(arm, 2, 12));
        Near(new(36, 60), Where(arm, 2, 0));
        Near(new(36, 64), Where(arm, 0, 0));
    }

    [Fact]
    public void A_clip_poses_the_sketch_and_a_squashed_parent_shears_its_turned_child()
    {
        var fig = Figure(bodyScale: new Vector2(2f, 1f));

        // Halfway through the swing the arm is at 45 degrees, then the body's width doubles it along x.
        var s = new SpriteDefinition("page", 100, 100).IncludeFigure(fig, n => Sprites[n], 0, 0, clip: fig.GetClip("Swing"),
            normalizedTime: 0.5);

        var arm = s.Steps[0];
        float h = 12f / MathF.Sqrt(2f), w = 2f / MathF.Sqrt(2f);
        Near(new(10, -10), Where(arm, 2, 12));
        Near(new(10 - 2 * h, -10 - h), Where(arm, 2, 0));
        Near(new(10 - 2 * w, -10 + w), Where(arm, 0, 12));

        var faded = new SpriteDefinition("page", 100, 100).IncludeFigure(fig, n => Sprites[n], 0, 0, clip: fig.GetClip("Gone"));
        Assert.Single(faded.Steps);
    }
}
