/*
 * Draws three icons on square canvases of one size. Sprites yields them lazily in the order of
 * their numbers, and MonsterShotArt.Sprites passes them on. Each Make method starts from Badge,
 * which creates the canvas with a coloured glow at the very back, and then stacks its own shapes
 * on top.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using static Pathbreaker.Game.Art.MonsterArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The gold box's bonus icons: 0 a heap of gold, 1 a healing heart, 2 a level-up arrow.</summary>
internal static class MonsterShotArtBonus
{
    public const string Gold = "GoldBox_0", Heal = "GoldBox_1", LevelUp = "GoldBox_2";
    private const float Size = 72;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeGold();
        yield return MakeHeal();
        yield return MakeLevelUp();
    }

    private static SpriteDefinition Badge(string name, Color rim)
    {
        var s = new SpriteDefinition(name, Size, Size);
        // Centre and radius are 36, half of Size, so these numbers and the icons' own coordinates
        // must change along with it.
        Glow(s, 36, 36, 36, rim, 0.55f);
        return s;
    }

    private static SpriteDefinition MakeGold()
    {
        var s = Badge(Gold, Palette.Gold);
        // The rows run from the bottom up, three coins, two, then one, so each higher coin
        // overlaps those below it.
        foreach (var (x, y) in new[] { (22f, 50f), (36f, 52f), (50f, 50f), (29f, 40f), (43f, 40f), (36f, 28f) })
        {
            s.Ellipse(x, y, 12, 8, Paint.Linear(Hex("#FFE27A"), Hex("#E0A21F")), Hex("#8A5A10"), 2.5f);
            s.Ellipse(x, y - 1, 6.5f, 3.5f, null, Hex("#B8860B"), 1.5f);
        }
        Glint(s, 32, 24, 5, 3, 0.9f);
        Sparkle(s, 56, 20, 8, Hex("#FFF1A8"));
        return s;
    }

    private static SpriteDefinition MakeHeal()
    {
        var s = Badge(Heal, Palette.Hp);
        // The heart is laid out in a box from (10, 12) to (62, 60) with cx at its middle. The
        // notch at the top comes to 12 + 48 * 0.22 = 22.56.
        float x = 10, y = 12, w = 52, h = 48, cx = 36;
        s.Path(p => p.MoveTo(cx, y + h)
            .CubicTo(x + w * 0.30f, y + h * 0.78f, x, y + h * 0.55f, x, y + h * 0.30f)
            .CubicTo(x, y + h * 0.08f, x + w * 0.16f, y, x + w * 0.28f, y)
            .CubicTo(x + w * 0.40f, y, cx - w * 0.04f, y + h * 0.08f, cx, y + h * 0.22f)
            .CubicTo(cx + w * 0.04f, y + h * 0.08f, x + w * 0.60f, y, x + w * 0.72f, y)
            .CubicTo(x + w * 0.84f, y, x + w, y + h * 0.08f, x + w, y + h * 0.30f)
            .CubicTo(x + w, y + h * 0.55f, x + w * 0.70f, y + h * 0.78f, cx, y + h).Close(),
            Paint.Linear(Hex("#FF7A6E"), Palette.Hp), Hex("#6B1018"), Pen);
        s.RoundRect(31, 22, 10, 26, 3, Color.white, Hex("#6B1018"), 2);
        s.RoundRect(23, 30, 26, 10, 3, Color.white, Hex("#6B1018"), 2);
        // Has no outline and lies 1.5 inside the upright bar. It paints out the crossbar's stroke
        // where the two meet, so that they read as one cross.
        s.RoundRect(32.5f, 23.5f, 7, 23, 2, Color.white);
        Glint(s, 22, 22, 6, 4, 0.85f);
        return s;
    }

    private static SpriteDefinition MakeLevelUp()
    {
        var s = Badge(LevelUp, Palette.Exp);
        s.Polygon([36, 6, 62, 34, 46, 34, 46, 62, 26, 62, 26, 34, 10, 34], Paint.Linear(Hex("#9AE0FF"), Palette.Exp), Hex("#0E3A66"), Pen);
        s.Polygon([36, 12, 54, 31, 42, 31, 42, 40, 30, 40, 30, 31, 18, 31], Color.white.WithAlpha(0.35f));
        s.Star(56, 54, 5, 11, 5, Palette.Gold, Hex("#8A5A10"), 2);
        Sparkle(s, 14, 52, 7, Hex("#E8FFFF"));
        return s;
    }
}
