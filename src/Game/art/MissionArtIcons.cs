/*
 * Draws the marks of the mission rows as vector sprites and gives the names they are looked up by.
 * TypeIcons yields the definitions; Icon and ClassEmblem create each one under a name from
 * TypeIcon or ClassIcon, then hand it to a drawing method. Class marks go through Shield, which
 * paints the emblem between its body and its glint. Shapes are painted back to front, so the order
 * of calls decides what covers what.
 */
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The small mark at the head of each mission row, one per kind of mission.</summary>
public static partial class MissionArt
{
    /// <summary>
    /// The drawings use fixed coordinates in this 30 by 30 square, centred on 15, 15, so changing
    /// the size alone would not scale them.
    /// </summary>
    private const float IconSize = 30;

    /// <summary>The row mark of a kind of mission; a class mission shows the emblem of its class.</summary>
    public static string TypeIcon(MISSION_TYPE type, int value = 0) => type == MISSION_TYPE.PLAYER_CLASS
        ? ClassIcon((Class)value)
        : "Mission_Icon_" + type;

    /// <summary>
    /// Three classes have a mark of their own. Any other, such as CRUSADER, falls back to
    /// Mission_Icon_PLAYER_CLASS, so a class given an emblem in TypeIcons must be added here too.
    /// </summary>
    private static string ClassIcon(Class c) => c is Class.WARRIOR or Class.ARCHER or Class.MAGICION
        ? "Mission_Icon_" + c
        : "Mission_Icon_" + MISSION_TYPE.PLAYER_CLASS;

    private static IEnumerable<SpriteDefinition> TypeIcons()
    {
        yield return Icon(MISSION_TYPE.MONSTER, Sword);
        yield return Icon(MISSION_TYPE.PLAYER_CLASS, s => Shield(s, Hex("#3F7FD8"), Star));
        yield return ClassEmblem(Class.WARRIOR, Hex("#D8453F"), CrossedBlade);
        yield return ClassEmblem(Class.ARCHER, Hex("#3FA85A"), Arrow);
        yield return ClassEmblem(Class.MAGICION, Hex("#8A4FD8"), Orb);
        yield return Icon(MISSION_TYPE.PLAYER_LEVEL, LevelStar);
        yield return Icon(MISSION_TYPE.MITER, Flag);
        yield return Icon(MISSION_TYPE.GOLD, s => Coin(s, 15, 15, 11.5f));
        yield return Icon(MISSION_TYPE.NORMAL_ATTACK, Burst);
    }

    /// <summary>
    /// TypeIcon is called with its default value 0, so the star shield gets the general name only
    /// while class 0 is not one of the three with an emblem.
    /// </summary>
    private static SpriteDefinition Icon(MISSION_TYPE type, Action<SpriteDefinition> draw)
    {
        var s = new SpriteDefinition(TypeIcon(type), IconSize, IconSize);
        draw(s);
        return s;
    }

    /// <summary>A short sword pointing up and right.</summary>
    private static void Sword(SpriteDefinition s)
    {
        var steel = Hex("#DDE6F0");
        var edge = Hex("#2E3A4C");
        // Drawn upright, then turned about the centre: the tip at 15, 1.5 ends near 24.5, 5.5. The
        // pommel reaches down to 30.2, past the edge, until the turn brings it inside.
        s.Rotated(45, 15, 15, d =>
        {
            d.Path(p => p.MoveTo(15, 1.5f).LineTo(19, 7).LineTo(19, 19).LineTo(11, 19).LineTo(11, 7).Close(),
                Paint.Linear(0, (0f, Color.white), (0.5f, steel), (1f, Hex("#9AA8BA"))), edge, 2);
            d.RoundRect(7, 18.5f, 16, 4, 2, Lit(Palette.Gold), Hex("#8A5A12"), 1.5f);
            d.Rect(13, 22.5f, 4, 5, Hex("#7A4A24"), Hex("#3A2010"), 1.5f);
            d.Circle(15, 28, 2.2f, Palette.Gold, Hex("#8A5A12"), 1.2f);
        });
    }

    private static SpriteDefinition ClassEmblem(Class c, Color colour, Action<SpriteDefinition> emblem)
    {
        var s = new SpriteDefinition(ClassIcon(c), IconSize, IconSize);
        Shield(s, colour, emblem);
        return s;
    }

    /// <summary>A shield in the class's colour with its emblem on it: becoming that class.</summary>
    private static void Shield(SpriteDefinition s, Color colour, Action<SpriteDefinition> emblem)
    {
        // The outline mirrors about x = 15 (26 with 4, 25 with 5), so a change on one side needs
        // its twin on the other.
        s.Path(p => p.MoveTo(15, 2).LineTo(26, 6).LineTo(25, 15).CubicTo(24, 22, 19, 26, 15, 28)
            .CubicTo(11, 26, 6, 22, 5, 15).LineTo(4, 6).Close(), Lit(colour, 0.35f), Edge(colour), 2.5f);
        emblem(s);
        Glint(s, 10, 8, 3, 2, 0.6f);
    }

