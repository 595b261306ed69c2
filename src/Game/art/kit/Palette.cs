/*
 * Holds fixed colours, parsed once from hex strings when the class is first used, and the two
 * blends from which the art kits derive outlines, lit tops and shaded undersides. Both blends
 * return a new colour and leave the palette entry as it was. They work on channels from 0 to 1,
 * take an amount from 0 (no change) to 1 (black or white), and do no clamping of their own.
 */
using Pathbreaker.Engine;

namespace Pathbreaker.Game.Art;

/// <summary>The game's colours: one palette per map and one for the interface.</summary>
public static class Palette
{
    private static Color C(string hex) => Color.FromHex(hex);

    // Interface
    public static readonly Color Panel = C("#FFF6E5");
    public static readonly Color PanelBorder = C("#6B4A2E");
    public static readonly Color Gold = C("#FFCF3F");
    public static readonly Color Gem = C("#C04BFF");
    public static readonly Color Hp = C("#E8414B");
    public static readonly Color Exp = C("#3FA9F5");
    public static readonly Color Text = C("#2B2118");
    public static readonly Color Ink = C("#1A1320");

    // NORMAL: a sunny field
    public static readonly Color SkyTop = C("#7EC8F0");
    public static readonly Color SkyBottom = C("#DFF4FF");
    public static readonly Color Mountains = C("#7FA8C9");
    public static readonly Color Hills = C("#6DBB5A");
    public static readonly Color Ground = C("#8B5A2B");
    public static readonly Color Grass = C("#5FAE3E");

    // GHOST: a haunted night city
    public static readonly Color NightTop = C("#1B1537");
    public static readonly Color NightBottom = C("#3B2A66");
    public static readonly Color Moon = C("#F2E8C6");
    public static readonly Color Building = C("#2A2450");
    public static readonly Color BuildingLight = C("#3D3470");
    public static readonly Color Window = C("#FFD36B");
    public static readonly Color Mist = C("#8A7FC0");

    // DINO: a volcanic jungle
    public static readonly Color DuskTop = C("#F08A4B");
    public static readonly Color DuskBottom = C("#FFD08A");
    public static readonly Color Volcano = C("#5A3A36");
    public static readonly Color Lava = C("#FF5A1F");
    public static readonly Color Fern = C("#3E7D3A");
    public static readonly Color FernLight = C("#6BAF3C");
    /// <summary>
    /// Same value as PanelBorder but a separate literal, so recolouring one leaves the other alone.
    /// </summary>
    public static readonly Color JungleGround = C("#6B4A2E");

    // The devil's sky
    public static readonly Color DevilTop = C("#2B0A1E");
    public static readonly Color DevilBottom = C("#6A0F2E");
    public static readonly Color DevilGlow = C("#FF3355");

    /// <summary>A darker shade for outlines.</summary>
    public static Color Darker(Color c, float amount = 0.45f) =>
        new(c.r * (1 - amount), c.g * (1 - amount), c.b * (1 - amount), c.a);

    /// <summary>
    /// Moves each channel the given share of its remaining distance to 1, so white stays white and
    /// alpha is kept. A channel of 0.5 with amount 0.35 becomes 0.5 + 0.5 * 0.35 = 0.675.
    /// </summary>
    public static Color Lighter(Color c, float amount = 0.35f) =>
        new(c.r + (1 - c.r) * amount, c.g + (1 - c.g) * amount, c.b + (1 - c.b) * amount, c.a);
}
