namespace Pathbreaker.Game.Frame;

/// <summary>
/// The identifier of this installation: a random one made on first use and kept in "device-id.txt" in the data
/// folder. A folder that cannot be written still gives an identifier, kept for the life of the process.
/// </summary>
public static class InstallationId
{
    public const string FileName = "device-id.txt";

    private static readonly Dictionary<string, string> Cache = new();

    public static string Get(string dataFolder)
    {
        lock (Cache)
        {
            if (Cache.TryGetValue(dataFolder, out var known)) return known;
            var id = ReadOrCreate(Path.Combine(dataFolder, FileName));
            Cache[dataFolder] = id;
            return id;
        }
    }

    private static string ReadOrCreate(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                var text = File.ReadAllText(path).Trim();
                if (Guid.TryParseExact(text, "N", out _)) return text;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }

        var id = Guid.NewGuid().ToString("N");
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return id;
    }
}
