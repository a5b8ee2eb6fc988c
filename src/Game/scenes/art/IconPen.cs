using System.Numerics;
using Drawing;
using Platform;

namespace Game.SceneData.Artwork;

/// <summary>
/// Draws the parts of a flat cartoon picture on a canvas of 100 x 100 drawing units: every part gets the dark outline,
/// bodies a top-lit gradient, and the finished picture a bolder outline around its silhouette and a soft shadow.
/// </summary>
public sealed class IconPen
{
    // The drawing space leaves a margin for the silhouette outline and the shadow below, so that the corners stay clear.
    private const float Span = 0.87f, Left = (1 - Span) / 2, Top = 0.05f;

    // Width of the outline round every part, in drawing units.
    private const float OutlineWidth = 3.2f;

    // Width of the bolder line round the whole silhouette beyond the parts' own outlines, in drawing units at scale 1.
    private const float SilhouetteWidth = OutlineWidth * 0.6f;

    private readonly Matrix3x2 _frame;
    private float _silhouette = SilhouetteWidth;

    /// <summary>A pen on a square canvas of the given size in pixels.</summary>
    public IconPen(int size)
    {
        _frame = Matrix3x2.CreateScale(size * Span / 100) * Matrix3x2.CreateTranslation(size * Left, size * Top);
        canvas = new PixelCanvas(size, size) { transform = _frame };
    }

    public PixelCanvas canvas { get; }

    /// <summary>Turns (degrees, clockwise) and scales everything drawn afterwards about the centre of the drawing.</summary>
    public void Pose(float degrees, float scale = 1f)
    {
        var centre = new Vector2(50, 50);
        canvas.transform = Matrix3x2.CreateScale(scale, centre) * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f, centre) * _frame;
        _silhouette = SilhouetteWidth / scale;
    }

    /// <summary>A part with the outline and a flat colour or paint.</summary>
    public void Part(VectorPath path, Paint fill)
    {
        Silhouette(path, OutlineWidth);
        canvas.FillOutlined(path, fill, Palette.Ink, OutlineWidth);
    }

    /// <summary>A part lit from above: the colour runs from lighter at top to darker at bottom (drawing units).</summary>
    public void Body(VectorPath path, Color color, float top, float bottom) => Part(path, TopLit(color, top, bottom));

    /// <summary>A dark line of the given width relative to the part outline (1 = as wide).</summary>
    public void Line(VectorPath path, float width = 1f) => Line(path, OutlineWidth * width, Palette.Ink);

    /// <summary>A line of a colour, with no outline.</summary>
    public void Line(VectorPath path, float width, Paint paint)
    {
        Silhouette(path, width);
        canvas.Stroke(path, width, paint);
    }

    /// <summary>A fill with no outline.</summary>
    public void Flat(VectorPath path, Paint fill)
    {
        Silhouette(path, 0);
        canvas.Fill(path, fill);
    }

    /// <summary>A soft white highlight.</summary>
    public void Shine(VectorPath path, float alpha = 0.55f) => canvas.Fill(path, new Color(1, 1, 1, alpha));

    // The silhouette's line goes under everything so far, round each shape and line as it is drawn: together they
    // surround the whole picture, and where a later part covers them they stay hidden. Parts drawn through a clip
    // lie inside others, and the clip keeps their line there too.
    private void Silhouette(VectorPath path, float ownWidth) => canvas.StrokeBehind(path, ownWidth + 2 * _silhouette, Palette.Ink);

    /// <summary>The vertical gradient used for lit bodies.</summary>
    public static Paint TopLit(Color color, float top, float bottom) =>
        new LinearGradient(new Vector2(0, top), new Vector2(0, bottom), Palette.Lighter(color, 0.25f), color, Palette.Darker(color, 0.2f));

    /// <summary>Adds the drop shadow and makes the texture; the pen is done with.</summary>
    public Texture Finish(string name)
    {
        float px = canvas.width * Span / 100f;
        LayerEffects.Shadow(canvas, new Vector2(0, 2.2f * px), 3f * px, new Color(0, 0, 0, 0.35f));
        using (canvas) return canvas.ToTexture(name);
    }
}
