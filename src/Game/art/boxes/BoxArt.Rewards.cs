/*
 * Builds the large reward pictures of the box screen as vector sprites, 180 units square. Rewards
 * hands a name, a glow colour and a drawing method to MakeReward, which lays down the glow and
 * then lets the method draw over it. It runs lazily, as BoxArt.Sprites enumerates it. Shapes added
 * later cover earlier ones, so the order of calls inside a drawing method matters. The names have
 * to agree with BoxArt.Reward, which forms them from a reward kind: GOLD gives Reward_GOLD.
 */
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The big reward pictures of the box screen, drawn like the small currency and item icons they stand for.</summary>
public static partial class BoxArt
{
    /// <summary>
    /// Only the canvas, the glow and the scale in Book follow this value; the other drawings use
    /// fixed coordinates for a 180 square and would not grow with it.
    /// </summary>
    private const float RewardSize = 180;
    private static readonly Color Blue = Palette.Exp;
    private static readonly Color Navy = Hex("#173A66");

    private static IEnumerable<SpriteDefinition> Rewards()
    {
        yield return MakeReward(RewardGold, WarmLight, CoinHeap);
        yield return MakeReward(RewardGem, Hex("#E2C8FF"), GemCluster);
        yield return MakeReward(RewardItemExp, Hex("#9ED8FF"), Book);
        yield return MakeReward(RewardItemGold, WarmLight, s =>
        {
            Coin(s, 108, 66, 40);
            Coin(s, 70, 106, 48);
            s.Star(142, 128, 4, 18, 5, Color.white);
            s.Star(36, 46, 4, 12, 3.5f, Color.white);
        });
        yield return MakeReward(RewardItemHangma, Hex("#FFB0B8"), s =>
        {
            Heart(s, 14, 22, 118, 108, Lit(Palette.Hp, 0.35f), Edge(Palette.Hp), 4);
            IconArt.Shield(s, 88, 76, 72, 84, Blue);
        });
        yield return MakeReward(RewardItemRebirth, WarmLight, Wing);
    }

    private static SpriteDefinition MakeReward(string name, Color glow, Action<SpriteDefinition> draw)
    {
        var s = new SpriteDefinition(name, RewardSize, RewardSize);
        UiArtKit.Glow(s, RewardSize / 2, RewardSize / 2, RewardSize / 2, glow, 0.75f);
        draw(s);
        return s;
    }

    private static void CoinHeap(SpriteDefinition s)
    {
        var edge = Hex("#8A5A12");
        var face = Paint.Linear(Hex("#FFF3C2"), Palette.Gold);
        // A bumpy mound of coins, the rims of those on top showing, and a stack beside it; raised to sit in the glow.
        s.Save().Translate(0, -14);
        s.Path(p => p.MoveTo(16, 152).CubicTo(18, 126, 30, 110, 46, 104).QuadTo(54, 86, 72, 84).QuadTo(88, 68, 106, 80)
            .QuadTo(126, 82, 134, 100).CubicTo(152, 110, 162, 128, 164, 152).Close(),
            Paint.Linear(Hex("#FFE07A"), Hex("#D98E18")), edge, Pen);
        foreach (var (x, y) in new[] { (50f, 112f), (78f, 94f), (104f, 88f), (128f, 106f), (36f, 134f), (146f, 132f), (92f, 112f), (116f, 124f), (64f, 124f) })
            s.Ellipse(x, y, 13, 4.5f, face, edge, 2);
        // The stack is built from the bottom, 150 up to 120 (y grows downwards), so a coin covers
        // the one below it. The darker ellipse 4 lower shows as the coin's thickness.
        foreach (float y in new[] { 150f, 140f, 130f, 120f })
        {
            s.Ellipse(150, y + 4, 18, 6, Palette.Darker(Palette.Gold, 0.25f), edge, 2.5f);
            s.Ellipse(150, y, 18, 6, face, edge, 2.5f);
        }
        Coin(s, 56, 138, 24);
        Coin(s, 108, 142, 22);
        Coin(s, 84, 120, 28);
        // Ends the 14 unit lift, so the sparkles below are placed in plain canvas coordinates.
        s.Restore();
        s.Star(150, 52, 4, 14, 4, Color.white);
        s.Star(30, 76, 4, 10, 3, Color.white);
    }

