using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// A picture being drawn: premultiplied RGBA pixels (row 0 at the top) that shapes are painted onto, source over.
/// Shapes are given in drawing units, which <see cref="transform"/> maps to pixels.
/// </summary>
public sealed class PixelCanvas
{
    private readonly CoverageMask _mask;
    private float[]? _clip;

    public PixelCanvas(int width, int height)
    {
        this.width = width;
        this.height = height;
        pixels = new float[width * height * 4];
        _mask = new CoverageMask(width, height);
    }

    public int width { get; }
    public int height { get; }

    /// <summary>Premultiplied r, g, b, a per pixel, row-major from the top-left.</summary>
    internal float[] pixels { get; }

    /// <summary>Maps drawing units to pixels; widths of strokes scale with it.</summary>
    public Matrix3x2 transform { get; set; } = Matrix3x2.Identity;

    /// <summary>Uses a drawing space of size x size units over the whole canvas.</summary>
    public PixelCanvas UseUnits(float size)
    {
        transform = Matrix3x2.CreateScale(width / size, height / size);
        return this;
    }

    public void Fill(VectorPath path, Paint paint, FillRule rule = FillRule.NonZero)
    {
        RasterizeFill(path, rule, _mask);
        Composite(paint);
    }

    /// <summary>Paints a line of the given width (drawing units) along the path, with round caps and joins.</summary>
    public void Stroke(VectorPath path, float width, Paint paint)
    {
        var lines = path.contours.Select(c => (c.points.ConvertAll(p => Vector2.Transform(p, transform)), c.closed));
        StrokeRasterizer.Rasterize(lines, width * Scale() / 2, _mask);
        Composite(paint);
    }

    /// <summary>The cartoon look: a line of the given width around the shape, half of it covered by the fill.</summary>
    public void FillOutlined(VectorPath path, Paint paint, Color outline, float outlineWidth)
    {
        Stroke(path, outlineWidth, outline);
        Fill(path, paint);
    }

    /// <summary>Limits painting to the inside of the path until <see cref="ClearClip"/>.</summary>
    public void SetClip(VectorPath path)
    {
        var mask = new CoverageMask(width, height);
        RasterizeFill(path, FillRule.NonZero, mask);
        _clip = new float[width * height];
        for (int y = mask.y0; y < mask.y1; y++)
            Array.Copy(mask.coverage, y * width + mask.x0, _clip, y * width + mask.x0, mask.x1 - mask.x0);
    }

    public void ClearClip() => _clip = null;

    /// <summary>The straight-alpha colour of a pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        int i = (y * width + x) * 4;
        float a = pixels[i + 3];
        return a <= 0 ? Color.Clear : new Color(pixels[i] / a, pixels[i + 1] / a, pixels[i + 2] / a, a);
    }

    /// <summary>
    /// A texture of the picture with straight alpha. Fully transparent pixels take the colour of their visible neighbours,
    /// so that filtering at the edges does not pull in black.
    /// </summary>
    public Texture ToTexture(string name)
    {
        var tex = new Texture(width, height, name);
        var dst = tex.pixels;
        for (int k = 0, i = 0; k < dst.Length; k++, i += 4)
        {
            float a = pixels[i + 3];
            dst[k] = a > 0 ? new Color(pixels[i] / a, pixels[i + 1] / a, pixels[i + 2] / a, a) : NeighbourColour(k % width, k / width);
        }
        tex.Apply();
        return tex;
    }

    private Color NeighbourColour(int x, int y)
    {
        float r = 0, g = 0, b = 0, a = 0;
        for (int ny = Math.Max(0, y - 1); ny <= Math.Min(height - 1, y + 1); ny++)
            for (int nx = Math.Max(0, x - 1); nx <= Math.Min(width - 1, x + 1); nx++)
            {
                int i = (ny * width + nx) * 4;
                r += pixels[i]; g += pixels[i + 1]; b += pixels[i + 2]; a += pixels[i + 3];
            }
        return a > 0 ? new Color(r / a, g / a, b / a, 0) : Color.Clear;
    }

    private float Scale() => MathF.Sqrt(MathF.Abs(transform.GetDeterminant()));

    private void RasterizeFill(VectorPath path, FillRule rule, CoverageMask mask) =>
        FillRasterizer.Rasterize(path.contours.Select(c => c.points.ConvertAll(p => Vector2.Transform(p, transform))), rule, mask);

    private void Composite(Paint paint)
    {
        var m = _mask;
        if (m.IsEmpty) return;
        Matrix3x2.Invert(transform, out var toUnits);
        bool isSolid = paint.IsSolid;
        var solid = isSolid ? paint.At(Vector2.Zero) : default;
        for (int y = m.y0; y < m.y1; y++)
        {
            for (int x = m.x0; x < m.x1; x++)
            {
                int k = y * width + x;
                float cov = m.coverage[k];
                if (_clip != null) cov *= _clip[k];
                if (cov <= 0) continue;
                var c = isSolid ? solid : paint.At(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toUnits));
                float a = c.a * cov;
                if (a <= 0) continue;
                float keep = 1 - a;
                int i = k * 4;
                pixels[i] = c.r * a + pixels[i] * keep;
                pixels[i + 1] = c.g * a + pixels[i + 1] * keep;
                pixels[i + 2] = c.b * a + pixels[i + 2] * keep;
                pixels[i + 3] = a + pixels[i + 3] * keep;
            }
        }
    }
}
