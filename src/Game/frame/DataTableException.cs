namespace Pathbreaker.Game.Frame;

/// <summary>A packaged table that could not be loaded: the message names the table's path and the reason.</summary>
public sealed class DataTableException : Exception
{
    public DataTableException(string path, string reason, Exception? inner = null)
        : base($"Table \"{path}\" could not be loaded: {reason}", inner)
    {
        Path = path;
        Reason = reason;
    }

    public string Path { get; }
    public string Reason { get; }
}
