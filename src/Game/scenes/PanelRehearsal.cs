using Pathbreaker.Game.Frame;
using Pathbreaker.Engine;
using Pathbreaker.Game.Lobby;
using Pathbreaker.Game.Run;
using Pathbreaker.Game.Skills;

namespace Pathbreaker.Game.Scenes;

/// <summary>
/// For screenshots: with the start options' rehearsal panel set to "cards", "class", "both", "result", "pause", "leave",
/// "settings" or "potion", a card offer, a class choice, both, the result panel, the pause panel (asking before
/// leaving, for "leave"; with its settings open, for "settings") or a dropped potion appear a while
/// into the run, as the game would open them (for screenshots of the panels).
/// </summary>
public sealed class PanelRehearsal : MonoBehaviour
{
    /// <summary>The panels a rehearsal can open.</summary>
    public static readonly string[] Panels = ["cards", "class", "both", "result", "pause", "leave", "settings", "potion"];

    public string Panel = "";
    public float At = 1f;
    private float _startedAt = -1f;

    public static void AddIfAsked(CardManager manager)
    {
        var asked = GameOptions.Current.Rehearsal;
        if (string.IsNullOrEmpty(asked.Panel)) return;
        var rehearsal = manager.gameObject.AddComponent<PanelRehearsal>();
        rehearsal.Panel = asked.Panel;
        rehearsal.At = asked.PanelAt;
    }

    protected override void Update()
    {
        if (!GameSceneManager.stGameStart) return;
        if (_startedAt < 0f) _startedAt = Time.time;
        if (Time.time - _startedAt < At) return;
        enabled = false;
        var cards = GetComponent<CardManager>()!;
        int level = PlayerManager.Instance?.Player.m_iLevel ?? 0;
        switch (Panel)
        {
            case "cards": cards.CardSelectTime(); break;
            case "class": cards.ClassSelectTime(level); break;
            case "both": cards.CardSelectTime(); cards.ClassSelectTime(level); break;
            case "pause": UIManager.Instance?.Button_Pauese(); break;
            case "settings":
                UIManager.Instance?.Button_Pauese();
                FindObjectOfType<SettingsScreen>()?.Open(SettingsScreen.AccessibilityPage);
                break;
            case "leave":
                UIManager.Instance?.Button_Pauese();
                UIManager.Instance?.obj_Paue.transform.Find("LeaveQuestion")?.gameObject.SetActive(true);
                break;
            case "potion":
                // A potion dropped well ahead of and above the hero, as a dying monster would drop it, so it stays in
                // view for a couple of seconds before the hero could reach it.
                if (PlayerManager.Instance?.Player is { } hero)
                    PortionManager.Instance?.CreatPortion(100, 20,
                        hero.transform.localPosition + new System.Numerics.Vector3(500, 200, 0));
                break;
            case "result":
                // As a run ends when the hero gives up: the gold is paid, then the panel shows it.
                GameSceneManager.Instance?.GameOver();
                GameSceneManager.stGameAllover = true;
                PlayerManager.Instance?.ResultMoney();
                GameSceneManager.Instance?.GetResult();
                break;
        }
    }
}
