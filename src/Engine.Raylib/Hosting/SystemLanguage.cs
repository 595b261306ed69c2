using System.Globalization;

namespace Pathbreaker.Engine.Raylib.Hosting;

/// <summary>The system's language as an IETF tag ("ko-KR", "zh-TW"), from the UI culture or the POSIX locale.</summary>
public static class SystemLanguage
{
    public static string Detect() => Detect(CultureInfo.CurrentUICulture, Environment.GetEnvironmentVariable);

    /// <summary>
    /// The culture's name when it has one; otherwise LC_ALL, LC_MESSAGES, LANG or LANGUAGE ("ko_KR.UTF-8" reads as
    /// "ko-KR"); otherwise "en-US".
    /// </summary>
    public static string Detect(CultureInfo culture, Func<string, string?> environment)
    {
        if (!string.IsNullOrEmpty(culture.Name)) return culture.Name;
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG", "LANGUAGE" })
        {
            var tag = FromPosix(environment(variable));
            if (tag != null) return tag;
        }
        return "en-US";
    }

    /// <summary>"ko_KR.UTF-8" → "ko-KR", "zh_TW" → "zh-TW", "C"/"POSIX"/empty → null. LANGUAGE lists take the first.</summary>
    public static string? FromPosix(string? locale)
    {
        if (string.IsNullOrWhiteSpace(locale)) return null;
        var value = locale.Split(':')[0];
        int cut = value.IndexOfAny(new[] { '.', '@' });
        if (cut >= 0) value = value[..cut];
        if (value is "" or "C" or "POSIX") return null;
        return value.Replace('_', '-');
    }
}
