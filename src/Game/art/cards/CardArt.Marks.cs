using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The marks on a card: the level marks (one, two and three stars for the first levels; one big star beside its
/// count from the fourth on), the advanced-class gem, the number-key badge and the picture of a card still undrawn.
/// </summary>
public static partial class CardArt
{
    public const string Dia = "CardDia", KeyBadge = "CardKey", MissingPicture = "CardPicture_Missing";

    /// <summary>Level mark 0 to 3.</summary>
    public static string LevelMark(int mark) => "CardLevel_" + mark;

    private static IEnumerable<SpriteDefinition> Marks()
    {
        for (int mark = 0; mark < 3; mark++) yield return MakeStars(mark + 1);
        yield return MakeBigStar();
        yield return MakeDia();
        yield return MakeKeyBadge();
        yield return MakeMissing();
    }

    private static readonly Color StarEdge = Hex("#8A5A12");

    private static void GoldStar(SpriteDefinition s, float cx, float cy, float r)
    {
        s.Star(cx, cy + 1.5f, 5, r, r * 0.5f, Palette.Darker(Palette.Gold, 0.3f), StarEdge, 2.5f);
        s.Star(cx, cy, 5, r, r * 0.5f, Paint.Linear(Hex("#FFEC9A"), Hex("#FFB820")), StarEdge, 2.5f);
        Glint(s, cx - r * 0.3f, cy - r * 0.3f, r * 0.25f, r * 0.18f, 0.9f);
    }

    /// <summary>Three star places, the first ones lit.</summary>
    private static SpriteDefinition MakeStars(int lit)
    {
        var s = new SpriteDefinition(LevelMark(lit - 1), 108, 34);
        for (int i = 0; i < 3; i++)
        {
            float cx = 20 + i * 34;
            if (i < lit) GoldStar(s, cx, 17, 14);
            else s.Star(cx, 17, 5, 12, 6, Color.black.WithAlpha(0.25f), Color.white.WithAlpha(0.45f), 1.5f);
        }
        return s;
    }

    private static SpriteDefinition MakeBigStar()
    {
        var s = new SpriteDefinition(LevelMark(3), 40, 40);
        Glow(s, 20, 20, 20, Palette.Gold, 0.6f);
        GoldStar(s, 20, 20, 16);
        return s;
    }

    private static SpriteDefinition MakeDia()
    {
        var s = new SpriteDefinition(Dia, 52, 52);
        Glow(s, 26, 28, 26, Hex("#E7B8FF"), 0.7f);
        Gem(s, 6, 8, 40, 36);
        s.Star(42, 10, 4, 6, 1.5f, Color.white);
        return s;
    }

    private static SpriteDefinition MakeKeyBadge()
    {
        var s = new SpriteDefinition(KeyBadge, 44, 44);
        var ink = Palette.Ink;
        s.Circle(22, 24, 19, Palette.Darker(ink, 0.2f));
        s.Circle(22, 22, 19, Paint.Linear(Hex("#4A3F5C"), ink), Palette.Panel, 2.5f);
        Glint(s, 16, 13, 8, 4, 0.35f);
        return s;
    }

    /// <summary>A sealed scroll: the picture of a card whose own picture is not drawn.</summary>
    private static SpriteDefinition MakeMissing()
    {
        var s = new SpriteDefinition(MissingPicture, 180, 130);
        var paper = Hex("#F6E7C4");
        var edge = Palette.PanelBorder;
        Shadow(s, 90, 112, 60, 10, 0.25f);
        s.RoundRect(40, 28, 100, 76, 8, Paint.Linear(paper, Hex("#E6CFA0")), edge, Pen);
        s.Circle(40, 66, 12, Paint.Linear(paper, Hex("#D9BE8A")), edge, Pen);
        s.Circle(140, 66, 12, Paint.Linear(paper, Hex("#D9BE8A")), edge, Pen);
        for (int i = 0; i < 3; i++) s.RoundRect(58, 44 + i * 14, 64 - i * 12, 5, 2.5f, edge.WithAlpha(0.35f));
        s.Circle(112, 90, 13, Lit(Palette.Hp, 0.3f), Palette.Darker(Palette.Hp, 0.5f), 2.5f);
        s.Star(112, 90, 5, 7, 3.5f, Palette.Lighter(Palette.Hp, 0.5f));
        return s;
    }
}
