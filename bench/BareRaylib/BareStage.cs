/*
 * Creates its meshes, material and dot texture once and redraws them every frame. Creation uploads
 * to the GPU, so an instance needs an open window, and Dispose must run before that window closes.
 * Draw paints the sky in 2D, narrows the viewport to the letterbox for the 3D part, then widens it
 * again for whatever is drawn next. One material serves every mesh, recoloured between draws.
 */
using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;
using Letterbox = Platform.Letterbox;

/// <summary>The 3D part of the reference frame: sky, ground, two figures of twenty meshes each and a hundred particles.</summary>
internal sealed class BareStage : IDisposable
{
    private const int PartsPerFigure = 20, Particles = 100;

    private readonly Mesh _ground = GenMeshCube(30f, 0.5f, 12f);
    /// <summary>
    /// Figure f's part p lies at f * 20 + p, so part 3 of the second figure is 23. Each entry has a
    /// mesh of its own, which lets Dispose unload them one by one.
    /// </summary>
    private readonly Mesh[] _parts = new Mesh[2 * PartsPerFigure];
    private readonly Vector3[] _offsets = new Vector3[PartsPerFigure];
    private readonly Material _material = LoadMaterialDefault();
    private readonly Texture2D _dot;

    public BareStage()
    {
        // Head, neck, chest, spine, hips, then upper and lower arms and legs, hands, feet, eyes and a mouth.
        for (int f = 0; f < 2; f++)
        {
            for (int p = 0; p < PartsPerFigure; p++)
            {
                _parts[f * PartsPerFigure + p] = p switch
                {
                    0 => GenMeshSphere(0.35f, 12, 16),
                    < 5 => GenMeshCylinder(0.12f, 0.4f, 10),
                    < 13 => GenMeshCylinder(0.07f, 0.5f, 8),
                    < 17 => GenMeshCube(0.15f, 0.1f, 0.2f),
                    _ => GenMeshSphere(0.05f, 6, 8),
                };
            }
        }
        // Parts cycle through four columns and drop 0.1 each: part 5 sits at x -0.1, y 1.7. Both
        // figures share these offsets.
        for (int p = 0; p < PartsPerFigure; p++)
            _offsets[p] = new Vector3(((p % 4) - 1.5f) * 0.2f, 2.2f - p * 0.1f, 0f);
        var image = GenImageGradientRadial(64, 64, 0f, Color.White, Color.Blank);
        _dot = LoadTextureFromImage(image);
        UnloadImage(image);
    }

    public unsafe void Draw(Letterbox area, int framebufferHeight, float time)
    {
        DrawRectangleGradientV(area.x, area.y, area.width, area.height, new Color(120, 190, 255, 255), new Color(230, 245, 255, 255));
        var camera = new Camera3D(new Vector3(0f, 2.5f, 11f), new Vector3(0f, 1.5f, 0f), Vector3.UnitY, 60f, CameraProjection.Perspective);
        // The sky is still queued in raylib's batch; unless flushed here it would be drawn with
        // the 3D viewport.
        Rlgl.DrawRenderBatchActive();
        // The viewport counts y from the bottom, the letterbox from the top: height 1000, area.y
        // 30 and area height 960 give 10.
        Rlgl.Viewport(area.x, framebufferHeight - area.y - area.height, area.width, area.height);
        BeginMode3D(camera);
        // Maps points to native memory, so writing through this reference changes the colour the
        // next DrawMesh uses.
        ref var albedo = ref _material.Maps[(int)MaterialMapIndex.Albedo];
        albedo.Color = new Color(90, 170, 70, 255);
        DrawMesh(_ground, _material, Matrix4x4.Transpose(Matrix4x4.CreateTranslation(0f, -0.25f, 0f)));
        for (int f = 0; f < 2; f++)
        {
            albedo.Color = f == 0 ? new Color(40, 40, 40, 255) : new Color(200, 40, 40, 255);
            float side = f == 0 ? -3f : 3f;
            for (int p = 0; p < PartsPerFigure; p++)
            {
                var swing = Matrix4x4.CreateRotationX(MathF.Sin(time * 3f + p) * 0.3f);
                var at = Matrix4x4.CreateTranslation(_offsets[p] + new Vector3(side, 0f, 0f));
                // System.Numerics multiplies row vectors, so the part swings about its own origin
                // before it moves; the transpose gives raylib's layout.
                DrawMesh(_parts[f * PartsPerFigure + p], _material, Matrix4x4.Transpose(swing * at));
            }
        }
        for (int i = 0; i < Particles; i++)
        {
            // Radii repeat every ten particles, from 1 to 2.8.
            float a = i * 0.37f + time, r = 1f + i % 10 * 0.2f;
            var p = new Vector3(MathF.Cos(a) * r, 1.5f + MathF.Sin(a * 1.3f) * 0.8f, MathF.Sin(a) * 0.5f);
            DrawBillboard(camera, _dot, p, 0.3f, new Color(255, 160, 40, 200));
        }
        EndMode3D();
        Rlgl.Viewport(0, 0, GetRenderWidth(), framebufferHeight);
    }

    public unsafe void Dispose()
    {
        UnloadTexture(_dot);
        foreach (var m in _parts) UnloadMesh(m);
        UnloadMesh(_ground);
        // The default material's shader and texture are raylib's own; only its maps are ours.
        MemFree(_material.Maps);
    }
}
