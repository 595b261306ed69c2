namespace Pathbreaker.Game.Localisation;

/// <summary>The texts of the current language for code that has no label of its own to fill.</summary>
public static class Lang
{
    /// <summary>The tag's text through the scene's text manager; "" when there is none.</summary>
    public static string GetText_tag(string tag) => LangManager.Instance?.GetText_tag(tag) ?? "";
}
