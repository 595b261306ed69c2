/*
 * Checks how a language tag is derived from a POSIX locale string, and how a culture and
 * environment variables are combined. Detect takes its variable lookup as a function, so the tests
 * use a dictionary instead of the real environment.
 */
using System.Globalization;
using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Tests.Game.Window;

public class SystemLanguageTests
{
    [Theory]
    [InlineData("ko_KR.UTF-8", "ko-KR")]
    [InlineData("zh_TW", "zh-TW")]
    [InlineData("th_TH.UTF-8@calendar", "th-TH")]
    [InlineData("ja:en_US", "ja")]
    [InlineData("C", null)]
    [InlineData("POSIX", null)]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Posix_locales_read_as_language_tags(string? locale, string? expected)
    {
        Assert.Equal(expected, SystemLanguage.FromPosix(locale));
    }

    [Fact]
    public void The_culture_wins_and_the_environment_fills_in_for_the_invariant_one()
    {
        var env = new Dictionary<string, string?> { ["LANG"] = "C.UTF-8", ["LANGUAGE"] = "th_TH" };
        Assert.Equal("ko-KR", SystemLanguage.Detect(new CultureInfo("ko-KR"), k => env.GetValueOrDefault(k)));
        // LANG holds the C locale, which names no language, so LANGUAGE decides.
        Assert.Equal("th-TH", SystemLanguage.Detect(CultureInfo.InvariantCulture, k => env.GetValueOrDefault(k)));
        // With no source left, en-US is the fallback.
        Assert.Equal("en-US", SystemLanguage.Detect(CultureInfo.InvariantCulture, _ => null));
    }
}
