using System.Numerics;
using System.Runtime.InteropServices;
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>
/// A picture being drawn with anti-aliasing onto 8-bit premultiplied RGBA pixels (row 0 at the top), source over.
/// Shapes are given in drawing units, which <see cref="transform"/> maps to pixels.
/// </summary>
public sealed class PixelCanvas : IDisposable
{
    private readonly SKBitmap _bitmap;
    private readonly SKCanvas _canvas;
    private bool _clipped;

    public PixelCanvas(int width, int height)
    {
        _bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        _bitmap.Erase(SKColors.Transparent);
        _canvas = new SKCanvas(_bitmap);
    }

    public int width => _bitmap.Width;
    public int height => _bitmap.Height;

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
        using var p = NewPaint(paint, SKPaintStyle.Fill);
        path.path.FillType = rule == FillRule.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        Draw(c => c.DrawPath(path.path, p));
        // The path is often a temporary: it must not be finalised while Skia draws it.
        GC.KeepAlive(path);
    }

    /// <summary>Paints a line of the given width (drawing units) along the path, with round caps and joins.</summary>
    public void Stroke(VectorPath path, float width, Paint paint) => Stroke(path, width, paint, SKBlendMode.SrcOver);

    /// <summary>Like <see cref="Stroke(VectorPath, float, Paint)"/>, but under everything drawn so far, as if it had been drawn first.</summary>
    public void StrokeBehind(VectorPath path, float width, Paint paint) => Stroke(path, width, paint, SKBlendMode.DstOver);

    private void Stroke(VectorPath path, float width, Paint paint, SKBlendMode blend)
    {
        using var p = NewPaint(paint, SKPaintStyle.Stroke);
        p.BlendMode = blend;
        p.StrokeWidth = width;
        p.StrokeCap = SKStrokeCap.Round;
        p.StrokeJoin = SKStrokeJoin.Round;
        Draw(c => c.DrawPath(path.path, p));
        GC.KeepAlive(path);
    }

    /// <summary>The cartoon look: a line of the given width around the shape, half of it covered by the fill.</summary>
    public void FillOutlined(VectorPath path, Paint paint, Color outline, float outlineWidth)
    {
        Stroke(path, outlineWidth, outline);
        Fill(path, paint);
    }

    /// <summary>Limits painting to the inside of the path (in the current drawing units) until <see cref="ClearClip"/>.</summary>
    public void SetClip(VectorPath path)
    {
        ClearClip();
        _canvas.Save();
        _canvas.SetMatrix(VectorPath.ToSk(transform));
        path.path.FillType = SKPathFillType.Winding;
        _canvas.ClipPath(path.path, SKClipOperation.Intersect, antialias: true);
        GC.KeepAlive(path);
        _clipped = true;
    }

    public void ClearClip()
    {
        if (_clipped) _canvas.Restore();
        _clipped = false;
    }

    /// <summary>The straight-alpha colour of a pixel.</summary>
    public Color GetPixel(int x, int y)
    {
        var c = _bitmap.GetPixel(x, y);
        return Color.FromBytes(c.Red, c.Green, c.Blue, c.Alpha);
    }

    /// <summary>
    /// A texture of the picture with straight alpha. Fully transparent pixels take the colour of their visible neighbours,
    /// so that filtering at the edges does not pull in black.
    /// </summary>
    public unsafe Texture ToTexture(string name)
    {
        _canvas.Flush();
        var tex = new Texture(width, height, name);
        var straight = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        fixed (byte* pixels = tex.pixels)
        {
            using var pixmap = _bitmap.PeekPixels();
            pixmap.ReadPixels(straight, (IntPtr)pixels, straight.RowBytes);
        }
        EdgeBleed.Apply(tex.pixels, width, height);
        tex.Apply();
        return tex;
    }

    /// <summary>Replaces the picture with what the action draws, given the picture so far as an image.</summary>
    internal void Redraw(Action<SKCanvas, SKImage> draw)
    {
        _canvas.Flush();
        using var image = SKImage.FromBitmap(_bitmap);
        _canvas.Save();
        _canvas.ResetMatrix();
        _canvas.Clear(SKColors.Transparent);
        draw(_canvas, image);
        _canvas.Restore();
    }

    public void Dispose()
    {
        _canvas.Dispose();
        _bitmap.Dispose();
    }

    private void Draw(Action<SKCanvas> draw)
    {
        _canvas.SetMatrix(VectorPath.ToSk(transform));
        draw(_canvas);
    }

    private static SKPaint NewPaint(Paint paint, SKPaintStyle style)
    {
        var p = new SKPaint { IsAntialias = true, Style = style };
        paint.ApplyTo(p);
        return p;
    }
}
