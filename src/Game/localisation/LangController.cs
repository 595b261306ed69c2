using Pathbreaker.Engine;
using Pathbreaker.Engine.Hosting;
using Pathbreaker.Engine.UI;

namespace Pathbreaker.Game.Localisation;

/// <summary>
/// The game's one text-table holder: tables are packaged resources, widgets are UI labels. It outlives every scene,
/// so a language stays loaded from one screen to the next.
/// </summary>
public sealed class LangController : LanguageTextManager<UILabel>
{
    private static LangController? mLangController;
    private static WeakReference<GameHost>? _owner;

    /// <summary>The single controller, made on first request. A new host is a new start of the game and gets a new one.</summary>
    public static LangController getLangController()
    {
        var host = GameHost.HasCurrent ? GameHost.Current : null;
        if (mLangController == null || !OwnedBy(host))
        {
            mLangController = new LangController();
            _owner = host == null ? null : new WeakReference<GameHost>(host);
        }
        return mLangController;
    }

    private static bool OwnedBy(GameHost? host)
    {
        if (host == null) return _owner == null;
        return _owner != null && _owner.TryGetTarget(out var owner) && ReferenceEquals(owner, host);
    }

    /// <summary>Reads the packaged table at the resource path; null when there is none or no game is running.</summary>
    protected override string? GetText(string txtFileName)
    {
        if (!GameHost.HasCurrent) return null;
        return Resources.Load<TextAsset>(txtFileName)?.text;
    }

    /// <summary>
    /// Sets a label's text; a label whose object is gone counts as none. Every label draws from the one shipped font
    /// stack, which picks a font per character, so a font name changes nothing here.
    /// </summary>
    protected override bool SetText(UILabel? txtObj, string txt, string? font)
    {
        if (txtObj == null) return false;
        txtObj.text = txt;
        return true;
    }
}
