using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>The lobby's marks and plates: the "new" burst, the cream pill button, the coming-soon sign, the big chest and the opened lock.</summary>
public static partial class LobbyArt
{
    public const string NewMark = "Lobby_New";
    public const string PillButton = "Lobby_PillButton";
    public const string ComingSign = "Lobby_ComingSign";
    public const string IconGlow = "Lobby_IconGlow";
    public const string Chest = "Lobby_Chest";
    public const string Unlocked = "Lobby_Unlocked";

    private static IEnumerable<SpriteDefinition> Marks()
    {
        yield return MakeNewMark();
        yield return MakePill();
        yield return MakeComingSign();
        yield return MakeIconGlow();
        yield return MakeChest();
        yield return MakeUnlocked();
    }

    private static SpriteDefinition MakeNewMark()
    {
        var s = new SpriteDefinition(NewMark, 96, 96);
        var red = Hex("#F0444E");
        s.Star(48, 52, 14, 44, 34, Palette.Darker(red, 0.35f));
        s.Star(48, 48, 14, 44, 34, Paint.Radial(Hex("#FF7A6E"), red), Edge(red), 3);
        Glint(s, 34, 30, 12, 7, 0.7f);
        return s;
    }

    /// <summary>A cream button with a brown rim and a lip; nine-slice so it takes any width.</summary>
    private static SpriteDefinition MakePill()
    {
        var brown = Palette.PanelBorder;
        var s = new SpriteDefinition(PillButton, 120, 72) { Border = new Vector4(34, 30, 34, 34) };
        s.RoundRect(3, 12, 114, 58, 26, Palette.Darker(Hex("#EBD3AA"), 0.2f), brown, 3.5f);
        s.RoundRect(3, 3, 114, 58, 26, Paint.Linear(Hex("#FFFDF6"), Hex("#F3E2C2")), brown, 3.5f);
        s.RoundRect(16, 8, 88, 12, 6, Color.white.WithAlpha(0.6f));
        return s;
    }

    /// <summary>A wooden sign hung on two nails, for pages whose screens are on their way.</summary>
    private static SpriteDefinition MakeComingSign()
    {
        var wood = Hex("#B87A3E");
        var edge = Hex("#4A2A12");
        var s = new SpriteDefinition(ComingSign, 360, 70);
        s.RoundRect(6, 10, 348, 56, 12, Color.black.WithAlpha(0.2f));
        s.RoundRect(4, 4, 352, 56, 12, Paint.Linear(Palette.Lighter(wood, 0.2f), Palette.Darker(wood, 0.15f)), edge, 3.5f);
        for (int i = 0; i < 3; i++) s.Polyline(Pts(20, 20 + i * 14, 340, 18 + i * 14), 1.5f, Palette.Darker(wood, 0.25f).WithAlpha(0.5f));
        // Yellow and dark stripes at both ends, as on a road sign.
        foreach (float x in new[] { 12f, 304 })
        {
            s.RoundRect(x, 12, 44, 40, 6, Hex("#FFCF3F"), edge, 2);
            for (int k = 0; k < 3; k++)
                s.Polygon(new[] { x + 4 + k * 14, 50, x + 12 + k * 14, 50, x + 22 + k * 14, 14, x + 14 + k * 14, 14 }, Hex("#3A2418"));
        }
        return s;
    }

    private static SpriteDefinition MakeIconGlow()
    {
        var s = new SpriteDefinition(IconGlow, 256, 256);
        s.Circle(128, 128, 126, Paint.Radial((0f, Hex("#FFE9A8").WithAlpha(0.9f)), (0.6f, Hex("#FFE9A8").WithAlpha(0.35f)), (1f, Hex("#FFE9A8").WithAlpha(0f))));
        for (int i = 0; i < 12; i++)
            s.Pie(128, 128, 124, i * 30, i * 30 + 12, Paint.Radial(128, 128, 124, (0f, Color.white.WithAlpha(0.35f)), (1f, Color.white.WithAlpha(0f))));
        return s;
    }

    /// <summary>A treasure chest, lid ajar with light and coins spilling out.</summary>
    private static SpriteDefinition MakeChest()
    {
        var s = new SpriteDefinition(Chest, 260, 230);
        Shadow(s, 130, 214, 110, 14, 0.35f);
        Glow(s, 130, 96, 90, Hex("#FFE9A8"), 0.9f);
        UiArtKit.Chest(s, 30, 60, 200, 160);
        Coin(s, 40, 200, 18);
        Coin(s, 226, 196, 16);
        Coin(s, 200, 212, 13);
        Gem(s, 62, 186, 30, 28);
        s.Star(70, 54, 4, 14, 4, Color.white);
        s.Star(196, 40, 4, 18, 5, Color.white);
        s.Star(130, 22, 4, 10, 3, Color.white.WithAlpha(0.9f));
        return s;
    }

    /// <summary>A padlock sprung open, with rays behind it.</summary>
    private static SpriteDefinition MakeUnlocked()
    {
        var s = new SpriteDefinition(Unlocked, 190, 150);
        Glow(s, 95, 78, 90, Hex("#FFE9A8"), 0.9f);
        var gold = Palette.Gold;
        var edge = Hex("#7A4A10");
        // The shackle swung up and to the side.
        s.Path(p => p.MoveTo(70, 70).LineTo(70, 44).CubicTo(70, 10, 122, 6, 126, 36), null, edge, 22);
        s.Path(p => p.MoveTo(70, 70).LineTo(70, 44).CubicTo(70, 10, 122, 6, 126, 36), null, Paint.Linear(Hex("#F4F7FB"), Hex("#9AA3B5")), 14);
        s.RoundRect(52, 64, 86, 70, 14, Paint.Linear(Palette.Lighter(gold, 0.35f), Palette.Darker(gold, 0.15f)), edge, 4);
        s.Circle(95, 94, 9, edge);
        s.Rect(91, 96, 8, 20, edge);
        Glint(s, 70, 78, 12, 7, 0.8f);
        s.Star(30, 40, 4, 14, 4, Color.white);
        s.Star(160, 60, 4, 16, 4, Color.white);
        s.Star(150, 122, 4, 10, 3, Color.white);
        return s;
    }
}
