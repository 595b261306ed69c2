using Pathbreaker.Engine;
using Pathbreaker.Game.Art;
using Pathbreaker.Game.Devil;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// Development builds: one button per curse, down the right edge, that calls the devil with that curse at once. With
/// the environment variable PATHBREAKER_DEVIL set to a curse's number, the devil also comes by itself a second after
/// the run starts (for screenshots of each curse).
/// </summary>
public static class DevilTestButtons
{
    public const string Variable = "PATHBREAKER_DEVIL";

    public static void Build(Transform hud, DevilManager manager)
    {
        for (int i = 0; i < DevilDebuff.Count; i++)
        {
            int curse = i;
            var button = UiKit.Button(hud, "Test_Devil" + i, UiArt.ButtonPurple, 600, 200 - i * 54, 72, 46,
                () => manager.Devil_Init(curse));
            UiKit.Label(button.transform, "Label", "D" + i, 0, 2, 20, Color.white, 12, UiKit.TextEdge);
        }
        if (int.TryParse(Environment.GetEnvironmentVariable(Variable), out int forced))
            manager.gameObject.AddComponent<DevilRehearsal>().Debuff = forced;
    }
}

/// <summary>Calls the devil with a chosen curse once, a second into the run.</summary>
public sealed class DevilRehearsal : MonoBehaviour
{
    private const float Delay = 1f;
    public int Debuff;
    private float _startedAt = -1f;

    protected override void Update()
    {
        if (!Run.GameSceneManager.stGameStart || _startedAt == -2f) return;
        if (_startedAt < 0f) _startedAt = Time.time;
        if (Time.time - _startedAt < Delay) return;
        _startedAt = -2f;
        GetComponent<DevilManager>()!.Devil_Init(Debuff);
    }
}
