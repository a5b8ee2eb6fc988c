using System.Numerics;

namespace Platform;

/// <summary>
/// A horizontal scroll view: dragging moves <see cref="content"/> sideways within <see cref="viewport"/>, and a fling
/// glides on and slows down. The pointer needs a raycast target under the view to start a drag, and a
/// <see cref="ClipRect"/> on the viewport keeps the content from showing or being hit outside it.
/// </summary>
public sealed class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    // How quickly the fling speed follows the drag speed (per second); high enough to forget a pause before release.
    private const float VelocityFollowRate = 10f;

    // Below this speed (canvas units per second) a fling stops.
    private const float StopSpeed = 1f;

    private float _velocity;
    private float _dragMoved;
    private bool _dragging;

    /// <summary>A view with inertia and an empty change event; set <see cref="content"/> for it to scroll.</summary>
    public ScrollView() => onValueChanged = new UiEvent<Vector2>(this, nameof(onValueChanged));

    /// <summary>The rect that moves; wider than the viewport for there to be anything to scroll.</summary>
    public RectTransform? content;

    /// <summary>The visible window; the scroll view's own rect when not set.</summary>
    public RectTransform? viewport;

    /// <summary>Whether a released drag glides on.</summary>
    public bool inertia = true;

    /// <summary>Fraction of its speed a fling keeps after one second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Raised with (horizontalNormalizedPosition, 0) whenever the position changes.</summary>
    public UiEvent<Vector2> onValueChanged { get; private set; }

    /// <summary>The viewport, or the view's own rect when none is set.</summary>
    public RectTransform viewRect => IsAlive(viewport) ? viewport! : RectTransform.Of(sceneObject);

    /// <summary>
    /// 0 with the content's left edge at the viewport's left edge, 1 with its right edge at the viewport's right edge.
    /// Setting it clamps to 0..1; it reads 0 when the content does not overflow the viewport.
    /// </summary>
    public float horizontalNormalizedPosition
    {
        get => TryGetLayout(out var view, out var c, out float range) ? (view.x - c.x) / range : 0f;
        set
        {
            if (!TryGetLayout(out var view, out var c, out float range)) return;
            float n = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            float wanted = view.x - n * range;
            float parentScale = content!.ParentFrame().scale.X;
            if (wanted == c.x || parentScale == 0f) return;
            content.anchoredPosition.X += (wanted - c.x) / parentScale;
            onValueChanged.Invoke(new Vector2(n, 0f));
        }
    }

    /// <summary>The fling speed in canvas units per second (positive moves the content right).</summary>
    public float velocity => _velocity;

    /// <summary>Stops a fling where it is.</summary>
    public void StopMovement() => _velocity = 0f;

    /// <summary>A drag starts: any fling stops.</summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        _dragging = true;
        _velocity = 0f;
        _dragMoved = 0f;
    }

    /// <summary>Moves the content with the pointer, within the ends.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        ScrollBy(eventData.delta.X);
        _dragMoved += eventData.delta.X;
    }

    /// <summary>The drag ends; the content glides on with the drag's speed when <see cref="inertia"/> is on.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        _dragging = false;
        if (!inertia) _velocity = 0f;
    }

    /// <summary>
    /// Tracks the drag's speed, or glides and slows a fling; in real time, so that it scrolls while the game is paused.
    /// </summary>
    protected override void Update()
    {
        // Real time, so that the view still scrolls while the game is paused.
        float dt = world.Time.unscaledDeltaTime;
        if (dt <= 0f) return;
        if (_dragging)
        {
            _velocity += (_dragMoved / dt - _velocity) * MathF.Min(1f, VelocityFollowRate * dt);
            _dragMoved = 0f;
            return;
        }
        if (_velocity == 0f) return;
        _velocity *= MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(_velocity) < StopSpeed)
        {
            _velocity = 0f;
            return;
        }
        float before = horizontalNormalizedPosition;
        ScrollBy(_velocity * dt);
        if (horizontalNormalizedPosition == before) _velocity = 0f; // reached an end
    }

    /// <summary>Ends a drag or fling in progress.</summary>
    protected override void OnDisable()
    {
        _dragging = false;
        _velocity = 0f;
    }

    /// <summary>A clone gets its own event, holding the template's listeners.</summary>
    protected override void OnCloned(Component original) =>
        onValueChanged = ((ScrollView)original).onValueChanged.CopyFor(this);

    /// <summary>Moves the content by <paramref name="canvasDx"/> canvas units, within the ends.</summary>
    private void ScrollBy(float canvasDx)
    {
        if (TryGetLayout(out _, out _, out float range)) horizontalNormalizedPosition -= canvasDx / range;
    }

    private bool TryGetLayout(out Rect view, out Rect contentRect, out float range)
    {
        view = contentRect = default;
        range = 0f;
        if (!IsAlive(content)) return false;
        view = viewRect.GetCanvasRect();
        contentRect = content!.GetCanvasRect();
        range = contentRect.width - view.width;
        return range > 1e-3f;
    }
}
