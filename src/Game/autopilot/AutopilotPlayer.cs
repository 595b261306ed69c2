using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// A bot that plays a run in the player's place, with the player's means only: it steers by holding and releasing
/// the screen, answers whatever panel the run puts up (cards and classes with keys 1 to 3, the revival offer either
/// way, the result, the tutorial), waits out advertisement breaks or closes them early, fires ready skills and the
/// help god, and now and then pauses and resumes. Every decision comes from the game's seeded random source and
/// every answer goes through the bot's hand, so a seed replays the same run.
/// </summary>
public sealed class AutopilotPlayer : MonoBehaviour
{
    // An instance field: a static one is made the first time it is read, which is in the middle of a run.
    private readonly InputAction[] CardKeys = [Control.Pick1.Action(), Control.Pick2.Action(), Control.Pick3.Action()];

    private readonly AutopilotSteering _steering = new();
    private readonly AutopilotAdBreak _adBreak = new();
    private readonly List<UIPanel> _panels = new(16);
    private readonly List<UIButton> _scratch = new(16);
    private readonly List<UIButton> _pressable = new(8);
    private AutopilotHand _hand = null!;
    private UIPanel? _answering;
    private float _answerIn;
    private int _tries;
    private bool _watchAd;
    private float _skillIn, _godIn, _pauseIn;
    private float _lookForPanelsIn;
    private int _objectsSeen;

    protected override void Start()
    {
        _hand = AutopilotHand.Get();
        LookForNewPanels();
        // The run's bot answers the run's panels itself; the menu hand of the overlay would answer them twice.
        var menus = FindObjectOfType<AutopilotMenus>();
        if (menus != null) menus.enabled = false;
        _skillIn = Engine.Core.Random.Range(1f, 3f);
        _godIn = Engine.Core.Random.Range(2f, 8f);
        _pauseIn = Engine.Core.Random.Range(20f, 60f);
        var hand = _hand;
        GameHost.Current.Report.Set("AutopilotGestures", () => hand.Gestures);
    }

    protected override void Update()
    {
        float dt = Time.unscaledDeltaTime > 0 ? Time.unscaledDeltaTime : 1f / 60f;
        if ((_lookForPanelsIn -= dt) <= 0) LookForNewPanels();
        if (_adBreak.Watch(_hand))
        {
            _hand.Hold = false;
            return;
        }
        var top = AutopilotButtons.Topmost(_panels);
        // A cover that asks nothing (a devil's blinding, the loading screen) is played through, not answered.
        if (top != null && (Time.timeScale == 0f || AutopilotButtons.AnyPressable(top, _scratch)))
        {
            _hand.Hold = false;
            Answer(top, dt);
            return;
        }
        _answering = null;
        var players = PlayerManager.Instance;
        var hero = players?.Player;
        bool running = GameSceneManager.stGameStart && !GameSceneManager.stGameEnd && Time.timeScale > 0f;
        if (players == null || hero == null || !running || hero.b_Die)
        {
            _hand.Hold = false;
            return;
        }
        _hand.Hold = _steering.Decide(hero, players);
        if (!_hand.Idle) return;
        float gameDt = dt * Time.timeScale;
        if ((_skillIn -= gameDt) <= 0) FireSkill();
        else if ((_godIn -= gameDt) <= 0) CallHelpGod(players);
        else if ((_pauseIn -= gameDt) <= 0) Pause();
    }

    /// <summary>Once a second: panels made after the scene's start (rare) join the ones the bot watches.</summary>
    private void LookForNewPanels()
    {
        _lookForPanelsIn = 1f;
        int count = GameHost.Current.World.ObjectCount;
        if (count == _objectsSeen) return;
        _objectsSeen = count;
        AutopilotButtons.CollectModalPanels(_panels);
    }

    /// <summary>A panel waits: after a moment's reading, one gesture; again a moment later if it is still up.</summary>
    private void Answer(UIPanel top, float dt)
    {
        if (top != _answering)
        {
            _answering = top;
            _tries = 0;
            _answerIn = Engine.Core.Random.Range(0.35f, 1f);
            _watchAd = Engine.Core.Random.Range(0, 2) == 0;
        }
        if (!_hand.Idle || (_answerIn -= dt) > 0) return;
        _answerIn = Engine.Core.Random.Range(0.35f, 1f);
        int tries = _tries++;

        var run = GameSceneManager.Instance;
        var popup = run != null && run.m_PopupADResurrection != null ? run.m_PopupADResurrection.transform : null;
        if (CardManager.Instance?.GetCardChoiceTime() == true && tries < 3)
        {
            // A card or class choice: the number key of one of the cards shown, as a desktop player picks.
            AutopilotButtons.CollectPressable(top, _scratch, _pressable);
            int keyed = 0;
            for (int i = 0; i < _pressable.Count; i++)
                if (!_pressable[i].shortcut.IsNone) _pressable[keyed++] = _pressable[i];
            _hand.Press(keyed > 0 ? _pressable[Engine.Core.Random.Range(0, keyed)].shortcut
                : CardKeys[Engine.Core.Random.Range(0, CardKeys.Length)]);
            return;
        }
        if (popup != null && UIPanel.Find(popup) == top && tries < 2)
        {
            // The revival offer: try the advertisement or give up, by the seed; with no advertisement, give up next.
            var pick = popup.Find(_watchAd && tries == 0 ? "ShowAD" : "Close")?.gameObject.GetComponent<UIButton>();
            if (AutopilotButtons.Pressable(pick))
            {
                _hand.Press(pick!);
                return;
            }
        }
        if (Time.timeScale == 0f && tries == 0 && GameSceneManager.stGameStart)
        {
            // Most likely the pause panel: the back key resumes.
            _hand.Press(KeyCode.Escape);
            return;
        }
        AutopilotButtons.CollectPressable(top, _scratch, _pressable);
        if (_pressable.Count > 0) _hand.Press(_pressable[Engine.Core.Random.Range(0, _pressable.Count)]);
    }

    private void FireSkill()
    {
        _skillIn = Engine.Core.Random.Range(0.4f, 2f);
        var skills = SkillManager.Instance?.SkillList;
        if (skills == null) return;
        _pressable.Clear();
        for (int i = 0; i < skills.Length; i++)
        {
            var s = skills[i];
            if (s != null && s.SkillData.INDEX >= 0 && !s.nowCool && AutopilotButtons.Pressable(s.myButton))
                _pressable.Add(s.myButton!);
        }
        if (_pressable.Count > 0) _hand.Press(_pressable[Engine.Core.Random.Range(0, _pressable.Count)]);
    }

    private void CallHelpGod(PlayerManager players)
    {
        _godIn = Engine.Core.Random.Range(2f, 10f);
        var god = SkillManager.Instance?.HelpGodSkill;
        if (god == null || god.SkillNum <= 0 || players.HelpGod || !AutopilotButtons.Pressable(god.myButton)) return;
        _hand.Press(god.myButton!);
    }

    /// <summary>A break: the pause key or the back key; the answer to the pause panel resumes.</summary>
    private void Pause()
    {
        _pauseIn = Engine.Core.Random.Range(25f, 70f);
        _hand.Press(Engine.Core.Random.Range(0, 2) == 0 ? Control.Pause.Action() : KeyCode.Escape);
    }
}
