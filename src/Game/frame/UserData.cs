using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Knows every save key and copies the values between the store of <see cref="GameDataManager"/> and the fields of
/// <see cref="GameManager"/>: all of them into the game when it starts (and after a cloud load), all of them into the
/// store at every save point. Booleans are stored as 1 and 0 and only 1 reads as true.
/// </summary>
public sealed class UserData
{
    public const int DefaultGold = 1000;
    public const int DefaultVolume = 100;

    /// <summary>
    /// Raised at the end of every load into the game, once the language is set: the scene's texts then follow it.
    /// The texts sit above the save in the game's layers, so they listen here rather than being called.
    /// </summary>
    public static event Action? LanguageApplied;

    /// <summary>
    /// Copies the store into the game, each missing key giving its default and each value brought into its meaningful
    /// range (a file edited by hand or damaged must not give a negative purse or a level the tables do not have),
    /// then applies the language.
    /// </summary>
    public void Init()
    {
        var store = GameDataManager.Instance;
        var game = GameManager.Instance;
        if (store == null || game == null) return;

        game.Money = Count(Get(store, KeyName.PLAYER_GOLD, DefaultGold));
        game.Gem = Count(Get(store, KeyName.PLAYER_GEM, 0));
        for (int i = 0; i < game.UpgadeInfo.Length; i++)
            game.UpgadeInfo[i] = Math.Clamp(Get(store, KeyName.SHOP_UPGR_ATTACK + i, 0), 0, game.UpgradeTop((UPGRADE)i));
        game.UserBox = Count(Get(store, KeyName.USER_BOX_NUM, 0));
        game.UserADBox = Count(Get(store, KeyName.USER_ADBOX_NUM, 0));
        game.FirstPlayer = Get(store, KeyName.FIRST_PLAY, 1) == 1;
        game.BGMSoundValum = Math.Clamp(Get(store, KeyName.BGMSOUND, DefaultVolume), 0, MaxVolume);
        game.EfffectSoundValum = Math.Clamp(Get(store, KeyName.EFFECTSOUND, DefaultVolume), 0, MaxVolume);
        for (int i = 0; i < game.PetList.Length; i++)
            game.PetList[i] = Get(store, KeyName.SHOP_PET, i, 100 * (i + 1));
        game.UsePet = UsedPet(Get(store, KeyName.USE_PET, -1));
        GetArray(store, KeyName.USER_ITEM_NUM, game.UserItem, 0);
        for (int i = 0; i < game.UserItem.Length; i++) game.UserItem[i] = Count(game.UserItem[i]);
        GetArray(store, KeyName.BOXCOOLTIME, game.BoxCoolTimeList, 1);
        for (int i = 0; i < game.BoxCoolTimeList.Length; i++)
            game.BoxCoolTimeList[i] = Math.Clamp(game.BoxCoolTimeList[i], CoolTimeLow[i], CoolTimeHigh[i]);
        GetArray(store, KeyName.CHOOLCHECK_DATE, game.ChoolCheckDate, 0);
        game.ChoolCheckDate[0] = Math.Clamp(game.ChoolCheckDate[0], 0, 12);
        game.ChoolCheckDate[1] = Math.Clamp(game.ChoolCheckDate[1], 0, 31);
        game.ChoolCheckYear = Math.Clamp(Get(store, KeyName.CHOOLCHECK_YEAR, 0), 0, 9999);
        GetArray(store, KeyName.CHOOLCHECKLIST, game.ChoolCheckList);
        GetArray(store, KeyName.SETUP_BONUS_BOX, game.Get_SetUpGame_Bonus_Box);
        game.HightstMiter = Count(Get(store, KeyName.HIGHTST_MITER, 0));
        game.HightstMiter_Dino = Count(Get(store, KeyName.HIGHTST_MITER_DINO, 0));
        game.HightstMiter_Ghost = Count(Get(store, KeyName.HIGHTST_MITER_GHOST, 0));
        GetArray(store, KeyName.COUPON_USE, game.CouponUse);
        game.Unlock_Ghost = Get(store, KeyName.UNLOCK_GHOST, 0) == 1;
        game.Unlock_Dino = Get(store, KeyName.UNLOCK_DINO, 0) == 1;

        // A first play starts in the device's language; a save from before the language was kept was Korean.
        var fallback = game.FirstPlayer ? DeviceLanguage.FromTag(Application.systemLanguage) : LANGAUGE.KOR;
        int language = Get(store, KeyName.LANGUAGE, (int)fallback);
        // A number that names no language would leave every screen without text.
        game.Game_Language = language >= 0 && language < (int)LANGAUGE.MAX ? (LANGAUGE)language : fallback;

        LanguageApplied?.Invoke();
    }

    public const int MaxVolume = 100;

    // The free box's time: year, month, day, hour, minute, second, each within what a calendar has.
    private static readonly int[] CoolTimeLow = { 1, 1, 1, 0, 0, 0 };
    private static readonly int[] CoolTimeHigh = { 9999, 12, 31, 23, 59, 59 };

