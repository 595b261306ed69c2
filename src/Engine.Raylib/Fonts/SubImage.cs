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

    // Where the loader keeps each entry point: a global variable whose value is the function, set when a window
    // opens (and set again for a later window), so it is read at each call.
    private static readonly void** TexSubImage2DEntry = LoaderVariable("glad_glTexSubImage2D");
    private static readonly void** PixelStoreiEntry = LoaderVariable("glad_glPixelStorei");

    /// <summary>True while a window is open and the entry points were found.</summary>
    public static bool Available => TexSubImage2DEntry != null && PixelStoreiEntry != null && *TexSubImage2DEntry != null
                                    && *PixelStoreiEntry != null && Formats.Known;

    public static void Send(uint texture, int level, int x, int y, int width, int height, void* pixels)
    {
        var texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)*TexSubImage2DEntry;
        var pixelStorei = (delegate* unmanaged<uint, int, void>)*PixelStoreiEntry;
        Rlgl.EnableTexture(texture);
        pixelStorei(UnpackAlignment, 1); // rows are packed tight, two bytes a texel
        texSubImage2D(Texture2D, level, x, y, width, height, Formats.Format, Formats.Type, pixels);
        Rlgl.DisableTexture();
    }

    private static void** LoaderVariable(string name)
    {
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library)) return null;
        return NativeLibrary.TryGetExport(library, name, out var variable) ? (void**)variable : null;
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
