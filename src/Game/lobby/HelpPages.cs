using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>The lobby's help panel: the tutorial's pages to read again, from the first each time it opens.</summary>
public sealed class HelpPages : MonoBehaviour
{
    public readonly List<GameObject> Pages = new();
    public UILabel Label_Button = null!;
    public int Index;

    protected override void OnEnable() => Show(0);

    /// <summary>The page button: the next page, and after the last one the panel closes.</summary>
    public void Button_Next()
    {
        if (Index + 1 >= Pages.Count) StageManager.Instance?.Button_CloseHelp();
        else Show(Index + 1);
    }

    private void Show(int page)
    {
        Index = page;
        for (int i = 0; i < Pages.Count; i++) Pages[i].SetActive(i == page);
        Label_Button.text = Lang.GetText_tag(page == Pages.Count - 1 ? "Close" : "Next");
    }
}
