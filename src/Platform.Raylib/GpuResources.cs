using Raylib_cs;

namespace Platform.Raylib;

/// <summary>The GPU copies of meshes and textures shared by the scene and canvas drawers, and the host's own small textures.</summary>
internal sealed class GpuResources : IDisposable
{
    /// <summary>How often unused resources are looked for, in frames.</summary>
    private const int ReleaseEveryFrames = 300;

    private readonly GpuCache<Mesh, Raylib_cs.Mesh> _meshes = MeshUpload.NewCache();
    private readonly GpuCache<Texture, Texture2D> _textures = TextureUpload.NewCache();
    private readonly CanvasAtlas _atlas = new();

    /// <summary>A soft white disc for blob shadows and particles.</summary>
    public Texture SoftDot { get; } = Platform.Raylib.SoftDot.Make(64);

    /// <summary>raylib's 1 x 1 white texture, for untextured surfaces.</summary>
    public Texture2D White { get; } = new() { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };

    public long Frame { get; private set; }

    public void BeginFrame()
    {
        Frame++;
        if (Frame % ReleaseEveryFrames != 0) return;
        _meshes.ReleaseUnused(Frame);
        _textures.ReleaseUnused(Frame);
    }

    public Raylib_cs.Mesh MeshOf(Mesh mesh) => _meshes.Get(mesh, Frame);

    public Texture2D TextureOf(Texture texture) => _textures.Get(texture, Frame);

    /// <summary>
    /// Where the canvas draws a picture from: a page of its atlas for a small painted one, else the
    /// picture's own texture.
    /// </summary>
    public AtlasPlace CanvasPictureOf(Texture texture)
    {
        if (_atlas.TryGet(texture, out var place)) return place;
        // A picture the scene drew first keeps the texture it has.
        if (CanvasAtlas.Fits(texture) && !_textures.Holds(texture) && _atlas.TryAdd(texture, out place)) return place;
        return new AtlasPlace(TextureOf(texture), 0, 0);
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _meshes.Dispose();
        _textures.Dispose();
    }
}
