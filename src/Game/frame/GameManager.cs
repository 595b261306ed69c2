using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// The one record of everything that outlives a run and a scene: currencies, upgrades, best distances, pets, items,
/// boxes, attendance and coupon flags, the chosen map and language, and the volumes. Every scene layout carries one;
/// the first survives all scene loads and any later one is discarded at once.
/// </summary>
public sealed class GameManager : MonoBehaviour
{
    public const int PetNum = 27;
    public const int PetSetNum = 9;

    /// <summary>Effect per upgrade level, indexed by <see cref="UPGRADE"/>.</summary>
    private static readonly float[] UpgradeSteps = { 20f, 15f, 2f, 1f, 2f, 0.5f, 4f, 10f, 1f, 1f };

    private static GameManager? _instance;

    /// <summary>When false, scores are not sent to the online game service.</summary>
    public static bool IsGameServiceMode = true;

    public LANGAUGE Game_Language = LANGAUGE.KOR;
    public float[] ShopUpValue = new float[(int)UPGRADE.MAX];
    public float[] IncreaseValue = new float[(int)UPGRADE.MAX];
    public int[] UpgadeInfo = new int[(int)UPGRADE.MAX];
    public float[] UpgadeValue = new float[(int)UPGRADE.MAX];
    /// <summary>Best distance on NORMAL.</summary>
    public int HightstMiter;
    /// <summary>Best distance on the DINO map (the names are crossed, as the save file keeps them).</summary>
    public int HightstMiter_Ghost;
    /// <summary>Best distance on the GHOST map; DINO unlocks at 1000.</summary>
    public int HightstMiter_Dino;
    public bool Unlock_Ghost;
    public bool Unlock_Dino;
    /// <summary>Per pet kind i: (i + 1) x 100 + level, level 0 meaning not owned.</summary>
    public int[] PetList = new int[PetNum];
    /// <summary>The equipped pet coded as in <see cref="PetList"/>, or -1.</summary>
    public int UsePet;
    public bool[] CouponUse = new bool[7];
    public bool[] ChoolCheckList = new bool[7];
    /// <summary>Month and day of the last attendance reward.</summary>
    public int[] ChoolCheckDate = new int[2];
    /// <summary>The year of the last check-in, or 0 when the save did not keep it.</summary>
    public int ChoolCheckYear;
    public bool[] Get_SetUpGame_Bonus_Box = new bool[2];
    /// <summary>Year, month, day, hour, minute, second from which the next free box may be opened.</summary>
    public int[] BoxCoolTimeList = new int[6];
    public bool FirstPlayer = true;
    public int BGMSoundValum = 100;
    public int EfffectSoundValum = 100;
    public PetData Ingame_Pet = new();
    public List<int> Ingame_PetSetList = new();
    public PLAYMODE PlayMode = PLAYMODE.NORMAL;
    public int[] UserItem = new int[(int)ITEMTYPE.MAX];
    public int UserBox;
    public int UserADBox;
    public bool Result_BoxOpen;
    /// <summary>The result's retry key started this run: its loading overlay shows only for a moment.</summary>
    public bool Result_QuickRestart;
    public int Money;
    public int Gem;

    /// <summary>The registered instance; found among the loaded objects when none is registered yet.</summary>
    public static GameManager? Instance => SceneInstance.Find(ref _instance);

    protected override void Awake()
    {
        if (_instance != null && _instance != this)
        {
            // A scene that holds one was loaded again: the first keeps everything.
            EngineObject.DestroyImmediate(gameObject);
            return;
        }
        _instance = this;
        DontDestroyOnLoad(gameObject);
        UpgradeSteps.CopyTo(IncreaseValue, 0);
        // The tops first: the saved levels are brought within them as they load.
        ReadUpgradeTops();
        // The saved progress (and with it the language) comes in before anything reads it.
        GameDataManager.Instance?.InitClientData();
    }

    // The highest level each upgrade has effect at, from the shipped price table; open when it cannot be read (the
    // lobby then reports the table), so a level is never cut short by mistake.
    private readonly int[] _upgradeTops = Enumerable.Repeat(int.MaxValue, (int)UPGRADE.MAX).ToArray();

    private void ReadUpgradeTops()
    {
        if (Resources.Load<TextAsset>(UpgradePriceTable.Path) is not { } asset) return;
        try
        {
            var kinds = UpgradePriceTable.Parse(asset.text);
            for (int k = 0; k < kinds.Length; k++) _upgradeTops[k] = UpgradePriceTable.TopLevel(kinds[k], (UPGRADE)k);
        }
        catch (DataTableException) { }
    }

    /// <summary>The highest level of the kind the price table has (no limit while the table cannot be read).</summary>
    public int UpgradeTop(UPGRADE kind) => _upgradeTops[(int)kind];

    /// <summary>
    /// Recomputes the effect of every upgrade now and after one more level. A level outside the price table counts as the
    /// nearest level the table has (a save is already brought within the table as it loads).
    /// </summary>
    public void Update_UpgadeValue()
    {
        for (int k = 0; k < (int)UPGRADE.MAX; k++)
        {
            int level = Math.Clamp(UpgadeInfo[k], 0, _upgradeTops[k]);
            UpgadeValue[k] = IncreaseValue[k] * level;
            ShopUpValue[k] = IncreaseValue[k] * (level + 1);
        }
    }

    /// <summary>A stable identifier of this installation, kept in the data folder.</summary>
    public string GetUniqueIdentifier() => InstallationId.Get(Application.persistentDataPath);
}
