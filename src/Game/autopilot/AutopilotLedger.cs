using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Autopilot;

/// <summary>
/// What the bot's shopping came to, kept across scenes for the simulation report: the upgrade levels owned in all at
/// each lobby visit, the levels of every kind now, the boxes opened, and the pets' levels with the one equipped.
/// </summary>
public sealed class AutopilotLedger : MonoBehaviour
{
    private static AutopilotLedger? _instance;

    public readonly List<int> LevelsAtVisit = new();
    public int BoxesOpened;

    public static AutopilotLedger Get()
    {
        if (SceneInstance.Find(ref _instance) is { } ledger) return ledger;
        var go = new GameObject("AutopilotLedger");
        DontDestroyOnLoad(go);
        ledger = _instance = go.AddComponent<AutopilotLedger>();
        var report = GameHost.Current.Report;
        report.Set("UpgradeLevelsByLobbyVisit", () => ledger.LevelsAtVisit.ToArray());
        report.Set("UpgadeInfo", () => GameManager.Instance?.UpgadeInfo.ToArray());
        report.Set("Money", () => GameManager.Instance?.Money);
        report.Set("Gem", () => GameManager.Instance?.Gem);
        report.Set("BoxesOpened", () => ledger.BoxesOpened);
        report.Set("PetLevels", () => GameManager.Instance?.PetList.Select(id => id % 100).ToArray());
        report.Set("UsePet", () => GameManager.Instance?.UsePet);
        return ledger;
    }

    /// <summary>A lobby visit began: the levels owned now.</summary>
    public void NoteVisit()
    {
        var game = GameManager.Instance;
        LevelsAtVisit.Add(game == null ? 0 : game.UpgadeInfo.Sum());
    }
}
