namespace Pathbreaker.Game.Frame;

/// <summary>
/// The language a first play starts in, from the device's language tag ("ko-KR", "zh-Hant-TW", "th"): Korean,
/// Japanese and Chinese have their own tables, Thai and Traditional Chinese read the Thai one, all else English.
/// </summary>
public static class DeviceLanguage
{
    public static LANGAUGE FromTag(string? tag)
    {
        var parts = (tag ?? "").Replace('_', '-').ToLowerInvariant().Split('-');
        return parts[0] switch
        {
            "ko" => LANGAUGE.KOR,
            "ja" => LANGAUGE.JAP,
            "th" => LANGAUGE.TAI,
            "zh" => IsTraditional(parts) ? LANGAUGE.TAI : LANGAUGE.CHI,
            _ => LANGAUGE.ENG,
        };
    }

    /// <summary>The Traditional script, named outright or implied by the region.</summary>
    private static bool IsTraditional(string[] parts)
    {
        for (int i = 1; i < parts.Length; i++)
        {
            switch (parts[i])
            {
                case "hant": return true;
                case "hans": return false;
                case "tw" or "hk" or "mo": return true;
            }
        }
        return false;
    }
}
