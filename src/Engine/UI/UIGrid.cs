using System.Numerics;

namespace Pathbreaker.Engine.UI;

public enum UIGridArrangement { Horizontal, Vertical }

/// <summary>
/// Places its children in cells, in sibling order: along a row (or down a column) from the grid's origin, starting a
/// new line after maxPerLine items; rows go down, columns go right. Lays out at Start and on Reposition.
/// </summary>
public sealed class UIGrid : MonoBehaviour
{
    public UIGridArrangement arrangement = UIGridArrangement.Horizontal;
    public float cellWidth = 200f;
    public float cellHeight = 200f;
    /// <summary>Items per row (or column); 0 puts them all on one line.</summary>
    public int maxPerLine;
    /// <summary>Inactive children take no cell.</summary>
    public bool hideInactive = true;
    /// <summary>Centres the block of cells on the grid's origin instead of starting there.</summary>
    public bool centered;
    /// <summary>Set to lay out again at the end of the frame.</summary>
    public bool repositionNow;

    protected override void Start() => Reposition();

    protected override void LateUpdate()
    {
        if (!repositionNow) return;
        repositionNow = false;
        Reposition();
    }

    public void Reposition()
    {
        var t = transform;
        int count = 0;
        for (int i = 0; i < t.childCount; i++)
            if (Counts(t.GetChild(i))) count++;
        if (count == 0) return;
        int perLine = maxPerLine > 0 ? maxPerLine : count;
        int along = Math.Min(perLine, count);
        int across = (count + perLine - 1) / perLine;
        int columns = arrangement == UIGridArrangement.Horizontal ? along : across;
        int rows = arrangement == UIGridArrangement.Horizontal ? across : along;
        var offset = centered ? new Vector2(-(columns - 1) * cellWidth * 0.5f, (rows - 1) * cellHeight * 0.5f) : Vector2.Zero;
        int index = 0;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!Counts(child)) continue;
            int a = index % perLine, b = index / perLine;
            int column = arrangement == UIGridArrangement.Horizontal ? a : b;
            int row = arrangement == UIGridArrangement.Horizontal ? b : a;
            var z = child.localPosition.Z;
            child.localPosition = new Vector3(offset.X + column * cellWidth, offset.Y - row * cellHeight, z);
            index++;
        }
    }

    private bool Counts(Transform child) => !hideInactive || child.gameObject.activeSelf;
}
