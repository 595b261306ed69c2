using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The run's authority over the hero's numbers: damage rolls, hits taken through defence and the damage multiplier,
/// heals, gold, revivals, and (in the stats half) EXP, level-ups and stat records. The numbers themselves live on the
/// hero, <see cref="Player"/>. One per run scene.
/// </summary>
public sealed partial class PlayerManager : MonoBehaviour
{
    /// <summary>Hits of at least this much shake the camera, for this many frames.</summary>
    private const int ShakeDamage = 100;
    private const float ShakeFrames = 8f;
    /// <summary>Longest spell without damage the watchdog lets pass, in seconds.</summary>
    private const float DamageFreeLimit = 8f;
    private const float SteamPackSeconds = 0.5f;
    private const float SteamPackSpeed = 0.5f;
    private const float SteamPackShieldPerLevel = 0.2f;

    private static readonly WaitForSeconds SteamPackWait = new(SteamPackSeconds);
    private static PlayerManager? _instance;

    /// <summary>Gold picked up in this run.</summary>
    public int m_iMoney;
    /// <summary>Gold paid at the end of the run; the result panel shows it.</summary>
    public int Result_Money;
    /// <summary>What <see cref="Result_Money"/> is made of, so the result panel can show lines that add up.</summary>
    public ResultGoldParts ResultGold;
    /// <summary>Levels reached while the help god carried the hero; their choices come when it leaves.</summary>
    public readonly List<int> Help_LevelUpList = new();
    public bool HelpGod;
    public PlayerCharacter Player = null!;
    /// <summary>The hero's figure; the shrink card scales it down for a while.</summary>
    public GameObject obj_Player_Spine = null!;
    public Class PlayerClass = Class.NOBIS;
    /// <summary>While set, traps deal no damage.</summary>
    public bool TrapMaster_Buff;
    /// <summary>Multiplier on damage taken after defence; 0 or less means no damage.</summary>
    public float DamageStap = 1f;
    /// <summary>Timed reductions of <see cref="DamageStap"/> still to give back.</summary>
    public readonly List<DamageStapStruct> DamaeStapList = new(16); // room for every buff at once
    /// <summary>Level-up steps fixed at the start of the run; the first is the HP gained per level.</summary>
    public readonly int[] LevelUpStat = new int[3];
    /// <summary>Attack at the start of the run; the base of the class growth.</summary>
    public int DefaltAttack;
    /// <summary>Defence at the start of the run; the base of the class growth.</summary>
    public int DefaltDeffend;
    public bool m_bADLifeUsing;
    public int m_iADLifeCount;
    public int m_iADLifeLimitedOneDay = 5;
    public int MagicBook_Level;
    /// <summary>Pull of gold and potions toward the hero.</summary>
    public int Magnet;
    public int Steampack;
    /// <summary>The low-HP warning.</summary>
    public GameObject obj_Warning = null!;
    public bool SteamPackPossible = true;
    /// <summary>The devil's control debuff: steering is reversed.</summary>
    public bool Control_Debuff;
    /// <summary>The watchdog that ends a spell without damage is armed; the help god disarms it.</summary>
    public bool DamageBug = true;
    /// <summary>Game clock at which the watchdog acts.</summary>
    public float DamageBug_Time;
    /// <summary>The shrink card's effect is on.</summary>
    public bool AntManEffect;
    /// <summary>Game clock at which the shrink ends.</summary>
    public float AntManTime;
    /// <summary>The magic books around the hero; inactive until the first magic book card.</summary>
    public Skills.MagicBook? MagicBookSkill;
    /// <summary>The bat ring around the hero, one more bat per bat card.</summary>
    public Devil.BatList? BatSkill;
    /// <summary>The justice ring around the hero, one more orb per justice card.</summary>
    public Devil.BatList? JusticeSkill;

    /// <summary>What the watchdog added to the multiplier and has not taken back yet.</summary>
    private float _watchdogLoan;

    public static PlayerManager? Instance => SceneInstance.Find(ref _instance);

    /// <summary>
    /// A number shown at the hero (damage taken, a guarded hit, a heal); the type is also the style it is drawn in.
    /// The effect spawner shows these.
    /// </summary>
    public event Action<DamageType, int>? NumberShown;

    /// <summary>Asked when a hit would cost HP and the magic book is learnt: true when a book absorbs the hit.</summary>
    public Func<bool>? MagicBookGuard;

    /// <summary>The gold bonus, in percent, of each mission completed in this run.</summary>
    public Func<IReadOnlyList<int>>? CompletedMissionGold;

