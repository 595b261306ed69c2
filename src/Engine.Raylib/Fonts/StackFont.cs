namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>One TrueType file of the stack, with its bytes kept for the rasteriser.</summary>
public sealed class StackFont
{
    public StackFont(string name, byte[] data)
    {
        Name = name;
        Data = data;
        Info = TrueTypeInfo.Parse(data);
    }

    public string Name { get; }
    public byte[] Data { get; }
    public TrueTypeInfo Info { get; }
}
