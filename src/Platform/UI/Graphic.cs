using System.Numerics;

namespace Platform;

/// <summary>Base of everything drawn on a canvas: a coloured rect that the pointer can hit.</summary>
public abstract class Graphic : Component, IColorTarget
{
    private RectTransform? _rectTransform;

    /// <summary>The button whose state tints this graphic, set when a button takes it as its target.</summary>
    internal Button? tintSource;

    /// <summary>The colour the game gives the graphic; button states tint it without changing it.</summary>
    public Color color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic; off for decorations that must not block presses.</summary>
    public bool raycastTarget = true;

    /// <summary>The graphic's rect, added with the defaults on first use if the object has none.</summary>
    public RectTransform rectTransform => IsAlive(_rectTransform) ? _rectTransform! : _rectTransform = RectTransform.Of(sceneObject);

    /// <summary>The state colour of the button that targets this graphic (white when none does).</summary>
    public Color tint =>
        tintSource is { isActiveAndEnabled: true } b && ReferenceEquals(b.targetGraphic, this) ? b.currentTint : Color.White;

    /// <summary>The colour to draw with: colour times tint, alpha times the alpha of every canvas group above.</summary>
    public Color drawColor
    {
        get
        {
            var c = color * tint;
            c.a *= CanvasGroup.AlphaOf(sceneObject);
            return c;
        }
    }

    /// <summary>The clip rect (canvas units) of the clipping ancestors, if any; drawing and hits stay inside it.</summary>
    public bool TryGetClipRect(out Rect clip) => ClipRect.TryGetFor(sceneObject, out clip);

    /// <summary>Whether a canvas point (canvas units) falls on the graphic's rect and inside its clip rect.</summary>
    public bool Contains(Vector2 canvasPoint) =>
        rectTransform.GetCanvasRect().Contains(canvasPoint) && (!TryGetClipRect(out var clip) || clip.Contains(canvasPoint));
}