    private static readonly Color EmblemEdge = Hex("#8A5A12");

    private static void Star(SpriteDefinition s) => s.Star(15, 14.5f, 5, 6.5f, 2.8f, Lit(Palette.Gold), EmblemEdge, 1.2f);

    /// <summary>Two short blades crossed: the warrior.</summary>
    private static void CrossedBlade(SpriteDefinition s)
    {
        // The same blade is painted twice, the second over the first; its tip at 15, 4 lands near
        // 7.9, 6.6 and then 22.1, 6.6.
        foreach (float angle in new[] { -40f, 40f })
            s.Rotated(angle, 15, 15, d =>
            {
                d.Path(p => p.MoveTo(15, 4).LineTo(16.8f, 6.5f).LineTo(16.8f, 19).LineTo(13.2f, 19).LineTo(13.2f, 6.5f).Close(),
                    Color.white, Hex("#2E3A4C"), 1.2f);
                d.RoundRect(11, 19, 8, 2.4f, 1.2f, Palette.Gold, EmblemEdge, 1);
                d.RoundRect(14, 21.4f, 2, 3.6f, 1, Hex("#7A4A24"), Hex("#3A2010"), 0.8f);
            });
    }

    /// <summary>An arrow pointing up and right: the archer.</summary>
    private static void Arrow(SpriteDefinition s)
    {
        s.Rotated(45, 15, 15, d =>
        {
            // The shaft runs from 8 to 22; the head, ending at 9.5, and the tail, starting at 20,
            // come after it and cover its ends.
            d.RoundRect(14, 8, 2, 14, 1, Hex("#FFF3C2"), Hex("#3A2010"), 1);
            d.Path(p => p.MoveTo(15, 4.5f).LineTo(18.5f, 9.5f).LineTo(11.5f, 9.5f).Close(), Color.white, Hex("#2E3A4C"), 1.2f);
            d.Path(p => p.MoveTo(15, 20).LineTo(18, 24).LineTo(12, 24).Close(), Palette.Gold, EmblemEdge, 1);
        });
    }

    /// <summary>A glowing orb with a spark: the magician.</summary>
    private static void Orb(SpriteDefinition s)
    {
        s.Circle(15, 14.5f, 6, Paint.Radial((0f, Color.white), (0.5f, Hex("#9FE8FF")), (1f, Hex("#3FA9F5"))), Hex("#1C3F7A"), 1.2f);
        s.Star(18, 11.5f, 4, 2.6f, 0.8f, Color.white);
    }

    /// <summary>A gold star with an arrow rising out of it: a level to reach.</summary>
    private static void LevelStar(SpriteDefinition s)
    {
        s.Star(15, 16.5f, 5, 13, 6, Lit(Palette.Gold, 0.35f), Hex("#8A5A12"), 2);
        var green = Hex("#3CC43C");
        s.Path(p => p.MoveTo(15, 8).LineTo(20.5f, 14).LineTo(17.5f, 14).LineTo(17.5f, 21).LineTo(12.5f, 21)
            .LineTo(12.5f, 14).LineTo(9.5f, 14).Close(), Lit(green, 0.3f), Edge(green), 1.5f);
    }

    /// <summary>A red pennant on a pole: a distance to run.</summary>
    private static void Flag(SpriteDefinition s)
    {
        var red = Hex("#E8414B");
        Shadow(s, 10, 27.5f, 7, 2, 0.3f);
        // The parts meet by their numbers: the pole's right edge, 7 + 3.5 = 10.5, is where the
        // pennant starts, its foot, 3 + 24.5 = 27.5, stands on the shadow, and the knob sits on
        // its middle, 8.75.
        s.RoundRect(7, 3, 3.5f, 24.5f, 1.5f, Hex("#8B5A2B"), Hex("#3A2010"), 1.2f);
        s.Path(p => p.MoveTo(10.5f, 4).CubicTo(16, 2, 20, 7, 27, 5).LineTo(24, 10.5f).LineTo(27.5f, 16)
            .CubicTo(21, 18, 16, 13, 10.5f, 15.5f).Close(), Lit(red, 0.3f), Edge(red), 2);
        s.Circle(8.75f, 3, 2.5f, Palette.Gold, Hex("#8A5A12"), 1);
    }

    /// <summary>An orange hit burst: blows landed.</summary>
    private static void Burst(SpriteDefinition s)
    {
        var orange = Hex("#FF8A1F");
        // The larger star goes first; painted second, it would hide the pale core.
        s.Star(15, 15, 8, 13.5f, 7, Lit(orange, 0.35f), Edge(orange), 2);
        s.Star(15, 15, 8, 7, 3.6f, Hex("#FFF3B0"));
    }
}
