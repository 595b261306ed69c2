using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;

namespace Pathbreaker.Game.Scenes;

/// <summary>Builds a <see cref="ChoiceRow"/>: equal buttons side by side, the chosen one lit.</summary>
public static class ChoiceRowLayout
{
    /// <summary>
    /// The buttons of a row from <paramref name="left"/> across <paramref name="width"/>, in <paramref name="slots"/>
    /// equal places (at least one per choice): each a tag of the language tables, or a plain text such as "120%".
    /// </summary>
    public static ChoiceRow Build(Transform parent, string name, float left, float width, float y, float height, float gap,
        IReadOnlyList<string> choices, bool tags, float fontSize, int slots = 0)
    {
        var row = SceneKit.Child(parent, name).AddComponent<ChoiceRow>();
        slots = Math.Max(slots, choices.Count);
        float each = (width - gap * (slots - 1)) / slots;
        for (int i = 0; i < choices.Count; i++)
        {
            float x = left + each / 2 + i * (each + gap);
            var button = UiKit.Clickable(row.transform, "Choice_" + i, ChoiceRow.Unlit, x, y, each, height, 10);
            var text = tags
                ? UiKit.AutoLabel(button.transform, "Label", choices[i], 0, 3, fontSize, Color.white, 12, UiKit.TextEdge)
                : UiKit.Label(button.transform, "Label", choices[i], 0, 3, fontSize, Color.white, 12, UiKit.TextEdge);
            text.FitWidth(each - 18);
            int choice = i;
            button.onClick.Add(() => row.Pick(choice));
            row.Buttons.Add(button);
        }
        return row;
    }
}
