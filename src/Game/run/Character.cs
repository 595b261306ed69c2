using System.Collections;
using System.Numerics;
using Pathbreaker.Engine;
using Pathbreaker.Game.Effects;

namespace Pathbreaker.Game.Run;

/// <summary>
/// The hero as one class shows it: a figure whose attack animation fires <see cref="NormalAttack"/> once per swing,
/// whose skill motions fire <see cref="SkillStart"/> and <see cref="SkillEnd"/>, and whose fall fires
/// <see cref="GameRestart"/>, which revives the hero or ends the run.
/// </summary>
public abstract class Character : MonoBehaviour
{
    private const float ShieldSeconds = 2f;
    private const int AdvertisementRevivalPercent = 50;
    private static readonly WaitForSeconds ShieldWait = new(ShieldSeconds);

    /// <summary>The shield after a revival may start (none is running).</summary>
    public bool PowerPossible = true;
    /// <summary>The advertisement was watched; the revival follows in the next frame.</summary>
    public bool IsResurrection;
    public PlayerCharacter Hero = null!;

    private readonly Action _endRun;
    private readonly Action _advertisementReward;

    protected Character()
    {
        _endRun = EndRun;
        _advertisementReward = Resurrection_AD;
    }

    public virtual void CharacterInit() { }

    /// <summary>Animation event at the start of a skill motion: skills play at their own pace.</summary>
    public virtual void SkillStart() => Hero.AnimationNormal();

    /// <summary>Animation event at the end of a skill motion: back to the attack speed.</summary>
    public virtual void SkillEnd() => Hero.UpadatePlayer();

    /// <summary>The class's attack, fired by the attack animation once per swing.</summary>
    public abstract void NormalAttack();

    /// <summary>The reward of the revival advertisement; it may come at any moment, so the revival waits for a frame.</summary>
    public virtual void Resurrection_AD() => IsResurrection = true;

    /// <summary>The advertisement revival: half the HP, and no second offer in this run.</summary>
    public virtual void Resurrection()
    {
        var players = PlayerManager.Instance;
        if (players == null) return;
        Hero.m_iLife -= 1;
        Revive(players, AdvertisementRevivalPercent);
        players.m_bADLifeUsing = true;
        players.m_iADLifeCount += 1;
    }

    /// <summary>Animation event at the end of the fall: a free life, the revival offer, or the end of the run.</summary>
    public virtual void GameRestart()
    {
        var players = PlayerManager.Instance;
        if (players == null) return;
        if (Hero.m_iLife > 0)
        {
            Hero.m_iLife -= 1;
            Revive(players, null);
        }
        else if (Hero.m_iLife == 0 && players.isAbleADLife())
            GameSceneManager.Instance?.ShowPopoupADResurrection(_endRun, _advertisementReward);
        else EndRun();
    }

    public virtual void Gameover() { }

    /// <summary>Back on its feet with a share of HP: 30 % for a free life, or the given percent.</summary>
    private void Revive(PlayerManager players, int? percent)
    {
        Hero.MyAnimator?.SetBool("Die", false);
        if (percent is int p) players.PlayerRebirth(p);
        else players.PlayerRebirth();
        Hero.b_Die = false;
        Hero.SetMotionValue("Rebirth");
        GameSceneManager.Instance?.GameReStart();
        Hero.tag = "Player";
        GameSceneManager.stGameEnd = false;
        // Run on the hero, so a class change during the shield cannot cut it short and keep the hero unhurt.
        if (PowerPossible) Hero.StartCoroutine(PowerTime());
    }

    private void EndRun()
    {
        GameSceneManager.stGameAllover = true;
        var players = PlayerManager.Instance;
        players?.ResultMoney();
        GameSceneManager.Instance?.GetResult();
    }

    /// <summary>Two seconds without damage after a revival, shown by the magic shield.</summary>
    private IEnumerator PowerTime()
    {
        var players = PlayerManager.Instance;
        if (players == null) yield break;
        PowerPossible = false;
        players.DamageStap -= 1;
        EffectManager.Instance?.CreatEffect("MagicShield", Hero.transform, Vector3.Zero, EffectType.Skill, 0, 0,
            ShieldSeconds);
        yield return ShieldWait;
        players.DamageStap += 1;
        PowerPossible = true;
    }

    protected override void Update()
    {
        if (!IsResurrection) return;
        IsResurrection = false;
        Resurrection();
    }

    /// <summary>A shot of the class attack on the skill layer, at the hero's place raised by an offset.</summary>
    protected void Shot(string name, float height, float rotate)
    {
        var position = Hero.TrCharacter.localPosition + new Vector3(0, height, 0);
        EffectManager.Instance?.CreatEffect(name, Hero.SkillLayer ?? Hero.transform.parent!, position, EffectType.Skill,
            Hero.m_iAttack, rotate, 0f);
    }

    /// <summary>A swing attached to the hero, moving with it.</summary>
    protected void Swing(string name, EffectType type) =>
        EffectManager.Instance?.CreatEffect(name, Hero.transform, Vector3.Zero, type, Hero.m_iAttack, 0f, 0f);

    /// <summary>The fan of shots of the archer and the magician: 1, 2, 3 or 4 shots by the attack amount.</summary>
    protected void Fan(string name)
    {
        float amount = Hero.m_fAttack_Amount;
        if (amount == 0f) Shot(name, 0f, 0f);
        else if (amount == 1f)
        {
            Shot(name, 30f, 0f);
            Shot(name, -30f, 0f);
        }
        else if (amount == 2f)
        {
            Shot(name, 0f, 0f);
            Shot(name, 40f, 15f);
            Shot(name, -40f, -15f);
        }
        else
        {
            Shot(name, 30f, 0f);
            Shot(name, -30f, 0f);
            Shot(name, 50f, 15f);
            Shot(name, -50f, -15f);
        }
    }
}
