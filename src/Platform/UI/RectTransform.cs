using System.Numerics;

namespace Platform;

/// <summary>
/// A rectangle on the canvas, placed by anchors (fractions of the parent), pivot, anchored position and size (canvas units).
/// The parent rect is the nearest ancestor's RectTransform, or the whole canvas when there is none (or a Canvas comes first).
/// The object's local scale (x, y) scales the rect about its pivot; rotation and local position are not used on the canvas.
/// </summary>
public sealed class RectTransform : Component
{
    /// <summary>Lower-left anchor as a fraction of the parent rect (0,0 = parent's lower-left corner).</summary>
    public Vector2 anchorMin = new(0.5f, 0.5f);

    /// <summary>Upper-right anchor as a fraction of the parent rect; equal to anchorMin for a fixed-size rect.</summary>
    public Vector2 anchorMax = new(0.5f, 0.5f);

    /// <summary>The point the rect is placed by and scales about, as a fraction of its own size (0,0 = lower-left).</summary>
    public Vector2 pivot = new(0.5f, 0.5f);

    /// <summary>Offset in canvas units of the pivot from the anchors' reference point (the pivot's spot between the anchors).</summary>
    public Vector2 anchoredPosition;

    /// <summary>Size in canvas units minus the span of the anchors; the plain size when anchorMin equals anchorMax.</summary>
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The RectTransform on <paramref name="obj"/>, added with the defaults when it has none yet.</summary>
    public static RectTransform Of(SceneObject obj) => obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>();

    /// <summary>Lower-left corner relative to the lower-left anchor, in canvas units; setting it keeps offsetMax.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            Vector2 max = offsetMax;
            sizeDelta = max - value;
            anchoredPosition = value + sizeDelta * pivot;
        }
    }

    /// <summary>Upper-right corner relative to the upper-right anchor, in canvas units; setting it keeps offsetMin.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            Vector2 min = offsetMin;
            sizeDelta = value - min;
            anchoredPosition = min + sizeDelta * pivot;
        }
    }

    /// <summary>The rect in its own unscaled units, relative to the pivot (x, y is the lower-left corner).</summary>
    public Rect rect
    {
        get
        {
            Vector2 size = Frame().size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rect on the canvas in canvas units (lower-left x, y, width, height), with every scale up the chain applied.</summary>
    public Rect GetCanvasRect() => Frame().ToRect();

    /// <summary>Canvas units per local unit of this rect: the local scales of it and its ancestors up to the canvas, multiplied.</summary>
    public Vector2 GetCanvasScale() => Frame().scale;

    /// <summary>The canvas position of the pivot, in canvas units.</summary>
    public Vector2 GetCanvasPivot()
    {
        var f = Frame();
        return f.corner + f.scale * (pivot * f.size);
    }

    /// <summary>A canvas point (canvas units) in this rect's local units relative to its pivot, as <see cref="rect"/> is.</summary>
    public Vector2 CanvasToLocalPoint(Vector2 canvasPoint)
    {
        var f = Frame();
        return (canvasPoint - f.corner) / NonZero(f.scale) - pivot * f.size;
    }

    /// <summary>Sets sizeDelta so that the rect has <paramref name="size"/> (canvas units) under its current anchors.</summary>
    public void SetSize(Vector2 size) => sizeDelta = size - (anchorMax - anchorMin) * ParentFrame().size;

    /// <summary>Anchors to the parent's four corners with no offsets, so the rect fills its parent.</summary>
    public void Stretch()
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = Vector2.Zero;
    }

    private Vector2 SizeIn(Vector2 parentSize) => (anchorMax - anchorMin) * parentSize + sizeDelta;

    internal CanvasFrame Frame()
    {
        if (sceneObject.GetComponent<Canvas>() != null) return world.Ui.CanvasFrame;
        var parent = ParentFrame();
        Vector2 size = SizeIn(parent.size);
        Vector2 anchorRef = Vector2.Lerp(anchorMin, anchorMax, pivot) * parent.size;
        Vector2 pivotOnCanvas = parent.corner + parent.scale * (anchorRef + anchoredPosition);
        var s = transform.localScale;
        Vector2 scale = parent.scale * new Vector2(s.X, s.Y);
        return new CanvasFrame(pivotOnCanvas - scale * (pivot * size), scale, size);
    }

    /// <summary>The frame of the rect this one is placed in: the nearest ancestor rect, else the canvas.</summary>
    internal CanvasFrame ParentFrame()
    {
        for (var t = transform.parent; t != null; t = t.parent)
        {
            var o = t.sceneObject;
            if (o.GetComponent<Canvas>() != null) break;
            var r = o.GetComponent<RectTransform>();
            if (r != null) return r.Frame();
        }
        return world.Ui.CanvasFrame;
    }

    private static Vector2 NonZero(Vector2 v) =>
        new(MathF.Abs(v.X) < 1e-9f ? 1e-9f : v.X, MathF.Abs(v.Y) < 1e-9f ? 1e-9f : v.Y);
}
