using Pathbreaker.Engine;
using Pathbreaker.Engine.UI;
using Pathbreaker.Game.Frame;
using Pathbreaker.Game.Localisation;

namespace Pathbreaker.Game.Lobby;

/// <summary>
/// The first play's tutorial in the run scene: its pages one at a time behind one button, and after the last page
/// the run starts and the tutorial is not shown again.
/// </summary>
public sealed class Tutorial : MonoBehaviour
{
    public readonly List<GameObject> m_ListTutorial = new();
    public int Index;
    public UILabel Label_Button = null!;

    protected override void Start()
    {
        Label_Button.text = Lang.GetText_tag("Next");
        Index = 0;
        ShowOnly(0);
    }

    /// <summary>The page button: the next page, or the end of the tutorial and the start of the run.</summary>
    public void Button_Tutorial()
    {
        Index++;
        if (Index >= m_ListTutorial.Count)
        {
            gameObject.SetActive(false);
            RunOpening.Begin();
            var game = GameManager.Instance;
            if (game == null) return;
            game.FirstPlayer = false;
            GameDataManager.Instance?.StartSavingGameData();
            return;
        }
        ShowOnly(Index);
        if (Index == m_ListTutorial.Count - 1) Label_Button.text = Lang.GetText_tag("Close");
    }

    private void ShowOnly(int page)
    {
        for (int i = 0; i < m_ListTutorial.Count; i++) m_ListTutorial[i].SetActive(i == page);
    }
}
