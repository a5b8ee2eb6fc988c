#pragma warning disable CS1591
using System.Numerics;

namespace Platform;

/// <summary>A sprite, or a plain rectangle of its colour when it has none, drawn over its rect; it can show only a filled part.</summary>
public sealed class Image : Graphic
{
    private float _fillAmount = 1f;

    /// <summary>The picture to draw; null draws a plain rectangle of the colour.</summary>
    public Sprite? sprite;

    public ImageType type = ImageType.Simple;
    public FillMethod fillMethod = FillMethod.Horizontal;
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

    /// <summary>The part of the canvas to draw on, in canvas units: the rect, fitted to the sprite's shape if asked, then cut by the fill.</summary>
    public Rect GetDrawRect()
    {
        var r = rectTransform.GetCanvasRect();
        if (preserveAspect && sprite != null && sprite.region.width > 0 && sprite.region.height > 0)
            r = Fit(r, sprite.region.width / sprite.region.height);
        return Cut(r);
    }

    /// <summary>The part of the sprite's texture to draw, in pixels from the top-left, matching <see cref="GetDrawRect"/>; empty without a sprite.</summary>
    public Rect GetDrawRegion() => sprite == null ? default : Cut(sprite.region);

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
