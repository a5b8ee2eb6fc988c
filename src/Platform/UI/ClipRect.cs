namespace Platform;

/// <summary>Clips its object and everything below it to its rect, in drawing and in pointer hits (a scroll view's viewport wants one).</summary>
public sealed class ClipRect : Component
{
    /// <summary>The intersection (canvas units) of the enabled clip rects on <paramref name="obj"/> and its ancestors; false when there are none.</summary>
    internal static bool TryGetFor(SceneObject obj, out Rect clip)
    {
        clip = default;
        bool any = false;
        for (var t = obj.transform; t != null; t = t.parent)
        {
            var c = t.sceneObject.GetComponent<ClipRect>();
            if (c == null || !c.enabled) continue;
            var r = RectTransform.Of(t.sceneObject).GetCanvasRect();
            clip = any ? Intersect(clip, r) : r;
            any = true;
        }
        return any;
    }

    private static Rect Intersect(Rect a, Rect b)
    {
        float x = MathF.Max(a.x, b.x), y = MathF.Max(a.y, b.y);
        float w = MathF.Max(0, MathF.Min(a.xMax, b.xMax) - x), h = MathF.Max(0, MathF.Min(a.yMax, b.yMax) - y);
        return new Rect(x, y, w, h);
    }
}
