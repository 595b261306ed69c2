using Pathbreaker.Game.Frame;
using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Devil;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Development builds: one button per curse, down the right edge, that calls the devil with that curse at once. And,
/// whenever the start options ask for them (for screenshots), the rehearsals: the devil coming by itself with a
/// chosen curse, companions on both rings.
/// </summary>
public static class DevilTestButtons
{
    public static void Build(Transform hud, DevilManager manager)
    {
        for (int i = 0; i < DevilDebuff.Count; i++)
        {
            int curse = i;
            var button = UiKit.Button(hud, "Test_Devil" + i, UiArt.ButtonPurple, 600, 200 - i * 54, 72, 46,
                () => manager.Devil_Init(curse));
            UiKit.Label(button.transform, "Label", "D" + i, 0, 2, 20, Color.white, 12, UiKit.TextEdge);
        }
    }

    public static void AddRehearsals(DevilManager manager)
    {
        var asked = GameOptions.Current.Rehearsal;
        if (asked.Rings > 0) manager.gameObject.AddComponent<RingRehearsal>().Count = asked.Rings;
        if (asked.DevilCurse is not { } forced) return;
        var rehearsal = manager.gameObject.AddComponent<DevilRehearsal>();
        rehearsal.Debuff = forced;
        if (asked.DevilFreezeAfter is { } freeze) rehearsal.FreezeAfter = freeze;
    }
}

/// <summary>Puts a number of companions on both rings as the run starts.</summary>
public sealed class RingRehearsal : MonoBehaviour
{
    public int Count;

    protected override void Update()
    {
        if (!Run.GameSceneManager.stGameStart || Run.PlayerManager.Instance is not { } players) return;
        for (int i = 0; i < Count; i++)
        {
            players.BatSkill?.AddVat();
            players.JusticeSkill?.AddVat();
        }
        enabled = false;
    }
}

/// <summary>Calls the devil with a chosen curse once, a second into the run, and may stop the clock during the curse.</summary>
public sealed class DevilRehearsal : MonoBehaviour
{
    private const float Delay = 1f;
    public int Debuff;
    /// <summary>Seconds after the call at which the clock stops; negative never.</summary>
    public float FreezeAfter = -1f;
    private float _startedAt = -1f, _calledAt;
    private bool _called, _frozen;

    protected override void Update()
    {
        if (!Run.GameSceneManager.stGameStart || _frozen) return;
        var devils = GetComponent<DevilManager>()!;
        if (!_called)
        {
            if (_startedAt < 0f) _startedAt = Time.time;
            if (Time.time - _startedAt < Delay) return;
            _called = true;
            devils.Devil_Init(Debuff);
            _calledAt = Time.time;
            return;
        }
        if (FreezeAfter < 0f) return;
        if (Time.time - _calledAt < FreezeAfter) return;
        _frozen = true;
        Time.timeScale = 0f;
    }
}
