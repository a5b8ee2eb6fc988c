using System.Numerics;

namespace Platform;

/// <summary>A sprite, or a plain rectangle of its colour when it has none, drawn over its rect; it can show only a filled part.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture to draw; null draws a plain rectangle of the colour.</summary>
    public Sprite? sprite;

    /// <summary>How the sprite covers the rect: whole, cut by the fill, or nine-sliced.</summary>
    public ImageType type = ImageType.Simple;

    /// <summary>Which way a filled image is cut.</summary>
    public FillMethod fillMethod = FillMethod.Horizontal;

    /// <summary>The edge a filled image's shown part starts from.</summary>
    public FillOrigin fillOrigin = FillOrigin.Left;

    /// <summary>Keeps the sprite's shape: it is drawn as large as fits, centred in the rect.</summary>
    public bool preserveAspect;

    /// <summary>The shown part of a filled image, from 0 (nothing) to 1 (all); values outside are clamped.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Sizes the rect to the sprite's region in pixels, one canvas unit per pixel.</summary>
    public void SetNativeSize()
    {
        if (sprite == null) return;
        rectTransform.SetSize(new Vector2(sprite.region.width, sprite.region.height));
    }

    /// <summary>
    /// The part of the canvas to draw on, in canvas units: the rect, fitted to the sprite's shape if asked (not when
    /// nine-sliced), then cut by the fill.
    /// </summary>
    public Rect GetDrawRect()
    {
        var r = rectTransform.GetCanvasRect();
        if (preserveAspect && !Sliced && sprite != null && sprite.region.width > 0 && sprite.region.height > 0)
            r = Fit(r, sprite.region.width / sprite.region.height);
        return Cut(r);
    }

    /// <summary>The part of the sprite's texture to draw, in pixels from the top-left, matching <see cref="GetDrawRect"/>; empty without a sprite.</summary>
    public Rect GetDrawRegion() => sprite == null ? default : Cut(sprite.region);

    /// <summary>
    /// Fills <paramref name="slices"/> with the parts to draw, each a region of the sprite's texture and the canvas rect it
    /// covers: the nine parts of a sliced image (rows from the top, empty parts left out), or else the one part of
    /// <see cref="GetDrawRegion"/> over <see cref="GetDrawRect"/>. None without a sprite.
    /// </summary>
    public void GetSlices(List<ImageSlice> slices)
    {
        slices.Clear();
        if (sprite == null) return;
        if (!Sliced)
        {
            slices.Add(new ImageSlice(GetDrawRegion(), GetDrawRect()));
            return;
        }
        var b = sprite.border;
        var rect = rectTransform.GetCanvasRect();
        var region = sprite.region;
        float kx = FrameScale(b.X + b.Z, rect.width), ky = FrameScale(b.Y + b.W, rect.height);
        Span<float> fromX = [region.x, region.x + b.X, region.xMax - b.Z, region.xMax];
        Span<float> toX = [rect.x, rect.x + b.X * kx, rect.xMax - b.Z * kx, rect.xMax];
        // Texture rows run down from the top and canvas rows up from the bottom: both lists go from the top edge.
        Span<float> fromY = [region.y, region.y + b.W, region.yMax - b.Y, region.yMax];
        Span<float> toY = [rect.yMax, rect.yMax - b.W * ky, rect.y + b.Y * ky, rect.y];
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
            {
                var part = new Rect(fromX[col], fromY[row], fromX[col + 1] - fromX[col], fromY[row + 1] - fromY[row]);
                var to = new Rect(toX[col], toY[row + 1], toX[col + 1] - toX[col], toY[row] - toY[row + 1]);
                if (part.width > 0 && part.height > 0 && to.width > 0 && to.height > 0) slices.Add(new ImageSlice(part, to));
            }
    }

    // A sliced image whose sprite has no frame is drawn whole.
    private bool Sliced => type == ImageType.Sliced && sprite != null && sprite.border != Vector4.Zero;

    // A frame wider than the rect shrinks evenly to fit it, leaving no middle.
    private static float FrameScale(float frame, float length) => frame > length ? length / frame : 1f;

    private static Rect Fit(Rect r, float aspect)
    {
        if (r.width / MathF.Max(r.height, 1e-6f) > aspect)
        {
            float w = r.height * aspect;
            return new Rect(r.x + (r.width - w) / 2, r.y, w, r.height);
        }
        float h = r.width / aspect;
        return new Rect(r.x, r.y + (r.height - h) / 2, r.width, h);
    }

    // The same cut applies to the canvas rect and to the texture region, so that the shown part of the sprite is not squeezed;
    // a horizontal cut reads the same in both, as only their y axes differ.
    private Rect Cut(Rect r)
    {
        if (type != ImageType.Filled) return r;
        float w = r.width * _fillAmount;
        float x = fillOrigin == FillOrigin.Right ? r.xMax - w : r.x;
        return new Rect(x, r.y, w, r.height);
    }
}
