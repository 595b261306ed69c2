using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Tests.Engine.Drawing.Pixels;

namespace Pathbreaker.Tests.Engine.Drawing;

/// <summary>Where the builder's shapes land: angles, arcs, caps, paths and transforms.</summary>
public class ShapeTests
{
    private static readonly Color Ink = Color.FromHex("#204060");

    // Each case paints on a 20 x 20 sprite; (inX, inY) must be painted, (outX, outY) must not.
    public static TheoryData<string, Action<SpriteDefinition>, int, int, int, int> Cases => new()
    {
        // Angles are clockwise on screen from +x, so 0..90 is the bottom-right quarter.
        { "pie", s => s.Pie(10, 10, 9, 0, 90, Ink), 14, 14, 14, 6 },
        { "pie the other way", s => s.Pie(10, 10, 9, 0, -90, Ink), 14, 6, 14, 14 },
        // Round caps reach half the width past the ends.
        { "line cap", s => s.Line(5.5f, 10.5f, 14.5f, 10.5f, 4, Ink), 15, 10, 17, 10 },
        { "line side", s => s.Line(5.5f, 10.5f, 14.5f, 10.5f, 4, Ink), 10, 11, 10, 13 },
        { "arc stroke", s => s.Arc(10.5f, 10.5f, 8, 180, 360, 2, Ink), 10, 2, 10, 18 },
        { "star points up", s => s.Star(10.5f, 10, 5, 9, 4, Ink), 10, 3, 10, 18 },
        { "round rect corner", s => s.RoundRect(0, 0, 20, 20, 8, Ink), 3, 10, 0, 0 },
        // ArcTo clockwise from the left point to the right one goes over the top.
        { "path arc", s => s.Path(p => p.MoveTo(2, 10).ArcTo(18, 10, 8).Close(), Ink), 10, 5, 10, 14 },
        { "path large arc", s => s.Path(p => p.MoveTo(4, 10).ArcTo(16, 10, 7, largeArc: true).Close(), Ink),
            10, 2, 10, 12 },
        // Drawing on after Close starts again from the closed subpath's first point.
        { "path after close", s => s.Path(p => p.MoveTo(2, 2).LineTo(18, 2).LineTo(18, 6).Close()
            .LineTo(2, 18).LineTo(10, 18), Ink), 3, 15, 15, 15 },
        { "path curves", s => s.Path(p => p.MoveTo(2, 18).QuadTo(10, -6, 18, 18).Close(), Ink), 10, 10, 3, 5 },
        { "path hole", s => s.Path(p => p.MoveTo(1, 1).LineTo(19, 1).LineTo(19, 19).LineTo(1, 19).Close()
            .MoveTo(6, 6).LineTo(6, 14).LineTo(14, 14).LineTo(14, 6).Close(), Ink), 3, 10, 10, 10 },
        // A smooth contour's stroke band and a square's stroke strips must wind alike, or their overlap cancels.
        { "crossing strokes", s => s.Path(p => p.Arc(10.5f, 10.5f, 6, 0, 360).Close().MoveTo(4.5f, 4.5f)
            .LineTo(16.5f, 4.5f).LineTo(16.5f, 16.5f).LineTo(4.5f, 16.5f).Close(), stroke: Ink), 16, 10, 10, 10 },
        { "open path stroke", s => s.Path(p => p.MoveTo(2, 10).LineTo(18, 10), stroke: Ink), 10, 10, 10, 14 },
        // Rotation is clockwise on screen: a bar pointing right ends up pointing down.
        { "rotated", s => s.Rotated(90, 10, 10, d => d.Rect(10, 9, 9, 2, Ink)), 10, 16, 16, 10 },
        { "translate and scale", s => s.Save().Translate(10, 0).Scale(0.5f, 1).Rect(0, 0, 20, 20, Ink).Restore()
            .Rect(0, 0, 1, 1, Ink), 15, 10, 5, 10 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Shape_paints_where_expected(string name, Action<SpriteDefinition> draw, int inX, int inY, int outX,
        int outY)
    {
        var image = Draw(20, 20, draw);

        Assert.True(Alpha(image, inX, inY) == 255, $"{name}: ({inX}, {inY}) should be painted");
        Assert.True(Alpha(image, outX, outY) == 0, $"{name}: ({outX}, {outY}) should be empty");
    }

    [Fact]
    public void Transform_stack_must_balance_and_paths_must_start_with_a_move()
    {
        var sprite = new SpriteDefinition("Unbalanced", 10, 10);
        Assert.Throws<InvalidOperationException>(() => sprite.Restore());
        Assert.Throws<InvalidOperationException>(() => sprite.Path(p => p.LineTo(1, 1), Ink));
    }

    [Fact]
    public void Path_builder_changed_after_use_does_not_change_the_sprite()
    {
        var path = new PathBuilder().MoveTo(0, 0).LineTo(10, 0).LineTo(10, 10).Close();
        var sprite = new SpriteDefinition("Kept", 20, 20).Path(path, Ink);
        path.MoveTo(12, 12).LineTo(20, 12).LineTo(20, 20).Close();

        var image = new VectorPainter().Paint(sprite, 1);

        Assert.Equal(0, Alpha(image, 17, 15));
    }
}