    // Currencies, boxes, items and distances: nothing below zero.
    private static int Count(int value) => Math.Max(0, value);

    // The equipped pet: none, an old plain number or a pet's code (the title converts the old form); anything else
    // would point past the pet list, and is none.
    private static int UsedPet(int value)
        => value == -1 || (value >= 0 && value < GameManager.PetNum) || (value >= 100 && value < 100 * (GameManager.PetNum + 1))
            ? value
            : -1;

    /// <summary>
    /// Copies every saved field into the store, in the file's key order, and writes the file. A save that fails is
    /// told to the player (once per cause) and play goes on; the next save point tries again.
    /// </summary>
    public void OutPutData(bool soon = false)
    {
        var store = GameDataManager.Instance;
        var game = GameManager.Instance;
        if (store == null || game == null) return;
        try
        {
            CopyIntoStore(store, game);
            // Everything the game keeps is in this one file; there is no other store to flush.
            if (soon) store.SaveJsonDataSoon();
            else store.SaveJsonDataToClient();
        }
        catch (Exception)
        {
            // A save must never stop play; what failed the writer's own checks is still told.
            store.SaveFailed(SaveFailure.Other);
        }
    }

    // Every saved field into the store, in the file's key order.
    private static void CopyIntoStore(GameDataManager store, GameManager game)
    {
        Set(store, KeyName.PLAYER_GOLD, game.Money);
        Set(store, KeyName.PLAYER_GEM, game.Gem);
        for (int i = 0; i < game.UpgadeInfo.Length; i++)
            Set(store, KeyName.SHOP_UPGR_ATTACK + i, game.UpgadeInfo[i]);
        Set(store, KeyName.USE_PET, game.UsePet);
        Set(store, KeyName.FIRST_PLAY, game.FirstPlayer ? 1 : 0);
        Set(store, KeyName.BGMSOUND, game.BGMSoundValum);
        Set(store, KeyName.EFFECTSOUND, game.EfffectSoundValum);
        SetArray(store, KeyName.SHOP_PET, game.PetList);
        Set(store, KeyName.USER_BOX_NUM, game.UserBox);
        Set(store, KeyName.USER_ADBOX_NUM, game.UserADBox);
        SetArray(store, KeyName.USER_ITEM_NUM, game.UserItem);
        SetArray(store, KeyName.BOXCOOLTIME, game.BoxCoolTimeList);
        SetArray(store, KeyName.SETUP_BONUS_BOX, game.Get_SetUpGame_Bonus_Box);
        SetArray(store, KeyName.CHOOLCHECK_DATE, game.ChoolCheckDate);
        SetArray(store, KeyName.CHOOLCHECKLIST, game.ChoolCheckList);
        Set(store, KeyName.HIGHTST_MITER, game.HightstMiter);
        Set(store, KeyName.HIGHTST_MITER_GHOST, game.HightstMiter_Ghost);
        Set(store, KeyName.HIGHTST_MITER_DINO, game.HightstMiter_Dino);
        SetArray(store, KeyName.COUPON_USE, game.CouponUse);
        Set(store, KeyName.UNLOCK_GHOST, game.Unlock_Ghost ? 1 : 0);
        Set(store, KeyName.UNLOCK_DINO, game.Unlock_Dino ? 1 : 0);
        Set(store, KeyName.LANGUAGE, (int)game.Game_Language);
        Set(store, KeyName.CHOOLCHECK_YEAR, game.ChoolCheckYear);
    }

    // The stored names, made once each (games on several threads share them): a save point in the middle of a run
    // makes no strings.
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<(KeyName, int), string> Names = new();

    private static string Key(KeyName key, int index = -1) =>
        Names.GetOrAdd((key, index), static k => k.Item2 < 0 ? k.Item1.ToString() : k.Item1.ToString() + k.Item2);

    private static int Get(GameDataManager store, KeyName key, int fallback)
        => store.GetJsonData(Key(key), fallback);

    private static int Get(GameDataManager store, KeyName key, int index, int fallback)
        => store.GetJsonData(Key(key, index), fallback);

    private static void GetArray(GameDataManager store, KeyName key, int[] into, int fallback)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Get(store, key, i, fallback);
    }

    private static void GetArray(GameDataManager store, KeyName key, bool[] into)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Get(store, key, i, 0) == 1;
    }

    private static void Set(GameDataManager store, KeyName key, int value) => store.SetJsonData(Key(key), value);

    private static void SetArray(GameDataManager store, KeyName key, int[] values)
    {
        for (int i = 0; i < values.Length; i++) store.SetJsonData(Key(key, i), values[i]);
    }

    private static void SetArray(GameDataManager store, KeyName key, bool[] values)
    {
        for (int i = 0; i < values.Length; i++) store.SetJsonData(Key(key, i), values[i] ? 1 : 0);
    }
}