    private static void GemCluster(SpriteDefinition s)
    {
        Gem(s, 20, 84, 64, 58);
        Gem(s, 98, 80, 64, 58);
        // The large gem comes last so that it stands in front of the two beside it.
        Gem(s, 50, 36, 82, 76);
        s.Star(150, 46, 4, 14, 4, Color.white);
        s.Star(26, 60, 4, 10, 3, Color.white);
    }

    /// <summary>An open book of blue light with a star rising from it.</summary>
    private static void Book(SpriteDefinition s)
    {
        // The book is drawn on a 64 unit grid and enlarged by 180 / 64 = 2.8125. Dividing Pen by k
        // cancels that for the outlines, leaving 1.4 or 1.2 times the normal width.
        const float k = RewardSize / 64;
        s.Save().Scale(k, k);
        s.Path(p => p.MoveTo(4, 32).LineTo(32, 38).LineTo(60, 32).LineTo(60, 54).LineTo(32, 61).LineTo(4, 54).Close(),
            Paint.Linear(Blue, Palette.Darker(Blue, 0.3f)), Navy, Pen / k * 1.4f);
        foreach (float side in new[] { -1f, 1f })
        {
            // Outer edge of the page: 7 on the left, 57 on the right. Both pages start from the
            // spine at x 32.
            float o = 32 + side * 25;
            s.Path(p => p.MoveTo(32, 34).QuadTo(32 + side * 12, 25, o, 28).LineTo(o, 51).QuadTo(32 + side * 12, 48, 32, 56)
                .Close(), Paint.Linear(Color.white, Hex("#D8EEFF")), Navy, Pen / k * 1.2f);
            for (int i = 0; i < 3; i++)
                s.Line(32 + side * 6, 39 + i * 5, 32 + side * 19, 36 + i * 5, 1.2f, Blue.WithAlpha(0.55f));
        }
        s.Star(32, 16, 5, 13, 6, Paint.Linear(Color.white, Hex("#9ED8FF")), Navy, Pen / k * 1.2f);
        s.Star(11, 12, 4, 5, 1.4f, Color.white);
        s.Star(55, 18, 4, 4.5f, 1.3f, Color.white);
        s.Restore();
    }

    /// <summary>A white angel wing, fanned feathers over the golden glow.</summary>
    private static void Wing(SpriteDefinition s)
    {
        var edge = Hex("#3B5488");
        var feather = Paint.Linear(Color.white, Hex("#CFE0FF"));
        var root = new Vector2(44, 138);
        (float Angle, float Length)[] feathers = { (-62, 146), (-42, 134), (-22, 118), (-4, 96), (14, 68) };
        foreach (var (angle, length) in feathers)
        {
            float a = angle * MathF.PI / 180;
            // Half a length out from the root, so turning the feather about its own centre leaves
            // its inner end on the root. For -62 degrees and length 146 the centre is about (78,
            // 74).
            var mid = root + new Vector2(MathF.Cos(a), MathF.Sin(a)) * (length / 2);
            s.Rotated(angle, mid.X, mid.Y, d => d.Ellipse(mid.X, mid.Y, length / 2, 18, feather, edge, Pen));
            s.Rotated(angle, mid.X, mid.Y, d => d.Line(mid.X - length * 0.35f, mid.Y, mid.X + length * 0.35f, mid.Y, 1.5f, edge.WithAlpha(0.35f)));
        }
        // Drawn after the feathers to hide the point where they all meet.
        s.Rotated(-35, 60, 114, d => d.Ellipse(60, 114, 46, 30, Paint.Linear(Color.white, Hex("#DDE8FF")), edge, 4));
        s.Rotated(-35, 52, 102, d => d.Ellipse(52, 102, 22, 9, Color.white.WithAlpha(0.9f)));
        s.Star(142, 134, 4, 18, 5, Color.white);
        s.Star(150, 40, 4, 12, 3.5f, Color.white);
    }
}
