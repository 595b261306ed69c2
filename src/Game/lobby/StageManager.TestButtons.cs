/*
 * Changes the shared GameManager's values in place and requests no save; ShowCounts in the lobby's
 * Update compares Money and Gem with the last drawn numbers, so their labels follow by themselves.
 */
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>The lobby's test buttons; development builds (--dev) show them.</summary>
public sealed partial class StageManager
{
    public void Button_MoneyAdd()
    {
        if (GameManager.Instance is { } game) Currency.Gain(ref game.Money, 1000000);
    }

    /// <summary>Back to no upgrades, 1000 gold and no gems, without saving.</summary>
    public void Button_Reset()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        // Zeroed before Update_UpgadeValue, so that call runs on the cleared upgrades; map unlocks
        // and items stay as they were.
        Array.Clear(game.UpgadeInfo);
        game.Update_UpgadeValue();
        game.Money = 1000;
        game.Gem = 0;
    }

    public void Button_RewardAD()
    {
        if (GameManager.Instance is { } game) Currency.Gain(ref game.UserBox, 10);
    }

    /// <summary>
    /// Adds the gems directly, with no ad involved.
    /// </summary>
    public void Button_VideoAD()
    {
        if (GameManager.Instance is { } game) Currency.Gain(ref game.Gem, 100000);
    }

    public void Button_TestInterAD() { }

    public void Button_TestChangeLang() => LangManager.Instance?.UpdateLanguage();
}
