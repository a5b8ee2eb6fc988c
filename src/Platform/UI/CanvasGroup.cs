namespace Platform;

/// <summary>Fades a whole subtree of widgets: its alpha multiplies that of every graphic at and below its object.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity from 0 (invisible) to 1; values outside are clamped.</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The product of the enabled groups' alphas on <paramref name="obj"/> and its ancestors.</summary>
    internal static float AlphaOf(SceneObject obj)
    {
        float a = 1f;
        for (var t = obj.transform; t != null; t = t.parent)
        {
            var group = t.sceneObject.GetComponent<CanvasGroup>();
            if (group != null && group.enabled) a *= group._alpha;
        }
        return a;
    }
}
