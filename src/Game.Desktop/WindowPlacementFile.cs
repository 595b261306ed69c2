using System.Text;
using System.Text.Json;
using Pathbreaker.Game.Frame;

namespace Pathbreaker.Desktop;

/// <summary>
/// The window's place and size, kept beside the save ("window.json", written whole or not at all), so the next start
/// opens where the player left it. A file that does not read, or a size out of reason, is ignored.
/// </summary>
public static class WindowPlacementFile
{
    public const string FileName = "window.json";
    private const int MinSize = 320, MaxSize = 16384, MaxOffset = 100_000;

    public sealed record Placement(int X, int Y, int Width, int Height);

    public static Placement? Load(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            if (!File.Exists(path)) return null;
            var placement = JsonSerializer.Deserialize<Placement>(File.ReadAllText(path));
            return placement != null && Sane(placement) ? placement : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or NotSupportedException)
        {
            return null;
        }
    }

    public static void Save(string dataFolder, Placement placement)
    {
        if (!Sane(placement)) return;
        SaveFile.WriteReplacing(Path.Combine(dataFolder, FileName), Encoding.UTF8.GetBytes(JsonSerializer.Serialize(placement)));
    }

    private static bool Sane(Placement p)
        => p.Width is >= MinSize and <= MaxSize && p.Height is >= MinSize / 2 and <= MaxSize
           && Math.Abs(p.X) <= MaxOffset && Math.Abs(p.Y) <= MaxOffset;
}
