namespace Pathbreaker.Engine.Content;

/// <summary>
/// Whether a path may be opened to read a whole file. A pipe, socket or device keeps no length, and opening one to
/// read waits for a writer that may never come, so a start would hang on it; only a file with bytes in it is opened.
/// An empty regular file is refused with them, as it holds nothing to read either.
/// </summary>
public static class PlainFile
{
    public static bool HasBytes(string path)
    {
        try
        {
            var info = new FileInfo(path);
            return info.Exists && info.Length > 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }
}
