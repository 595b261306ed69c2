using System.Text.RegularExpressions;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Development: every sprite whose name matches the asked patterns, in a labelled grid drawn twice, on a mid-grey
/// half and on a dark half, so a piece of art can be judged against light and dark ground at a glance.
/// </summary>
public static class ArtSheetLayout
{
    private const float HalfWidth = 640, Height = 720, LabelHeight = 16, Gap = 8;
    private static readonly Color Grey = Color.FromHex("#8C8C8C"), Dark = Color.FromHex("#1E1A26");

    public static void Build()
    {
        var ui = UiKit.Root();
        var chosen = GameHost.Current.Sprites.Definitions
            .Where(d => ArtSheetPattern.Matches(GameOptions.Current.Rehearsal.Sheet, d.Name)).ToList();
        Half(ui, "Light", -HalfWidth / 2, Grey, Color.FromHex("#1A1320"), chosen);
        Half(ui, "Dark", HalfWidth / 2, Dark, Color.FromHex("#F2EEE6"), chosen);
    }

    private static void Half(Transform ui, string name, float centreX, Color ground, Color ink,
        IReadOnlyList<SpriteDefinition> sprites)
    {
        var half = SceneKit.Child(ui, name, centreX, 0).transform;
        UiKit.Sprite(half, "Ground", UiArt.Dim, 0, 0, HalfWidth, Height, 0).color = ground;
        if (sprites.Count == 0) return;
        var (columns, rows) = ArtSheetPattern.Grid(sprites.Count, HalfWidth - Gap, Height - Gap);
        float cellW = (HalfWidth - Gap) / columns, cellH = (Height - Gap) / rows;
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            float x = -HalfWidth / 2 + Gap / 2 + (i % columns + 0.5f) * cellW;
            float top = Height / 2 - Gap / 2 - i / columns * cellH;
            // Never blown up: a sprite is seen at its own size, or smaller when the cell is smaller.
            float room = cellH - LabelHeight - Gap;
            float scale = MathF.Min(1f, MathF.Min((cellW - Gap) / s.Width, room / s.Height));
            UiKit.Sprite(half, s.Name, s.Name, x, top - Gap / 2 - room / 2, s.Width * scale, s.Height * scale, 1);
            var label = UiKit.Label(half, s.Name + " label", s.Name, x, top - cellH + LabelHeight / 2 + 2, 12, ink, 2);
            label.alignment = UITextAlignment.Center;
            label.maxWidth = cellW - 4;
        }
    }
}

/// <summary>
/// Which sprites the art sheet shows: comma-separated patterns, each a name's beginning where "*" stands for any run
/// of characters ("Pet_*_off" is every greyed pet) and a closing "$" asks for the name's end ("Pet_1$" is one sprite).
/// </summary>
public static class ArtSheetPattern
{
    public static bool Matches(string? patterns, string name)
    {
        if (string.IsNullOrWhiteSpace(patterns)) return false;
        foreach (var pattern in patterns.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            bool whole = pattern.EndsWith('$');
            var pieces = (whole ? pattern[..^1] : pattern).Split('*').Select(Regex.Escape);
            if (Regex.IsMatch(name, "^" + string.Join(".*", pieces) + (whole ? "$" : ""))) return true;
        }
        return false;
    }

    /// <summary>The columns and rows that give count pictures the biggest cells in width x height.</summary>
    public static (int Columns, int Rows) Grid(int count, float width, float height)
    {
        (int, int) best = (1, count);
        float bestSide = 0;
        for (int columns = 1; columns <= count; columns++)
        {
            int rows = (count + columns - 1) / columns;
            float side = MathF.Min(width / columns, height / rows);
            if (side > bestSide)
            {
                bestSide = side;
                best = (columns, rows);
            }
        }
        return best;
    }
}
