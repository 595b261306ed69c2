using Pathbreaker.Engine;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Engine.Drawing.Vector;
using Pathbreaker.Game.Frame;
using static Pathbreaker.Game.Art.UiArtKit;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The icons: currencies, consumable items, lobby upgrades and menu symbols. Each is a 64-unit outlined picture with a
/// single clear silhouette, so it still reads at 40 units in a slot or on a button.
/// </summary>
public static partial class IconArt
{
    public const string Gold = "Icon_Gold";
    public const string Gem = "Icon_Gem";
    public const string Box = "Icon_Box";
    public const string ADBox = "Icon_ADBox";
    public const string AD = "Icon_AD";
    /// <summary>The small currency marks of a price (the upgrade rows name the gem one).</summary>
    public const string LittleGem = "Little_Gem";
    public const string LittleGold = "Little_Gold";

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return MakeGold();
        yield return Icon(Gem, s => UiArtKit.Gem(s, 6, 9, 52, 48));
        yield return Icon(Box, s => Chest(s, 6, 10, 52, 46));
        yield return Icon(ADBox, s =>
        {
            Chest(s, 4, 6, 50, 44);
            PlayBadge(s, 47, 47, 13);
        });
        yield return new SpriteDefinition(AD, 48, 48).Also(s => PlayBadge(s, 24, 22.5f, 19.5f));
        yield return new SpriteDefinition(LittleGem, 40, 40).Also(s => UiArtKit.Gem(s, 4, 6, 32, 29));
        yield return new SpriteDefinition(LittleGold, 40, 40).Also(s => Coin(s, 20, 20, 16));
        foreach (var s in Items()) yield return s;
        foreach (var s in Upgrades()) yield return s;
        foreach (var s in Menu()) yield return s;
    }

    /// <summary>The icon of a consumable item.</summary>
    public static string ItemIcon(ITEMTYPE item) => item switch
    {
        ITEMTYPE.GOLD => ItemGold,
        ITEMTYPE.EXP => ItemExp,
        ITEMTYPE.HANGMA => ItemHangma,
        ITEMTYPE.REBIRTH => ItemRebirth,
        _ => throw new ArgumentOutOfRangeException(nameof(item), item, "Not an item."),
    };

    /// <summary>The icon of a lobby upgrade.</summary>
    public static string UpgradeIcon(UPGRADE upgrade) => upgrade switch
    {
        UPGRADE.ATTACK => UpAttack,
        UPGRADE.HP => UpHp,
        UPGRADE.DEPEND => UpDepend,
        UPGRADE.PORTION => UpPortion,
        UPGRADE.EXP => UpExp,
        UPGRADE.HANGMA => UpHangma,
        UPGRADE.GOLD => UpGold,
        UPGRADE.START => UpStart,
        UPGRADE.BOMBNUM => UpBombNum,
        UPGRADE.BOMBMETER => UpBombMeter,
        _ => throw new ArgumentOutOfRangeException(nameof(upgrade), upgrade, "Not an upgrade."),
    };

    private static SpriteDefinition Icon(string name, Action<SpriteDefinition> draw)
    {
        var s = new SpriteDefinition(name, 64, 64);
        draw(s);
        return s;
    }

    private static SpriteDefinition Also(this SpriteDefinition s, Action<SpriteDefinition> draw)
    {
        draw(s);
        return s;
    }

    private static SpriteDefinition MakeGold()
    {
        var s = new SpriteDefinition(Gold, 64, 64);
        // A stack of coins seen edge-on, and one big coin leaning in front.
        for (int i = 0; i < 4; i++) Disc(s, 42, 50 - i * 8, 17, 6.5f, 5);
        Coin(s, 24, 37, 19);
        return s;
    }

    /// <summary>A coin lying flat: its edge band, then its top face.</summary>
    private static void Disc(SpriteDefinition s, float cx, float cy, float rx, float ry, float thick)
    {
        var edge = Hex("#8A5A12");
        const float k = 0.5523f;
        float b = cy + thick;
        s.Path(p => p.MoveTo(cx - rx, cy).LineTo(cx - rx, b)
            .CubicTo(cx - rx, b + ry * k, cx - rx * k, b + ry, cx, b + ry)
            .CubicTo(cx + rx * k, b + ry, cx + rx, b + ry * k, cx + rx, b)
            .LineTo(cx + rx, cy).Close(), Hex("#D9931A"), edge, Pen);
        s.Ellipse(cx, cy, rx, ry, Paint.Linear(0, (0f, Hex("#FFE27A")), (1f, Hex("#F2B21F"))), edge, Pen);
        s.Ellipse(cx - rx * 0.35f, cy - ry * 0.2f, rx * 0.3f, ry * 0.3f, Color.white.WithAlpha(0.6f));
    }
}
