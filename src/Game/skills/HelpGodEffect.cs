using System.Collections;
using Pathbreaker.Engine;
using Pathbreaker.Engine.Animation;
using Pathbreaker.Engine.Drawing;
using Pathbreaker.Game.Effects;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;

namespace Pathbreaker.Game.Skills;

/// <summary>
/// The help god: it carries the hero for its run time in metres of run distance. While it is out the run goes faster
/// (+3 from the button, +12 from a card or the START upgrade), the hero takes no damage, whatever it touches takes
/// its overwhelming damage, and level-ups wait. It leaves with its own animation and then offers the waiting
/// choices one after the other.
/// </summary>
public sealed class HelpGodEffect : EffectBasic
{
    public const string EndFlag = "End";
    public const string HeroFlag = "HelpGod";
    public const int GlowDepth = 510, CharacterDepth = 511;
    /// <summary>Game speed a summon from the button adds, and one from a card or the START upgrade.</summary>
    public const float BulletSpeed = 3f, SkillSpeed = 12f;

    private static readonly WaitForSeconds ReplayWait = new(0.05f);

    /// <summary>Run distance at summoning, in whole metres.</summary>
    public int StartMiter;
    public Animator? Ani;
    public Renderer? CharacterRender;

    /// <summary>Opens the card choice of a waiting level-up; the card manager's by default.</summary>
    public Action OpenCardChoice = static () => CardManager.Instance?.CardSelectTime();
    /// <summary>Opens the class choice of a waiting level-up (4, 15 or 30); the card manager's by default.</summary>
    public Action<int> OpenClassChoice = static level => CardManager.Instance?.ClassSelectTime(level);

    private float _speedAdded;
    private bool _leaving;
    private bool _carrying;

    /// <summary>Whether it still holds the hero's speed and shield (from its start to the end of its leaving).</summary>
    public bool Carrying => _carrying;

    public override void InitEffect()
    {
        if (GameSceneManager.stGameAllover) return;
        var players = PlayerManager.Instance;
        if (players != null) players.DamageBug = false;
        if (MyRenderList.Length > 0)
        {
            MyRenderList[0].sortingOrder = GlowDepth;
            MyRenderList[0].enabled = true;
        }
        if (CharacterRender != null) CharacterRender.sortingOrder = CharacterDepth;
        gameObject.SetActive(true);
        StartMiter = (int)(GameSceneManager.Instance?.RunMiter ?? 0f);
        players?.Player.MyAnimator?.SetBool(HeroFlag, true);
        _speedAdded = Type == EffectType.Bullet ? BulletSpeed : SkillSpeed;
        GameSceneManager.stGameNormalSpeed += _speedAdded;
        GameSceneManager.stGameSpeed = GameSceneManager.stGameNormalSpeed;
        if (players != null)
        {
            players.DamageStap -= 1f;
            players.HelpGod = true;
        }
        _leaving = false;
        _carrying = true;
        FollowHero();
        PlaySoundOfName();
        SkillManager.Instance?.CountSummon();
    }

    /// <summary>Flies with the hero, and sets off once the run has covered its distance.</summary>
    protected override void Update()
    {
        FollowHero();
        if (_leaving || Ani == null) return;
        float run = GameSceneManager.Instance?.RunMiter ?? 0f;
        if (run >= StartMiter + RunTime)
        {
            _leaving = true;
            Ani.SetBool(EndFlag, true);
        }
    }

    /// <summary>The god holds the hero: it stands where the hero is, in the same field space.</summary>
    private void FollowHero()
    {
        var hero = PlayerManager.Instance?.Player;
        if (hero != null) transform.localPosition = hero.transform.localPosition;
    }

    /// <summary>End event of the leaving animation: the run slows back down and the waiting choices come.</summary>
    public void anim_Finish()
    {
        if (!_carrying) return;
        _carrying = false;
        var players = PlayerManager.Instance;
        if (players != null) players.DamageBug = true;
        if (GameSceneManager.stGameAllover)
        {
            GameSceneManager.stGameSpeed = 0f;
            return;
        }
        if (players != null) players.DamageStap += 1f;
        GameSceneManager.stGameNormalSpeed -= _speedAdded;
        GameSceneManager.stGameSpeed = GameSceneManager.stGameNormalSpeed;
        Ani?.SetBool(EndFlag, false);
        // The god has flown off; its light goes with it while the waiting choices are offered.
        if (MyRenderList.Length > 0) MyRenderList[0].enabled = false;
        // Another help god still out (a card summon during a button summon) keeps the hero on its back.
        if (AnotherCarrying())
        {
            gameObject.SetActive(false);
            return;
        }
        players?.Player.MyAnimator?.SetBool(HeroFlag, false);
        StartCoroutine(Replay());
    }

    private bool AnotherCarrying()
    {
        var effects = EffectManager.Instance;
        if (effects == null) return false;
        var list = effects.EffectList;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is HelpGodEffect god && god != this && god.gameObject.activeSelf && god._carrying) return true;
        return false;
    }

    /// <summary>
    /// Offers the level-ups that waited, in their order, each after the last choice was made: a choice stops the game
    /// clock, so the short wait after it ends only once the player has chosen. Level-ups during the replay join the
    /// end of the list. Then the god is gone.
    /// </summary>
    private IEnumerator Replay()
    {
        var players = PlayerManager.Instance;
        if (players != null)
        {
            var list = players.Help_LevelUpList;
            for (int next = 0; next < list.Count; next++)
            {
                int level = list[next];
                if (PlayerManager.IsClassLevel(level)) OpenClassChoice(level);
                else OpenCardChoice();
                yield return ReplayWait;
            }
            players.HelpGod = false;
            list.Clear();
        }
        gameObject.SetActive(false);
    }
}