    /// <summary>Raised after gold was paid into the saved progress and the save was asked for.</summary>
    public event Action? SaveDue;

    /// <summary>Set-up at scene start; the run controller has already taken this run's items.</summary>
    protected override void Start()
    {
        m_iMoney = 0;
        DamageBug_Time = 0;
        Control_Debuff = false;
        DamageBug = true;
        if (ItemInUse(ITEMTYPE.REBIRTH)) Player.m_iLife += 1;
        if (ItemInUse(ITEMTYPE.HANGMA)) Player.m_iDcreaseHp -= 1;
    }

    /// <summary>Hook at the start of the run; nothing to do.</summary>
    public void StartGame() { }

    /// <summary>Hook at the end of the run; nothing to do.</summary>
    public void Gameover() { }

    protected override void Update()
    {
        bool warn = Player.m_iHp < Player.m_MaxHP / 5;
        if (obj_Warning.activeSelf != warn) obj_Warning.SetActive(warn);
        GiveBackTimedReductions();
        if (AntManEffect && Time.time > AntManTime)
        {
            obj_Player_Spine.transform.localScale = Vector3.One;
            AntManEffect = false;
        }
        WatchDamageFreeSpell();
    }

    private void GiveBackTimedReductions()
    {
        float now = Time.time;
        for (int i = DamaeStapList.Count - 1; i >= 0; i--)
        {
            if (now <= DamaeStapList[i].Time) continue;
            DamageStap += DamaeStapList[i].Value;
            DamaeStapList.RemoveAt(i);
        }
    }

    /// <summary>
    /// The hero may not stay without damage for more than 8 s in a row: past that the watchdog lifts the multiplier
    /// by 1 each frame until it is above 0. The lift only bridges the spell, so it is taken back once the reductions
    /// it bridged give their values back; otherwise the hero would take double damage for the rest of the run.
    /// </summary>
    private void WatchDamageFreeSpell()
    {
        if (DamageStap <= 0 && DamageBug)
        {
            if (Time.time > DamageBug_Time)
            {
                DamageStap += 1;
                _watchdogLoan += 1;
            }
            return;
        }
        DamageBug_Time = Time.time + DamageFreeLimit;
        if (_watchdogLoan > 0 && DamageStap > 1)
        {
            float back = MathF.Min(_watchdogLoan, DamageStap - 1);
            DamageStap -= back;
            _watchdogLoan -= back;
        }
    }

    /// <summary>Rolls the damage of one hit of the hero: the attack times the value, and its kind.</summary>
    public DamageAndType GetPlayerDamage(float value)
    {
        int damage = Truncate(Player.m_iAttack * value);
        int critical = Engine.Core.Random.Range(0, 100);
        int headshot = Engine.Core.Random.Range(0, 100);
        var type = Player.m_fHeadshot > headshot ? DamageType.DAMAGE_HEADSOHT
            : Player.m_fCritical > critical ? DamageType.DAMAGE_CRITICAL
            : DamageType.DAMAGE_NORMAL;
        return new DamageAndType(damage, type);
    }

    /// <summary>One monster hit on the hero: defence first, then the multiplier; a magic book may absorb it.</summary>
    public void PlayerDecreasHP(int damage) => PlayerDecreasHP(damage, default);

