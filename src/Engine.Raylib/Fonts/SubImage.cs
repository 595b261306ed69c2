using System.Runtime.InteropServices;
using Raylib_cs;

namespace Pathbreaker.Engine.Raylib.Fonts;

/// <summary>
/// Writes a rectangle of one mip level of a two-byte (grey and alpha) texture. raylib's own update writes level 0
/// only; the other levels go through the OpenGL entry points raylib's loader found, which its native library
/// exports on Linux. Where it does not, <see cref="Available"/> is false and callers upload the whole page instead.
/// </summary>
internal static unsafe class SubImage
{
    private const uint Texture2D = 0x0DE1, UnpackAlignment = 0x0CF5;

    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    private static readonly delegate* unmanaged<uint, int, void> PixelStorei;

    static SubImage()
    {
        TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)LoaderEntry("glad_glTexSubImage2D");
        PixelStorei = (delegate* unmanaged<uint, int, void>)LoaderEntry("glad_glPixelStorei");
    }

    /// <summary>True once a window is open and the entry points were found.</summary>
    public static bool Available => TexSubImage2D != null && PixelStorei != null && Formats.Known;

    public static void Send(uint texture, int level, int x, int y, int width, int height, void* pixels)
    {
        Rlgl.EnableTexture(texture);
        PixelStorei(UnpackAlignment, 1); // rows are packed tight, two bytes a texel
        TexSubImage2D(Texture2D, level, x, y, width, height, Formats.Format, Formats.Type, pixels);
        Rlgl.DisableTexture();
    }

    // The loader keeps each entry point in a global variable; its value is the function (null until a window opens,
    // which is before any page is uploaded).
    private static void* LoaderEntry(string name)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)) return null;
        if (!NativeLibrary.TryGetExport(library, name, out var variable)) return null;
        return *(void**)variable;
    }

    private static class Formats
    {
        public static readonly uint Format, Type;
        public static readonly bool Known;

        static Formats()
        {
            uint internalFormat, format, type;
            Rlgl.GetGlTextureFormats(PixelFormat.UncompressedGrayAlpha, &internalFormat, &format, &type);
            (Format, Type, Known) = (format, type, format != 0 && type != 0);
        }
    }
}
