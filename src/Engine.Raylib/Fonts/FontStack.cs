using Pathbreaker.Engine.Raylib.Hosting;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// The fonts the game draws text with, in lookup order: each character comes from the first font that has it.
/// The shipped subsets do not overlap, so the order only matters for fonts given by hand.
/// </summary>
public sealed class FontStack
{
    /// <summary>The shipped files, in lookup order: Latin, Hangul, Kana and Han, Thai.</summary>
    public static readonly string[] ShippedFiles =
    {
        "NotoSans-Bold.ttf", "HangulGothic-Bold.ttf", "DroidSansFallbackFull.ttf", "Loma-Bold.ttf",
    };

    private readonly StackFont[] _fonts;

    public FontStack(IReadOnlyList<StackFont> fonts)
    {
        if (fonts.Count == 0) throw new ArgumentException("A font stack needs at least one font.", nameof(fonts));
        _fonts = fonts.ToArray();
    }

    public IReadOnlyList<StackFont> Fonts => _fonts;

    /// <summary>The folder the shipped fonts are copied to: "fonts" beside this assembly.</summary>
    public static string ShippedFolder =>
        Path.Combine(Path.GetDirectoryName(typeof(FontStack).Assembly.Location) ?? AppContext.BaseDirectory, "fonts");

    /// <summary>Opens the fonts shipped with the game; throws naming the file when one is missing or damaged.</summary>
    public static FontStack OpenShipped() => Open(ShippedFolder, ShippedFiles);

    public static FontStack Open(string folder, IEnumerable<string> files)
    {
        var fonts = new List<StackFont>();
        foreach (var file in files)
        {
            string path = Path.Combine(folder, file);
            if (!File.Exists(path)) throw new PlatformStartException($"The font file {path} is missing.");
            try
            {
                fonts.Add(new StackFont(Path.GetFileNameWithoutExtension(file), File.ReadAllBytes(path)));
            }
            catch (Exception e) when (e is InvalidDataException or ArgumentException or IndexOutOfRangeException)
            {
                throw new PlatformStartException($"The font file {path} is damaged: {e.Message}", e);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                throw new PlatformStartException($"The font file {path} cannot be read: {e.Message}", e);
            }
        }
        return new FontStack(fonts);
    }

    public bool HasGlyph(int codepoint) => FontFor(codepoint) >= 0;

    /// <summary>The index of the first font that has the codepoint, or -1.</summary>
    public int FontFor(int codepoint)
    {
        for (int i = 0; i < _fonts.Length; i++)
            if (_fonts[i].Info.HasGlyph(codepoint)) return i;
        return -1;
    }
}
