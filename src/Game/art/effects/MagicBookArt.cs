using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.HeroKit;

namespace Pathbreaker.Game.Art;

/// <summary>The magic book circling the hero: a floating open tome with a glowing rune, in a soft violet light.</summary>
public static class MagicBookArt
{
    public const string Book = "MagicBook";

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        var s = new SpriteDefinition(Book, 60, 52);
        var cover = Hex("#6A3FC0");
        Glow(s, 30, 26, 28, Hex("#C9A0FF"), 0.55f);
        // The cover behind, then the two fanned pages with the rune over the spine.
        s.Path(p => p.MoveTo(6, 14).QuadTo(30, 6, 54, 14).LineTo(54, 42).QuadTo(30, 34, 6, 42).Close(), Lit(cover), Ink, Pen);
        s.Path(p => p.MoveTo(9, 12).QuadTo(20, 6, 30, 12).LineTo(30, 38).QuadTo(20, 32, 9, 38).Close(), Paint.Linear(Color.white, Hex("#EDE4D0")), Ink, 2f);
        s.Path(p => p.MoveTo(51, 12).QuadTo(40, 6, 30, 12).LineTo(30, 38).QuadTo(40, 32, 51, 38).Close(), Paint.Linear(Hex("#F6F0E2"), Hex("#E0D4BA")), Ink, 2f);
        for (int i = 0; i < 3; i++)
        {
            s.Line(13, 17 + i * 6, 26, 19 + i * 6, 1.5f, Hex("#8A7A9A"));
            s.Line(34, 19 + i * 6, 47, 17 + i * 6, 1.5f, Hex("#8A7A9A"));
        }
        s.Star(30, 22, 6, 7, 3, Hex("#FFCF3F"), Hex("#8A5A10"), 1.5f);
        Sparkle(s, 50, 8, 4, Color.white);
        yield return s;
    }
}
