using System.Numerics;
using Platform;

namespace Game.Services;

/// <summary>Fits its panel's anchors to the screen's safe area (free of notches and bars), once, when created.</summary>
public sealed class SafeAreaController : Component
{
    /// <summary>The panel to fit: this object's own rectangle.</summary>
    public RectTransform Panel = null!;

    /// <summary>The safe area applied last, in pixels; starts empty.</summary>
    public Rect LastSafeArea = new(0, 0, 0, 0);

    protected override void Awake()
    {
        Panel = GetComponent<RectTransform>()!;
        Refresh();
    }

    /// <summary>Applies the current safe area if it differs from the one applied last; call again after a rotation.</summary>
    public void Refresh()
    {
        var safeArea = GetSafeArea();
        if (safeArea != LastSafeArea) ApplySafeArea(safeArea);
    }

    public Rect GetSafeArea() => Screen.safeArea;

    /// <summary>Sets the panel's anchors to <paramref name="r"/> as fractions of the screen; its offsets stay as they are.</summary>
    public void ApplySafeArea(Rect r)
    {
        LastSafeArea = r;
        float W = Screen.width, H = Screen.height;
        Panel.anchorMin = new Vector2(r.x / W, r.y / H);
        Panel.anchorMax = new Vector2((r.x + r.width) / W, (r.y + r.height) / H);
    }
}
