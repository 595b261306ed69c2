using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Localisation;

/// <summary>Applies the language's own positions and scales to screen elements when it first becomes active.</summary>
public sealed class LangAutoLabelObject : MonoBehaviour
{
    public List<LangAutoLabelTransform> ListLangAutoLabelTransform = new();

    protected override void Start()
    {
        var language = GameManager.Instance?.Game_Language ?? LANGAUGE.KOR;
        foreach (var change in ListLangAutoLabelTransform)
            if (change.eLanguage == language) change.Init();
    }
}
