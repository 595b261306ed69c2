namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Packs rectangles into rows ("shelves") of a fixed-size page. Glyphs of one raster size have similar heights, so
/// rows waste little, and new glyphs can be added later without moving the old ones.
/// </summary>
public sealed class ShelfPacker
{
    private readonly List<(int Y, int Height, int X)> _shelves = new();
    private int _nextY;

    public ShelfPacker(int width, int height)
    {
        Width = width;
        Height = height;
    }

    public int Width { get; }
    public int Height { get; private set; }

    /// <summary>Adds rows below the page's present ones; what is placed stays where it is.</summary>
    public void GrowTo(int height) => Height = Math.Max(Height, height);

    /// <summary>Finds room for a width x height rectangle; false when the page is full.</summary>
    public bool TryAdd(int width, int height, out int x, out int y)
    {
        x = y = 0;
        if (width > Width || height > Height) return false;

        int best = -1;
        for (int i = 0; i < _shelves.Count; i++)
        {
            var s = _shelves[i];
            // A shelf fits when tall enough and not far taller (a tall shelf would waste its height on small glyphs).
            if (s.Height >= height && s.Height <= height * 3 / 2 + 2 && s.X + width <= Width
                && (best < 0 || s.Height < _shelves[best].Height))
                best = i;
        }
        if (best < 0)
        {
            if (_nextY + height > Height) return false;
            _shelves.Add((_nextY, height, 0));
            _nextY += height;
            best = _shelves.Count - 1;
        }
        var shelf = _shelves[best];
        x = shelf.X;
        y = shelf.Y;
        _shelves[best] = (shelf.Y, shelf.Height, shelf.X + width);
        return true;
    }
}
