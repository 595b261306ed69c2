using Pathbreaker.Engine;

namespace Pathbreaker.Game.Frame;

/// <summary>
/// Web addresses from the configuration file, checked before the game hands them to the system: only absolute
/// http or https addresses pass, in their escaped form, and never with quotes or spaces that a shell would read.
/// </summary>
public static class WebAddress
{
    private const int MaxLength = 2048;

    public static bool TryNormalise(string? text, out string address)
    {
        address = "";
        if (string.IsNullOrWhiteSpace(text) || text.Length > MaxLength) return false;
        if (!Uri.TryCreate(text.Trim(), UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        var escaped = uri.AbsoluteUri;
        foreach (char c in escaped)
            if (c is '\'' or '"' or '`' or '\\' || char.IsWhiteSpace(c) || char.IsControl(c)) return false;
        address = escaped;
        return true;
    }

    /// <summary>Opens the address in the system browser; anything that is not a plain web address is ignored.</summary>
    public static bool Open(string? text)
    {
        if (!TryNormalise(text, out var address)) return false;
        Application.OpenURL(address);
        return true;
    }
}
