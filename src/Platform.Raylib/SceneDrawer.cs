/*
 * Each frame Draw fills the area, swaps raylib's 2D matrices and viewport for the camera's, and
 * puts them back once the passes are done. DrawMeshes draws the opaque renderers and collects the
 * see-through ones in a list, which DrawSeeThrough sorts and draws after the shadows. Both go
 * through DrawMesh, which asks SettledViews for a copy cut to the view and otherwise draws the
 * whole mesh. These passes rely on the camera position, clip matrix, viewport and light that Draw
 * sets first, so they cannot run on their own.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Draws the 3D part of a world into the game area: opaque meshes, blob shadows, see-through meshes (farthest first),
/// then lines, sprites and particles as camera-facing quads. Meshes and textures are uploaded once and drawn from the GPU.
/// </summary>
internal sealed class SceneDrawer : IDisposable
{
    /// <summary>Where the light travels when the scene has none: from the upper left, slightly from the front.</summary>
    private static readonly Vector3 DefaultLightDirection = Vector3.Normalize(new Vector3(1f, -1.3f, 0.6f));

    /// <summary>
    /// Supplies colour, intensity and ambient colour when the scene has no light; the direction
    /// then comes from DefaultLightDirection.
    /// </summary>
    private static readonly Light FallbackLight = new();

    private readonly GpuResources _gpu;
    private readonly BillboardDrawer _billboards;
    private readonly LitShader _textured = new(textured: true);
    private readonly LitShader _plain = new(textured: false);
    private readonly SettledViews _settled = new();
    private readonly MeshDraws _draws = new();
    private readonly List<Renderer> _seeThrough = new();
    private readonly Comparison<Renderer> _farthestFirst;
    /// <summary>
    /// Refers to the shader rlgl already holds, so Dispose does not unload it.
    /// </summary>
    private readonly unsafe Shader _defaultShader = new() { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
    private Vector3 _cameraPosition;
    /// <summary>
    /// World to clip space for row vectors, the transpose of raylib's order; DrawMesh puts the
    /// model matrix on its left.
    /// </summary>
    private Matrix4x4 _clipFromWorld;
    private (int width, int height) _viewport;

    public SceneDrawer(GpuResources gpu, Logger log)
    {
        _gpu = gpu;
        _billboards = new BillboardDrawer(gpu);
        if (!_textured.IsValid || !_plain.IsValid)
            log.Error("The mesh shader did not compile; meshes are drawn with raylib's default shader.");
        // Comparing b with a gives descending order: squared distances 4 and 25 sort as 25, 4. The
        // camera position is read while sorting, so Draw must have set it for this frame.
        _farthestFirst = (a, b) => DistanceSquared(b).CompareTo(DistanceSquared(a));
    }

    /// <summary>Fills the game area with the camera's background and draws the scene into it.</summary>
    public void Draw(World world, Letterbox area, int framebufferWidth, int framebufferHeight)
    {
        var camera = world.Rendering.mainCamera;
        DrawRectangle(area.x, area.y, area.width, area.height, GlSpace.Color(camera?.backgroundColor ?? Color.Black));
        if (camera == null) return;

        // The batch is drawn with the matrices in force when it is flushed, so the background
        // rectangle has to go out before they change.
        Rlgl.DrawRenderBatchActive();
        var savedProjection = Rlgl.GetMatrixProjection();
        var savedView = Rlgl.GetMatrixModelview();
        // OpenGL counts the viewport from the bottom edge: in a framebuffer 800 high, an area at y
        // 50 and 600 high starts at 150.
        Rlgl.Viewport(area.x, framebufferHeight - area.y - area.height, area.width, area.height);
        var projection = Raymath.MatrixPerspective(camera.fieldOfView * MathUtil.Deg2Rad,
            area.width / (float)area.height, camera.nearClipPlane, camera.farClipPlane);
        Rlgl.SetMatrixProjection(projection);
        var ct = camera.transform;
        _cameraPosition = ct.position;
        _billboards.SetCamera(_cameraPosition, ct.right, ct.up);
        var view = GlSpace.View(_cameraPosition, ct.rotation);
        Rlgl.SetMatrixModelView(view);
        // raylib's matrices act on column vectors; the trimming works with System.Numerics' row vectors.
        _clipFromWorld = Matrix4x4.Transpose(view) * Matrix4x4.Transpose(projection);
        _viewport = (area.width, area.height);
        _settled.BeginFrame(_gpu.Frame);
        Rlgl.EnableDepthTest();
        SetLight(world.Rendering.mainLight);

        DrawMeshes(world.Rendering.meshes);
        Rlgl.DisableBackfaceCulling();
        // From here on surfaces are still hidden by nearer opaque meshes but write no depth, so
        // they blend instead of cutting each other out.
        Rlgl.DisableDepthMask();
        DrawShadows(world.Rendering.shadows);
        // Flushes the queued shadow quads so that they lie under the see-through meshes.
        Rlgl.DrawRenderBatchActive();
        DrawSeeThrough();
        _billboards.Lines(world.Rendering.lines);
        _billboards.Sprites(world.Rendering.sprites);
        _billboards.Particles(world.Particles.Effects);
        // The queued quads need the camera's matrices and the depth settings, so they are flushed
        // before either is restored.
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
        // The light's direction is negated because the shader takes the way towards the light.
        var (towards, colour, fill) = (Vector3.Normalize(GlSpace.Point(-direction)), new Vector3(c.r, c.g, c.b), new Vector3(a.r, a.g, a.b));
        _textured.SetLight(towards, colour, fill);
        _plain.SetLight(towards, colour, fill);
    }

    private void DrawMeshes(RenderSet<Renderer> renderers)
    {
        _seeThrough.Clear();
        _draws.Begin();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if (r.mesh == null) continue;
            // The shared material places the whole renderer: alpha 0 skips it, 0.5 defers it to
            // DrawSeeThrough and 0.9995 counts as opaque.
            float alpha = r.sharedMaterial.color.a;
            if (alpha <= 0f) continue;
            if (alpha < 0.999f) _seeThrough.Add(r);
            else DrawMesh(r);
        }
        _draws.End();
    }

    private void DrawSeeThrough()
    {
        if (_seeThrough.Count == 0) return;
        _seeThrough.Sort(_farthestFirst);
        // Draw has culling off for the flat quads; meshes need it on, and it goes off again for
        // the billboards that follow.
        Rlgl.EnableBackfaceCulling();
        _draws.Begin();
        foreach (var r in _seeThrough) DrawMesh(r);
        _draws.End();
        Rlgl.DisableBackfaceCulling();
    }

    // Each sub-mesh with its own material; one made invisible by its material is skipped. A sub-mesh whose view has
    // settled is drawn from its copy cut to that view (the whole one stays uploaded for when the view moves again).
    private void DrawMesh(Renderer r)
    {
        var mesh = r.mesh!;
        var model = GlSpace.Model(r.transform.localToWorldMatrix);
        var clipFromLocal = Matrix4x4.Transpose(model) * _clipFromWorld;
        for (int i = 0; i < mesh.subMeshCount; i++)
        {
            var m = r.SharedMaterialOf(i);
            if (m.color.a <= 0f) continue;
            var sub = mesh.GetSubMesh(i);
            var whole = _gpu.MeshOf(sub);
            var cut = _settled.Cut(r, i, sub, clipFromLocal, _viewport, _gpu.Frame);
            // An empty copy means nothing of the sub-mesh shows in this view, while null means
            // there is no copy yet and the whole mesh is drawn.
            if (cut is { VertexCount: 0 }) continue;
            var shader = m.mainTexture != null ? _textured : _plain;
            // Materials share the two shaders, so the lit flag is set again for each sub-mesh.
            shader.SetLit(!m.unlit);
            var texture = m.mainTexture != null ? _gpu.TextureOf(m.mainTexture) : _gpu.White;
            _draws.Draw(cut ?? whole, shader.IsValid ? shader.Shader : _defaultShader, GlSpace.Color(m.color), texture, model);
        }
    }

    private float DistanceSquared(Renderer r) => Vector3.DistanceSquared(r.transform.position, _cameraPosition);

    private void DrawShadows(RenderSet<BlobShadow> shadows)
    {
        if (shadows.Count == 0) return;
        Rlgl.SetTexture(_gpu.TextureOf(_gpu.SoftDot).Id);
        for (int i = 0; i < shadows.Count; i++)
        {
            var s = shadows[i];
            float f = s.HeightFactor();
            // The height factor shrinks and fades the shadow together: radius 2 and opacity 0.6 at
            // factor 0.5 give radius 1 and alpha 0.3.
            float r = s.radius * f;
            var p = s.transform.position;
            // Raised slightly above the ground so that the two surfaces do not flicker through
            // each other in the depth test.
            var c = new Vector3(p.X, s.groundHeight + 0.02f, p.Z);
            var color = new Color(0, 0, 0, Math.Clamp(s.opacity * f, 0f, 1f));
            QuadBatch.Quad(c + new Vector3(-r, 0, -r), c + new Vector3(r, 0, -r), c + new Vector3(r, 0, r), c + new Vector3(-r, 0, r), color);
        }
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The GpuResources passed in are left to the host, which disposes them after this and before
    /// it closes the window.
    /// </summary>
    public void Dispose()
    {
        _settled.Dispose();
        _textured.Dispose();
        _plain.Dispose();
    }
}
