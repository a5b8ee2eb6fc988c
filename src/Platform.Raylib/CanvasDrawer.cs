using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Draws the canvas over the scene: every enabled graphic in the UI's drawing order, images as sprites or coloured
/// rectangles (cut to their fill), labels as text in their rect; each clipped to its clip rects and the game area.
/// </summary>
internal sealed class CanvasDrawer : IDisposable
{
    private readonly GpuResources _gpu;
    private readonly CanvasFonts _fonts;
    private readonly LabelLayouts _layouts = new();
    private readonly List<Graphic> _graphics = new();
    private readonly List<ImageSlice> _slices = new();
    private Rectangle _scissor;
    private Letterbox _area;
    private float _scale;

    public CanvasDrawer(GpuResources gpu, Logger log, (FontGlyphs? bold, FontGlyphs? regular) glyphs)
    {
        _gpu = gpu;
        _fonts = new CanvasFonts(log, glyphs);
    }

    /// <summary>The canvas's fonts, which the host's own text uses too.</summary>
    public CanvasFonts Fonts => _fonts;

    public void Draw(World world, Letterbox area)
    {
        if (_gpu.Frame % 300 == 0) _layouts.ReleaseUnused(_gpu.Frame);
        world.Ui.CollectGraphics(_graphics);
        if (_graphics.Count == 0) return;
        _area = area;
        _scale = world.Ui.scaleFactor;
        var whole = new Rectangle(area.x, area.y, area.width, area.height);
        // The last frame ended with the scissor test off: the game area's clip is set anew, never taken as still set.
        _scissor = default;
        Scissor(whole);
        foreach (var g in _graphics)
        {
            var color = g.drawColor;
            if (color.a <= 0.002f) continue;
            Scissor(g.TryGetClipRect(out var clip) ? Intersect(whole, ToWindow(clip)) : whole);
            if (g is Image image) DrawImage(image, color);
            else if (g is Label label) DrawLabel(label, color);
        }
        EndScissorMode();
        _graphics.Clear();
    }

    private void DrawImage(Image image, Color color)
    {
        if (image.sprite == null)
        {
            var rect = ToWindow(image.GetDrawRect());
            if (rect.Width > 0 && rect.Height > 0) DrawRectangleRec(rect, GlSpace.Color(color));
            return;
        }
        var tint = GlSpace.Color(color);
        image.GetSlices(_slices);
        foreach (var (r, to) in _slices)
        {
            var dst = ToWindow(to);
            if (dst.Width <= 0 || dst.Height <= 0) continue;
            var at = _gpu.CanvasPictureOf(image.sprite.texture);
            DrawTexturePro(at.texture, new Rectangle(at.x + r.x, at.y + r.y, r.width, r.height), dst, Vector2.Zero, 0, tint);
        }
    }

    private unsafe void DrawLabel(Label label, Color color)
    {
        if (string.IsNullOrEmpty(label.text)) return;
        // Text grows and shrinks with its rect, as a scaled or pulsing label would.
        float px = label.fontSize * label.rectTransform.GetCanvasScale().Y * _scale;
        if (px < 1f) return;
        var font = label.bold ? _fonts.Bold : _fonts.Regular;
        float spacing = _fonts.IsBuiltIn ? px / 10 : 0;
        var box = ToWindow(label.rectTransform.GetCanvasRect());
        var lines = _layouts.Get(label, font, px, spacing, box.Width, _gpu.Frame);
        Vector2 f = label.alignment.ToFractions();
        // The fraction counts from the bottom: with a box 100 high, two 20 px lines and f.Y = 0.5,
        // the text starts 30 px below the box's top. Text taller than its box makes the slack
        // negative and spills over.
        float top = box.Y + (1 - f.Y) * (box.Height - lines.Count * px);
        var tint = GlSpace.Color(color);
        var outline = label.outlineColor;
        float rim = label.outlineWidth * label.rectTransform.GetCanvasScale().Y * _scale;
        bool rimmed = outline.a > 0 && rim > 0;
        // Multiplying by the label's alpha makes the rim fade together with its text.
        var rimTint = GlSpace.Color(new Color(outline.r, outline.g, outline.b, outline.a * color.a));
        for (int i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            var at = new Vector2(MathF.Round(box.X + f.X * (box.Width - line.width)), MathF.Round(top + i * px));
            // DrawTextEx reads up to a zero byte, so the utf8 array must end with one; it stays
            // pinned while raylib holds the pointer.
            fixed (byte* text = line.utf8)
            {
                // The rim: the line drawn in its colour at eight points round where it goes.
                if (rimmed)
                    foreach (var d in RimDirections) DrawTextEx(font, (sbyte*)text, at + d * rim, px, spacing, rimTint);
                DrawTextEx(font, (sbyte*)text, at, px, spacing, tint);
            }
        }
    }

    /// <summary>
    /// The diagonals use 0.7071, about 1/√2, so that all eight offsets have length 1 and the rim is
    /// equally thick all round.
    /// </summary>
    private static readonly Vector2[] RimDirections =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7071f, 0.7071f), new(-0.7071f, 0.7071f), new(0.7071f, -0.7071f), new(-0.7071f, -0.7071f)];

    /// <summary>A canvas rect (canvas units, origin bottom-left) as window pixels from the top-left.</summary>
    private Rectangle ToWindow(Rect r)
    {
        // yMax is the top edge where y grows upwards; at scale 2, a rect with y 100 and height 50
        // has its top 300 pixels above the game area's bottom.
        Vector2 topLeft = _area.GameToFramebuffer(new Vector2(r.x, r.yMax) * _scale);
        return new Rectangle(topLeft.X, topLeft.Y, r.width * _scale, r.height * _scale);
    }

    private void Scissor(Rectangle r)
    {
        if (r.X == _scissor.X && r.Y == _scissor.Y && r.Width == _scissor.Width && r.Height == _scissor.Height) return;
        _scissor = r;
        BeginScissorMode((int)MathF.Floor(r.X), (int)MathF.Floor(r.Y), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    private static Rectangle Intersect(Rectangle a, Rectangle b)
    {
        // Rects that don't overlap give a size clamped to 0 rather than a negative one.
        float x = MathF.Max(a.X, b.X), y = MathF.Max(a.Y, b.Y);
        float w = MathF.Max(0, MathF.Min(a.X + a.Width, b.X + b.Width) - x), h = MathF.Max(0, MathF.Min(a.Y + a.Height, b.Y + b.Height) - y);
        return new Rectangle(x, y, w, h);
    }

    /// <summary>
    /// Only the fonts are created here; the GPU resources belong to the caller.
    /// </summary>
    public void Dispose() => _fonts.Dispose();
}
