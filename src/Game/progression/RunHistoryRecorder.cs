using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Monsters;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Progression;

/// <summary>
/// Writes the run into the records beside the save: at the run's end its record, with the codex marks of what it
/// met. A run left from the pause panel has no result, so it leaves no record, but what it met still goes into the
/// codex as the scene closes. Nothing is read or written in between; a new monster kind only sets a mark.
/// </summary>
public sealed class RunHistoryRecorder : MonoBehaviour
{
    private readonly CodexMarks _met = new();
    private GameSceneManager? _run;
    private PlayerManager? _players;
    private CardManager? _cards;
    private float _startedAt;
    private bool _recorded;

    protected override void Start()
    {
        _run = GameSceneManager.Instance;
        _players = PlayerManager.Instance;
        _cards = CardManager.Instance;
        _met.Classes.Add(Class.NOBIS);
        if (_run != null)
        {
            _run.RunStarted += () => _startedAt = Time.time;
            _run.RunEnded += Record;
        }
        if (_cards != null) _cards.ClassTaken += c => _met.Classes.Add(c);
        if (MonsterManager.Instance is { } monsters) monsters.KindBrought += k => _met.Monsters.Add(k);
    }

    private void Record()
    {
        if (_recorded || _run == null || _players == null) return;
        _recorded = true;
        var hero = _players.Player;
        var cause = hero.Deaths > 0 ? hero.DeathCause : default;
        var run = new RunRecord(
            GameManager.Instance?.PlayMode ?? PLAYMODE.NORMAL,
            (int)_run.RunMiter,
            Time.time - _startedAt,
            hero.m_iLevel,
            _players.PlayerClass,
            RunRecord.Count(_cards?.ChosenNames ?? []),
            cause.Source,
            RunRecord.KindOf(cause),
            _players.ResultGold.Total,
            GameHost.Current.WallClock.GetUtcNow());
        var history = Open();
        history.Add(run);
        history.Met.Take(_met);
        history.Save();
    }

    protected override void OnDestroy()
    {
        if (_recorded) return;
        if (_cards != null) _met.Cards.UnionWith(_cards.ChosenNames);
        var history = Open();
        if (history.Met.Take(_met)) history.Save();
    }

    private static RunHistory Open() => RunHistory.Load(Application.persistentDataPath, GameHost.Current.WallClock);
}
