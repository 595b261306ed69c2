using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Skills;

/// <summary>How a card shows a table row: back, picture, texts, badges and level marks; shared by the slots and the viewer.</summary>
public static class CardFace
{
    /// <summary>Lines the description may take before its letters shrink.</summary>
    public const int DescriptionLines = 3;
    private const float SmallestDescription = 14f;

    private static readonly string[] Counts = new string[32];

    public static void Show(CardData row, GameObject dia, GameObject badge, UISprite back, UISprite picture,
        UILabel title, UILabel description)
    {
        dia.SetActive(false);
        badge.SetActive(row.INDEX is 100 or 101);
        back.spriteName = row.SPECIAL == 1 ? CardManager.GoldBack : CardManager.NormalBack;
        picture.spriteName = GameHost.Current.Sprites.Contains(row.IMAGE) ? row.IMAGE : Card.MissingPicture;
        title.text = row.NAME;
        description.text = row.LABEL;
        FitDescription(description);
    }

    /// <summary>A long description in any language shrinks until it fits its lines.</summary>
    public static void FitDescription(UILabel description)
    {
        var fit = description.GetComponent<CardTextFit>();
        if (fit != null) description.fontSize = fit.size;
        while (description.lineCount > DescriptionLines && description.fontSize > SmallestDescription)
            description.fontSize -= 1f;
    }

    /// <summary>
    /// Mark 0, 1 or 2 for those levels; from level 3 on mark 3 with the count of the level this choice reaches.
    /// </summary>
    public static void ShowLevel(int level, GameObject[] marks, UILabel count)
    {
        for (int i = 0; i < marks.Length; i++) marks[i].SetActive(false);
        if (level > 2)
        {
            if (marks.Length > 3) marks[3].SetActive(true);
            count.text = CountText(level + 1);
        }
        else if (level >= 0 && level < marks.Length) marks[level].SetActive(true);
    }

    /// <summary>"X " and the number; the common ones are kept, so an offer builds no new text.</summary>
    public static string CountText(int n)
    {
        if (n < 0 || n >= Counts.Length) return "X " + n;
        return Counts[n] ??= "X " + n;
    }

    /// <summary>Real seconds after a card shows in which a press does nothing: a player holding to rise picks no card by accident.</summary>
    public const float PressDelay = 0.5f;

    /// <summary>True once a card shown at <paramref name="shownAt"/> (real seconds) may be pressed.</summary>
    public static bool Pressable(float shownAt) => Time.realtimeSinceStartup - shownAt >= PressDelay;

    /// <summary>One frame of growing in, by a fixed step whatever the clock; full size enables the button.</summary>
    public static void Grow(Transform t, UIButton? button)
    {
        var s = t.localScale;
        if (s.X < 1f)
        {
            s += new Vector3(Card.GrowStep);
            // Sums of the step land a hair off 1; the card is full size then.
            if (s.X > 0.999f) s = Vector3.One;
            t.localScale = s;
        }
        else if (button != null && !button.isEnabled) button.isEnabled = true;
    }
}

/// <summary>The size a card's description starts from before it shrinks to fit.</summary>
public sealed class CardTextFit : MonoBehaviour
{
    public float size = 20f;
}
