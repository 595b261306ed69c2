using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The small bar over a hurt monster: a dark frame and a red fill drawn as a horizontal filled sprite.</summary>
internal static class MonsterArtHpBar
{
    public const float Width = 70, Height = 10;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        // The frame: a dark trough with a light rim, stretched by its rounded ends.
        var back = new SpriteDefinition(MonsterArt.HpBarBack, Width, Height) { Border = new Vector4(5, 4, 5, 4) };
        back.RoundRect(1, 1, Width - 2, Height - 2, 4, Paint.Linear(Hex("#2A1E26"), Hex("#48323C")), Hex("#FFF6E5"), 2);
        back.RoundRect(3, 3, Width - 6, Height - 6, 2, Hex("#1A1116"));
        yield return back;

        // The fill sits inside the trough when laid over the frame at the same size.
        var fill = new SpriteDefinition(MonsterArt.HpBarFill, Width, Height) { Border = new Vector4(5, 4, 5, 4) };
        fill.RoundRect(3, 3, Width - 6, Height - 6, 2, Paint.Linear(Hex("#FF7A6E"), Palette.Darker(Palette.Hp, 0.15f)));
        fill.RoundRect(4, 3.6f, Width - 8, 1.6f, 0.8f, Color.white.WithAlpha(0.55f));
        yield return fill;
    }
}
