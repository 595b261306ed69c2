using Pathbreaker.Engine;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Game.Localisation;

/// <summary>The language a button of the language panel stands for.</summary>
public sealed class LanguageIndex : MonoBehaviour
{
    public LANGAUGE SelectLanguage;

    public LANGAUGE SetLanguage() => SelectLanguage;
}
