using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>What a shape is filled with: a colour or a gradient over the drawing space.</summary>
public abstract class Paint
{
    /// <summary>Sets the colour or shader of a Skia paint; gradients are given in drawing units.</summary>
    internal abstract void ApplyTo(SKPaint paint);

    internal static SKColor ToSk(Color c) => new(Byte(c.r), Byte(c.g), Byte(c.b), Byte(c.a));

    private static byte Byte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    public static implicit operator Paint(Color c) => new SolidPaint(c);
}
