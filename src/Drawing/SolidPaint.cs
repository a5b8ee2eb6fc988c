/*
 * Colours a Skia paint without a shader, clamping channels through ToSk.
 */
using Platform;
using SkiaSharp;

namespace Drawing;

/// <summary>One colour everywhere.</summary>
public sealed class SolidPaint(Color color) : Paint
{
    internal override void ApplyTo(SKPaint paint) => paint.Color = ToSk(color);
}
