namespace Platform;

/// <summary>
/// Root of a tree of widgets. Every canvas covers the whole screen: 1080 x 1920 canvas units (portrait, origin bottom-left),
/// scaled to pixels by <see cref="scaleFactor"/>. Canvases draw in rising <see cref="sortingOrder"/>, later-created ones on top among equals.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Width of the canvas the layout is made for, in canvas units.</summary>
    public const float ReferenceWidth = 1080f;

    /// <summary>Height of the canvas the layout is made for, in canvas units; the screen height always maps to it.</summary>
    public const float ReferenceHeight = 1920f;

    private int _sortingOrder;

    /// <summary>Canvases with a higher order draw over lower ones and get the pointer first.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value) return;
            _sortingOrder = value;
            if (enableCalled) world.Ui.CanvasOrderChanged();
        }
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float scaleFactor => world.Ui.scaleFactor;

    /// <summary>The canvas area in canvas units: from (0, 0) to the screen's size divided by the scale factor.</summary>
    public Rect rect => world.Ui.CanvasFrame.ToRect();

    /// <summary>Starts drawing its widgets and taking the pointer.</summary>
    protected override void OnEnable() => world.Ui.AddCanvas(this);

    /// <summary>Stops drawing its widgets and taking the pointer.</summary>
    protected override void OnDisable() => world.Ui.RemoveCanvas(this);
}
