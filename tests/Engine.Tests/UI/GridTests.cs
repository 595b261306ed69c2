/*
 * Checks where UIGrid puts its child transforms, both when Reposition is called directly and when
 * stepping a frame triggers the layout. Children fill cells in the order they were parented, with
 * rows growing downwards as negative y.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Tests.Engine.UI;

public class GridTests
{
    // Five children in 100 x 50 cells; positions as "x,y".
    [Theory]
    [InlineData(UIGridArrangement.Horizontal, 0, false, "0,0 100,0 200,0 300,0 400,0")]
    [InlineData(UIGridArrangement.Horizontal, 2, false, "0,0 100,0 0,-50 100,-50 0,-100")]
    [InlineData(UIGridArrangement.Vertical, 2, false, "0,0 0,-50 100,0 100,-50 200,0")]
    [InlineData(UIGridArrangement.Horizontal, 3, true, "-100,25 0,25 100,25 -100,-25 0,-25")]
    [InlineData(UIGridArrangement.Vertical, 0, true, "0,100 0,50 0,0 0,-50 0,-100")]
    public void Reposition_places_children_in_order_from_the_origin(UIGridArrangement arrangement, int perLine,
        bool centered, string expected)
    {
        using var t = new TestHost();
        var grid = new GameObject("Grid").AddComponent<UIGrid>();
        grid.cellWidth = 100;
        grid.cellHeight = 50;
        grid.arrangement = arrangement;
        grid.maxPerLine = perLine;
        grid.centered = centered;
        var children = Enumerable.Range(0, 5).Select(i => Child(grid, i)).ToList();

        // For three per line and centred, the columns 0, 100, 200 shift by -100 and the rows 0,
        // -50 by 25, so the block's middle sits on the origin. The short last row is not centred
        // by itself: it starts at -100 too.
        grid.Reposition();

        Assert.Equal(expected, string.Join(" ", children.Select(c => $"{c.localPosition.X},{c.localPosition.Y}")));
    }

    [Fact]
    public void Inactive_children_take_no_cell_unless_asked_and_the_grid_lays_out_on_start()
    {
        using var t = new TestHost();
        var grid = new GameObject("Grid").AddComponent<UIGrid>();
        grid.cellWidth = 10;
        var a = Child(grid, 0);
        var b = Child(grid, 1);
        var c = Child(grid, 2);
        b.gameObject.SetActive(false);

        t.Step();
        // With b inactive, c takes the second cell at x 10.
        Assert.Equal((0f, 10f), (a.localPosition.X, c.localPosition.X));

        grid.hideInactive = false;
        // Asks for a new layout, which the next Step carries out; b now has its cell and c moves
        // on to 20.
        grid.repositionNow = true;
        t.Step();
        Assert.Equal((10f, 20f), (b.localPosition.X, c.localPosition.X));
    }

    private static Transform Child(UIGrid grid, int i)
    {
        var go = new GameObject("Item " + i);
        go.transform.SetParent(grid.transform, false);
        // Starts away from the cells, so a child found at 0,0 was really placed there by the grid.
        go.transform.localPosition = new Vector3(7, 7, 3);
        return go.transform;
    }
}
