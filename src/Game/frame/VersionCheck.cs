using System.Net.Http;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Asks the version server for the store's current version. The request runs off the main thread and the title
/// polls its task, so the answer is read on the main thread. Every failure (no server configured, no network, an
/// error status, a timeout, an answer too long to be one, a body that is not exactly a version answer, such as a
/// captive portal's page) comes back as no answer, which lets the player in.
/// </summary>
public static class VersionCheck
{
    public const string EndpointPath = "/version";
    public const string AnswerPrefix = "{\"version\":\"";
    public const string AnswerSuffix = "\"}";

    private const int MaxAnswerBytes = 4096;

    private static readonly HttpClient Client = new()
    {
        Timeout = TimeSpan.FromSeconds(5),
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <summary>The store's version from the server's answer, or null when there is none to compare.</summary>
    public static Task<string?> Fetch(string server)
    {
        if (!WebAddress.TryNormalise(server.TrimEnd('/') + EndpointPath, out var address))
            return Task.FromResult<string?>(null);
        return FetchAsync(address);
    }

    private static async Task<string?> FetchAsync(string address)
    {
        try
        {
            using var response = await Client.GetAsync(address).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return null;
            return ReadAnswer(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception)
        {
            // Any failure of the request fails open.
            return null;
        }
    }

    /// <summary>
    /// The version in the store's answer, which is exactly {"version":"1.2.3"} with no white space inside (a line
    /// break after it is allowed): one to four whole numbers joined by dots. Anything else is no answer: only an
    /// answer of that form may ask the player to update.
    /// </summary>
    public static string? ReadAnswer(string body)
    {
        var answer = body.Trim();
        if (!answer.StartsWith(AnswerPrefix, StringComparison.Ordinal) || !answer.EndsWith(AnswerSuffix, StringComparison.Ordinal)
            || answer.Length < AnswerPrefix.Length + AnswerSuffix.Length)
            return null;
        var version = answer[AnswerPrefix.Length..^AnswerSuffix.Length];
        return IsVersion(version) ? version : null;
    }

    private static bool IsVersion(string text)
    {
        var parts = text.Split('.');
        if (parts.Length > 4) return false;
        foreach (var part in parts)
            if (part.Length is 0 or > 9 || !part.All(char.IsAsciiDigit)) return false;
        return true;
    }
}
