using Pathbreaker.Engine.Drawing;

namespace Pathbreaker.Game.Art;

/// <summary>
/// The boxes: the shop row's pictures (the free box an advert earns, the rich purple box), the buttons of the pet
/// and shop rows, and the pieces of the box screen where a box opens (the chest closed and open, its light, the
/// burst of its opening, the tap hint and a big picture of each reward).
/// </summary>
public static partial class BoxArt
{
    public const string AdBox = "Ad_Box";
    public const string Box = "Box";

    /// <summary>The row buttons: teal to use or open, grey while the pet is not owned, deep red while in use.</summary>
    public const string ButtonUse = "main_box_07";
    public const string ButtonNotOwned = "main_box_09";
    public const string ButtonInUse = "Pet_Using";

    public const string Closed = "BoxScreen_Closed";
    public const string Open = "BoxScreen_Open";
    public const string Light = "BoxScreen_Light";
    public const string Burst = "BoxScreen_Burst";
    public const string TapHint = "BoxScreen_TapHint";

    public const string RewardGold = "Reward_GOLD";
    public const string RewardGem = "Reward_GEM";
    public const string RewardItemExp = "Reward_ITEM_EXP";
    public const string RewardItemGold = "Reward_ITEM_GOLD";
    public const string RewardItemHangma = "Reward_ITEM_HANGMA";
    public const string RewardItemRebirth = "Reward_ITEM_REBIRTH";

    /// <summary>
    /// The big picture of a box's reward, named by its kind's member name (GOLD, GEM, ITEM_EXP ...). A pet won from a
    /// box shows the pet's own picture instead.
    /// </summary>
    public static string Reward(string kind) => "Reward_" + kind;

    public static IEnumerable<SpriteDefinition> Sprites()
    {
        yield return UiArt.Button(ButtonUse, UiArtKit.Hex("#23B59A"));
        yield return UiArt.Button(ButtonNotOwned, UiArtKit.Hex("#A9A4A0"));
        yield return UiArt.Button(ButtonInUse, UiArtKit.Hex("#B8283A"));
        yield return MakeAdBox();
        yield return MakeBox();
        yield return MakeScreenChest(Closed, open: false);
        yield return MakeScreenChest(Open, open: true);
        yield return MakeLight();
        yield return MakeBurst();
        yield return MakeTapHint();
        foreach (var s in Rewards()) yield return s;
    }
}
