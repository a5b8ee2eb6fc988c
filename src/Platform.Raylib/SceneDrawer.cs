using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Draws the 3D part of a world into the game area: opaque meshes, blob shadows, see-through meshes (farthest first),
/// then lines and sprites as camera-facing quads. Meshes and textures are uploaded once and drawn from the GPU.
/// </summary>
internal sealed class SceneDrawer : IDisposable
{
    /// <summary>Where the light travels when the scene has none: from the upper left, slightly from the front.</summary>
    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(1f, -1.3f, 0.6f));

    private static readonly Light FallbackLight = new();

    private readonly LitShader _shader = new();
    private readonly GpuCache<Mesh, Raylib_cs.Mesh> _meshes = MeshUpload.NewCache();
    private readonly GpuCache<Texture, Texture2D> _textures = TextureUpload.NewCache();
    private readonly Texture _softDot = SoftDot.Make(64);
    private readonly List<Renderer> _seeThrough = new();
    private readonly Comparison<Renderer> _farthestFirst;
    private readonly Texture2D _white;
    private Raylib_cs.Material _material;
    private Vector3 _cameraPosition, _cameraRight, _cameraUp;
    private long _frame;

    public SceneDrawer(Logger log)
    {
        if (!_shader.IsValid) log.Error("The mesh shader did not compile; meshes are drawn with raylib's default shader.");
        _material = LoadMaterialDefault();
        if (_shader.IsValid) _material.Shader = _shader.Shader;
        _white = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        _farthestFirst = (a, b) => DistanceSquared(b).CompareTo(DistanceSquared(a));
    }

    /// <summary>Textures for the canvas drawer, from the same cache.</summary>
    public Texture2D TextureOf(Texture texture) => _textures.Get(texture, _frame);

    /// <summary>Fills the game area with the camera's background and draws the scene into it.</summary>
    public void Draw(World world, Letterbox area, int framebufferWidth, int framebufferHeight)
    {
        _frame++;
        if (_frame % 300 == 0)
        {
            _meshes.ReleaseUnused(_frame);
            _textures.ReleaseUnused(_frame);
        }
        var camera = world.Rendering.mainCamera;
        DrawRectangle(area.x, area.y, area.width, area.height, GlSpace.Color(camera?.backgroundColor ?? Color.Black));
        if (camera == null) return;

        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        Rlgl.Viewport(area.x, framebufferHeight - area.y - area.height, area.width, area.height);
        Rlgl.SetMatrixProjection(Raymath.MatrixPerspective(camera.fieldOfView * MathUtil.Deg2Rad,
            area.width / (float)area.height, camera.nearClipPlane, camera.farClipPlane));
        var ct = camera.transform;
        _cameraPosition = ct.position;
        _cameraRight = ct.right;
        _cameraUp = ct.up;
        Rlgl.SetMatrixModelView(GlSpace.View(_cameraPosition, ct.rotation));
        Rlgl.EnableDepthTest();
        SetLight(world.Rendering.mainLight);

        DrawMeshes(world.Rendering.meshes);
        Rlgl.DisableBackfaceCulling();
        Rlgl.DisableDepthMask();
        DrawShadows(world.Rendering.shadows);
        Rlgl.DrawRenderBatchActive();
        DrawSeeThrough();
        DrawLines(world.Rendering.lines);
        DrawSprites(world.Rendering.sprites);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();

        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(savedProjection);
        Rlgl.SetMatrixModelView(savedView);
        Rlgl.Viewport(0, 0, framebufferWidth, framebufferHeight);
    }

    private void SetLight(Light? light)
    {
        var l = light ?? FallbackLight;
        var direction = light?.direction ?? DefaultLightDirection;
        var c = l.color * l.intensity;
        var a = l.ambientColor;
        _shader.SetLight(Vector3.Normalize(GlSpace.Point(-direction)), new Vector3(c.r, c.g, c.b), new Vector3(a.r, a.g, a.b));
    }

    private void DrawMeshes(RenderSet<Renderer> renderers)
    {
        _seeThrough.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.mesh == null) continue;
            float alpha = r.sharedMaterial.color.a;
            if (alpha <= 0f) continue;
            if (alpha < 0.999f) _seeThrough.Add(r);
            else DrawMesh(r);
        }
    }

    private void DrawSeeThrough()
    {
        if (_seeThrough.Count == 0) return;
        _seeThrough.Sort(_farthestFirst);
        Rlgl.EnableBackfaceCulling();
        foreach (var r in _seeThrough) DrawMesh(r);
        Rlgl.DisableBackfaceCulling();
    }

    private unsafe void DrawMesh(Renderer r)
    {
        var m = r.sharedMaterial;
        _shader.SetLit(!m.unlit);
        ref var map = ref _material.Maps[(int)MaterialMapIndex.Albedo];
        map.Color = GlSpace.Color(m.color);
        map.Texture = m.mainTexture != null ? _textures.Get(m.mainTexture, _frame) : _white;
        Raylib_cs.Raylib.DrawMesh(_meshes.Get(r.mesh!, _frame), _material, GlSpace.Model(r.transform.localToWorldMatrix));
    }

    private float DistanceSquared(Renderer r) => Vector3.DistanceSquared(r.transform.position, _cameraPosition);

    private void DrawShadows(RenderSet<BlobShadow> shadows)
    {
        if (shadows.Count == 0) return;
        Rlgl.SetTexture(_textures.Get(_softDot, _frame).Id);
        for (int i = 0; i < shadows.Count; i++)
        {
            var s = shadows[i];
            float f = s.HeightFactor();
            float r = s.radius * f;
            var p = s.transform.position;
            var c = new Vector3(p.X, s.groundHeight + 0.02f, p.Z);
            var color = new Color(0, 0, 0, Math.Clamp(s.opacity * f, 0f, 1f));
            Quad(c + new Vector3(-r, 0, -r), c + new Vector3(r, 0, -r), c + new Vector3(r, 0, r), c + new Vector3(-r, 0, r),
                color, color, new Vector4(0, 0, 1, 1));
        }
        Rlgl.SetTexture(0);
    }

    private void DrawLines(RenderSet<LineRenderer> lines)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int n = line.positionCount;
            if (n < 2) continue;
            for (int k = 0; k < n - 1; k++)
            {
                Vector3 a = line.GetWorldPosition(k), b = line.GetWorldPosition(k + 1);
                float ta = k / (float)(n - 1), tb = (k + 1) / (float)(n - 1);
                Vector3 side = Side(a, b);
                Vector3 sa = side * MathUtil.Lerp(line.startWidth, line.endWidth, ta) / 2;
                Vector3 sb = side * MathUtil.Lerp(line.startWidth, line.endWidth, tb) / 2;
                Color ca = Color.Lerp(line.startColor, line.endColor, ta), cb = Color.Lerp(line.startColor, line.endColor, tb);
                Quad(a - sa, a + sa, b + sb, b - sb, ca, cb, new Vector4(0, 0, 1, 1));
            }
        }
    }

    // The ribbon's width runs across the segment and across the line of sight, so that it faces the camera.
    private Vector3 Side(Vector3 a, Vector3 b)
    {
        Vector3 s = Vector3.Cross(b - a, _cameraPosition - (a + b) / 2);
        return s.LengthSquared() > 1e-12f ? Vector3.Normalize(s) : _cameraUp;
    }

    private void DrawSprites(RenderSet<SpriteRenderer> sprites)
    {
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.color.a <= 0f) continue;
            var t = s.transform;
            Vector3 scale = t.lossyScale;
            Vector3 right = (s.billboard ? _cameraRight : t.right) * (s.size.X * scale.X / 2);
            Vector3 up = (s.billboard ? _cameraUp : t.up) * (s.size.Y * scale.Y / 2);
            Vector4 uv = new(0, 0, 1, 1);
            if (s.sprite != null)
            {
                var tex = s.sprite.texture;
                var region = s.sprite.region;
                Rlgl.SetTexture(_textures.Get(tex, _frame).Id);
                uv = new Vector4(region.x / tex.width, region.y / tex.height, region.xMax / tex.width, region.yMax / tex.height);
            }
            Vector3 c = t.position;
            Quad(c - right - up, c + right - up, c + right + up, c - right + up, s.color, s.color, new Vector4(uv.X, uv.W, uv.Z, uv.Y));
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>One quad into raylib's batch: corners a, b (first colour) and c, d (second colour), uv as (u0, v0, u1, v1) from a to c.</summary>
    private static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color first, Color second, Vector4 uv)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.Begin(DrawMode.Quads);
        var c1 = GlSpace.Color(first);
        var c2 = GlSpace.Color(second);
        Vertex(a, c1, uv.X, uv.Y);
        Vertex(b, c1, uv.Z, uv.Y);
        Vertex(c, c2, uv.Z, uv.W);
        Vertex(d, c2, uv.X, uv.W);
        Rlgl.End();
    }

    private static void Vertex(Vector3 p, Raylib_cs.Color c, float u, float v)
    {
        var g = GlSpace.Point(p);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(g.X, g.Y, g.Z);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _textures.Dispose();
        _shader.Dispose();
    }
}