    /// <summary>The same hit, with what dealt it: a hit that costs HP becomes the hero's last hit.</summary>
    public void PlayerDecreasHP(int damage, HitCause cause)
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.HIT);
        if (Steampack >= 1 && SteamPackPossible)
        {
            // Its first step runs at once, so this very hit already meets the lowered multiplier.
            SteamPackPossible = false;
            StartCoroutine(SteamPack());
        }
        int taken = 0;
        if (DamageStap > 0) taken = Truncate(DamageStap * Math.Max(0, damage - Player.m_iDepend));
        if (taken >= 1 && MagicBook_Level >= 1 && MagicBookBlocks())
        {
            ShowNumber(DamageType.DAMAGE_GUARD, 0);
            return;
        }
        // HP may go below 0 here; the hero clamps it when it dies.
        Player.m_iHp -= taken;
        if (taken >= 1) Player.LastHit = cause;
        if (taken >= ShakeDamage) GameSceneManager.Instance?.CameraShake(ShakeFrames);
        ShowNumber(DamageStap < 1 ? DamageType.DAMAGE_GUARD : DamageType.DAMAGE_PLAYER, taken);
    }

    /// <summary>Half a second of extra speed and a lowered multiplier after a hit; one at a time.</summary>
    private IEnumerator SteamPack()
    {
        float value = Steampack * SteamPackShieldPerLevel;
        GameSceneManager.stGameSpeed += SteamPackSpeed;
        DamageStap -= value;
        yield return SteamPackWait;
        // A speed that fell below 1.5 meanwhile (the run stopped) is left alone.
        if (GameSceneManager.stGameSpeed >= 1f + SteamPackSpeed) GameSceneManager.stGameSpeed -= SteamPackSpeed;
        DamageStap += value;
        SteamPackPossible = true;
    }

    /// <summary>
    /// A heal of percent points of maximum HP plus a fixed value. The healing factor scales only pure percent heals
    /// (potions); a fixed value (blood suck) comes unchanged.
    /// </summary>
    public void PlayerIncreasHP(int percent, int value)
    {
        int heal = value + percent * (Player.m_MaxHP / 100);
        Player.m_iHp += value == 0 ? Truncate(heal * Player.m_fHealing_Amount) : heal;
        if (Player.m_iHp > Player.m_MaxHP) Player.m_iHp = Player.m_MaxHP;
        else ShowNumber(DamageType.DAMAGE_HEAL, heal);
    }

    /// <summary>Heals a share of the damage the hero dealt; head-shot kills and hits of 10 or less give nothing.</summary>
    public void BloodSuck(int damage)
    {
        if (damage > 10 && damage <= 9999998 && Player.m_fBloodsuck > 0)
            PlayerIncreasHP(0, Truncate(Player.m_fBloodsuck * damage));
    }

    /// <summary>Free revival: 30 % of maximum HP.</summary>
    public void PlayerRebirth() => Player.m_iHp += Truncate(Player.m_MaxHP / 100f * 30f);

    /// <summary>Revival by the given percent of maximum HP (counted in whole hundredths).</summary>
    public void PlayerRebirth(int Percent) => Player.m_iHp += Player.m_MaxHP / 100 * Percent;

    /// <summary>Whether the advertisement revival may be offered: once per run, within the limit.</summary>
    public bool isAbleADLife() => m_iADLifeCount < m_iADLifeLimitedOneDay && !m_bADLifeUsing;

    /// <summary>Gold picked up; the GOLD item doubles every gain.</summary>
    public void IncreaseMoney_Value(int money)
    {
        Currency.Gain(ref m_iMoney, money);
        if (ItemInUse(ITEMTYPE.GOLD)) Currency.Gain(ref m_iMoney, money);
        UpdateMissions();
    }

    /// <summary>Pays the run's gold at its end, with the GOLD upgrade and the bonuses of completed missions.</summary>
    public void ResultMoney()
    {
        int m = m_iMoney;
        var game = GameManager.Instance;
        float upgrade = game?.UpgadeValue[(int)UPGRADE.GOLD] ?? 0f;
        // Summed wide and paid at most the top of a purse, so a huge run cannot wrap the payment round.
        long upgradeGold = (long)(upgrade / 100f * m), missionGold = 0;
        var missions = CompletedMissionGold?.Invoke();
        if (missions != null)
            for (int i = 0; i < missions.Count; i++) missionGold += (long)(missions[i] / 100f * m);
        long paid = m + upgradeGold + missionGold;
        Result_Money = (int)Math.Clamp(paid, 0, int.MaxValue);
        ResultGold = new ResultGoldParts(m, upgradeGold, missionGold, false);
        if (game != null) Currency.Gain(ref game.Money, Result_Money);
        SaveProgress();
    }

    /// <summary>The advertisement reward: the run's gold is paid a second time and shown doubled.</summary>
    public void AD_ResultMoney()
    {
        var game = GameManager.Instance;
        if (game != null) Currency.Gain(ref game.Money, Result_Money);
        Result_Money = (int)Math.Min(2L * Result_Money, int.MaxValue);
        ResultGold = ResultGold with { Doubled = true };
        SaveProgress();
    }

    private bool MagicBookBlocks() => MagicBookGuard?.Invoke() ?? false;

    private void ShowNumber(DamageType type, int number) => NumberShown?.Invoke(type, number);

    private void SaveProgress()
    {
        GameDataManager.Instance?.StartSavingGameData();
        SaveDue?.Invoke();
    }

    private static bool ItemInUse(ITEMTYPE item) => GameSceneManager.Instance?.UsingItem[(int)item] ?? false;

    /// <summary>Truncates toward zero after rounding to single precision, as every stat step does.</summary>
    private static int Truncate(float value) => (int)value;
}
