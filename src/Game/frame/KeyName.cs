namespace Pathbreaker.Game.Frame;

/// <summary>
/// The keys of the save file, in the order the file is written. Array values are stored under the name followed by
/// the element index ("SHOP_PET3"); the SHOP_UPGR members follow the order of <see cref="UPGRADE"/>.
/// </summary>
public enum KeyName
{
    PLAYER_GOLD,
    PLAYER_GEM,
    SHOP_UPGR_ATTACK,
    SHOP_UPGR_HP,
    SHOP_UPGR_DEFEND,
    SHOP_UPGR_PORTION,
    SHOP_UPGR_EXP,
    SHOP_UPGR_HANGMA,
    SHOP_UPGR_GOLD,
    SHOP_UPGR_MITER,
    SHOP_UPGR_BOMBNUM,
    SHOP_UPGR_BOMBMETER,
    USE_PET,
    FIRST_PLAY,
    BGMSOUND,
    EFFECTSOUND,
    SHOP_PET,
    USER_BOX_NUM,
    USER_ADBOX_NUM,
    USER_ITEM_NUM,
    BOXCOOLTIME,
    SETUP_BONUS_BOX,
    CHOOLCHECK_DATE,
    CHOOLCHECKLIST,
    HIGHTST_MITER,
    HIGHTST_MITER_GHOST,
    HIGHTST_MITER_DINO,
    COUPON_USE,
    UNLOCK_GHOST,
    UNLOCK_DINO,
    LANGUAGE,
    /// <summary>The year of the last check-in (0: not known, a file from before the year was kept).</summary>
    CHOOLCHECK_YEAR,
}
