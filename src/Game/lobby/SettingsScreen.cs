using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The settings of this machine, a lobby panel of pages behind tabs (controls, accessibility, display, the save file),
/// opened from the options on the lobby's stack. Each page keeps its own settings and writes them as they change.
/// </summary>
public sealed class SettingsScreen : MonoBehaviour
{
    public const int ControlsPage = 0, AccessibilityPage = 1, DisplayPage = 2, SavePage = 3;

    public GameObject obj_Panel = null!;
    public PanelStack Stack = PanelStack.None;
    public readonly List<GameObject> Pages = new();
    public readonly List<GameObject> LitTabs = new();

    /// <summary>Told the page shown whenever the screen opens or the tab changes (a page fills itself from its settings).</summary>
    public event Action<int>? PageShown;

    public int Shown { get; private set; }

    public bool IsOpen => obj_Panel.activeSelf;

    public void Open(int page = ControlsPage)
    {
        Stack.Show(obj_Panel);
        ShowPage(page);
    }

    public void ShowPage(int page)
    {
        if (page < 0 || page >= Pages.Count) page = ControlsPage;
        Shown = page;
        for (int i = 0; i < Pages.Count; i++)
        {
            Pages[i].SetActive(i == page);
            LitTabs[i].SetActive(i == page);
        }
        PageShown?.Invoke(page);
    }

    public void Button_Tab(int page)
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        ShowPage(page);
    }

    public void Button_Close()
    {
        SoundManager.Instance?.SoundStart(SOUNDLIST.EQUIP);
        Stack.Hide(obj_Panel);
    }
}
