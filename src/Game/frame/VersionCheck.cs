using System.Net.Http;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Asks the version server for the store's current version. The request runs off the main thread and the title
/// polls its task, so the answer is read on the main thread. Every failure (no server configured, no network, an
/// error status, a timeout, an answer too long to be one) comes back as no answer, which lets the player in.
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

    /// <summary>The body of the server's answer, or null when there is none to compare.</summary>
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
            return await response.Content.ReadAsStringAsync().ConfigureAwait(false);
        }
        catch (Exception)
        {
            // Any failure of the request fails open.
            return null;
        }
    }

    /// <summary>
    /// The store's answer is exactly {"version":"1.2.3"} with no white space: strip the two literals and compare
    /// what is left with the running version, character for character.
    /// </summary>
    public static bool IsCurrent(string body, string version)
        => body.Replace(AnswerPrefix, "").Replace(AnswerSuffix, "") == version;
}
