using System.Runtime.InteropServices;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// A grey-and-alpha picture with its smaller levels uploaded into storage made for all of them at once. raylib hands
/// the levels over one by one into a texture a software driver sizes for one level, and the driver then lays the
/// whole texture out anew at its first draw, holding both copies for a moment (some 4 MB an atlas at the start's
/// peak). The GL functions are the ones raylib loaded itself; where they are not to be had, <see cref="Upload"/>
/// gives null.
/// </summary>
internal static unsafe class LevelledUpload
{
    private const int Texture2D = 0x0DE1, Rg8 = 0x822B, Rg = 0x8227, UnsignedByte = 0x1401, UnpackAlignment = 0x0CF5;
    private const int SwizzleRgba = 0x8E46, Red = 0x1903, Green = 0x1904;
    private const int WrapS = 0x2802, WrapT = 0x2803, Repeat = 0x2901, MinFilter = 0x2801, MagFilter = 0x2800, Nearest = 0x2600;

    private static readonly Lazy<Functions?> Found = new(Find);

    /// <summary>The texture of <paramref name="image"/>, whose data holds all its levels (<see cref="MipChain"/>); the window must be open.</summary>
    public static Texture2D? Upload(Raylib_cs.Image image)
    {
        if (image.Format != PixelFormat.UncompressedGrayAlpha || image.Mipmaps < 2 || Found.Value is not { } gl) return null;
        uint id;
        gl.GenTextures(1, &id);
        gl.BindTexture(Texture2D, id);
        gl.PixelStorei(UnpackAlignment, 1);
        gl.TexStorage2D(Texture2D, image.Mipmaps, Rg8, image.Width, image.Height);
        var at = (byte*)image.Data;
        int level = 0;
        foreach (var (w, h) in MipChain.Sizes(image.Width, image.Height))
        {
            gl.TexSubImage2D(Texture2D, level++, 0, 0, w, h, Rg, UnsignedByte, at);
            at += w * h * 2;
        }
        // Drawn as raylib draws a grey-and-alpha texture: the grey in every colour channel.
        int* swizzle = stackalloc int[] { Red, Red, Red, Green };
        gl.TexParameteriv(Texture2D, SwizzleRgba, swizzle);
        gl.TexParameteri(Texture2D, WrapS, Repeat);
        gl.TexParameteri(Texture2D, WrapT, Repeat);
        gl.TexParameteri(Texture2D, MinFilter, Nearest);
        gl.TexParameteri(Texture2D, MagFilter, Nearest);
        gl.BindTexture(Texture2D, 0);
        return new Texture2D { Id = id, Width = image.Width, Height = image.Height, Mipmaps = image.Mipmaps, Format = image.Format };
    }

    private sealed class Functions
    {
        public delegate* unmanaged<int, uint*, void> GenTextures;
        public delegate* unmanaged<int, uint, void> BindTexture;
        public delegate* unmanaged<int, int, void> PixelStorei;
        public delegate* unmanaged<int, int, int, int, int, void> TexStorage2D;
        public delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D;
        public delegate* unmanaged<int, int, int*, void> TexParameteriv;
        public delegate* unmanaged<int, int, int, void> TexParameteri;
    }

    // raylib's GL loader keeps each function's address in an exported variable; a null one is a function the driver lacks.
    private static Functions? Find()
    {
        if (!NativeLibrary.TryLoad(Raylib_cs.Raylib.NativeLibName, typeof(Raylib_cs.Raylib).Assembly, null, out var raylib)) return null;
        nint Get(string name) => NativeLibrary.TryGetExport(raylib, "glad_" + name, out var variable) ? *(nint*)variable : 0;
        var f = new Functions
        {
            GenTextures = (delegate* unmanaged<int, uint*, void>)Get("glGenTextures"),
            BindTexture = (delegate* unmanaged<int, uint, void>)Get("glBindTexture"),
            PixelStorei = (delegate* unmanaged<int, int, void>)Get("glPixelStorei"),
            TexStorage2D = (delegate* unmanaged<int, int, int, int, int, void>)Get("glTexStorage2D"),
            TexSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Get("glTexSubImage2D"),
            TexParameteriv = (delegate* unmanaged<int, int, int*, void>)Get("glTexParameteriv"),
            TexParameteri = (delegate* unmanaged<int, int, int, void>)Get("glTexParameteri"),
        };
        bool all = f.GenTextures != null && f.BindTexture != null && f.PixelStorei != null && f.TexStorage2D != null
            && f.TexSubImage2D != null && f.TexParameteriv != null && f.TexParameteri != null;
        return all ? f : null;
    }
}
