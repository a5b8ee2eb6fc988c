using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Draws lines, sprites and particles as quads turned to the camera (or lying in their object's plane), into raylib's batch.</summary>
internal sealed class BillboardDrawer(GpuResources gpu)
{
    private Vector3 _eye, _right, _up;

    /// <summary>The camera pose (world space) the quads turn to this frame.</summary>
    public void SetCamera(Vector3 eye, Vector3 right, Vector3 up)
    {
        _eye = eye;
        _right = right;
        _up = up;
    }

    public void Lines(RenderSet<LineRenderer> lines)
    {
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            int n = line.positionCount;
            for (int k = 0; k < n - 1; k++)
            {
                Vector3 a = line.GetWorldPosition(k), b = line.GetWorldPosition(k + 1);
                float ta = k / (float)(n - 1), tb = (k + 1) / (float)(n - 1);
                Vector3 side = Side(a, b);
                Vector3 sa = side * MathUtil.Lerp(line.startWidth, line.endWidth, ta) / 2;
                Vector3 sb = side * MathUtil.Lerp(line.startWidth, line.endWidth, tb) / 2;
                QuadBatch.Quad(a - sa, a + sa, b + sb, b - sb,
                    Color.Lerp(line.startColor, line.endColor, ta), Color.Lerp(line.startColor, line.endColor, tb), new Vector4(0, 0, 1, 1));
            }
        }
    }

    // A ribbon's width runs across its segment and across the line of sight, so that it faces the camera.
    private Vector3 Side(Vector3 a, Vector3 b)
    {
        Vector3 s = Vector3.Cross(b - a, _eye - (a + b) / 2);
        return s.LengthSquared() > 1e-12f ? Vector3.Normalize(s) : _up;
    }

    public void Sprites(RenderSet<SpriteRenderer> sprites)
    {
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            if (s.color.a <= 0f) continue;
            var t = s.transform;
            Vector3 scale = t.lossyScale;
            Vector3 right = (s.billboard ? _right : t.right) * (s.size.X * scale.X / 2);
            Vector3 up = (s.billboard ? _up : t.up) * (s.size.Y * scale.Y / 2);
            // Texture regions count v from the top, so the bottom corners take the region's lower edge.
            Vector4 uv = new(0, 1, 1, 0);
            if (s.sprite != null)
            {
                var tex = s.sprite.texture;
                var r = s.sprite.region;
                Rlgl.SetTexture(gpu.TextureOf(tex).Id);
                uv = new Vector4(r.x / tex.width, r.yMax / tex.height, r.xMax / tex.width, r.y / tex.height);
            }
            Vector3 c = t.position;
            QuadBatch.Quad(c - right - up, c + right - up, c + right + up, c - right + up, s.color, s.color, uv);
            Rlgl.SetTexture(0);
        }
    }

    /// <summary>Every live particle as its effect's sprite (a soft disc by default) of its size (world units) and colour, turned by its rotation (degrees).</summary>
    public void Particles(IReadOnlyList<ParticleEffect> effects)
    {
        for (int e = 0; e < effects.Count; e++)
        {
            var fx = effects[e];
            if (!fx.isActiveAndEnabled) continue;
            Rlgl.SetTexture(gpu.TextureOf(fx.sprite?.texture ?? gpu.SoftDot).Id);
            foreach (ref readonly var p in fx.particles.AsSpan())
            {
                if (p.color.a <= 0f || p.size <= 0f) continue;
                float angle = p.rotation * MathUtil.Deg2Rad, h = p.size / 2;
                Vector3 right = (_right * MathF.Cos(angle) + _up * MathF.Sin(angle)) * h;
                Vector3 up = (_up * MathF.Cos(angle) - _right * MathF.Sin(angle)) * h;
                Vector3 c = p.position;
                QuadBatch.Quad(c - right - up, c + right - up, c + right + up, c - right + up, p.color);
            }
        }
        Rlgl.SetTexture(0);
    }
}
