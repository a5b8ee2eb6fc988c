using System.Numerics;

namespace Platform;

/// <summary>
/// Routes the pointer to canvas widgets: press, release, click, drag, selection. Runs first in each frame, so that
/// game code in Update already sees the selected widget and whether the pointer is over the UI.
/// </summary>
public sealed class UiSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _hitScratch = new();
    private readonly PointerEventData _event = new();
    private bool _canvasOrderDirty;

    private bool _tracking;
    private bool _dragging;
    private SceneObject? _pressTarget;
    private SceneObject? _dragTarget;
    private SceneObject? _selected;
    private Vector2 _lastPosition;

    internal UiSystem(World world) => _world = world;

    /// <summary>How far (canvas units) a press must move before it becomes a drag.</summary>
    public float dragThreshold = 10f;

    /// <summary>Screen pixels per canvas unit: the screen height over the canvas's 1920 units.</summary>
    public float scaleFactor => _world.Screen.height > 0 ? _world.Screen.height / Canvas.ReferenceHeight : 1f;

    /// <summary>The canvas area in canvas units: 1080 x 1920 on a 9:16 screen, wider on a wider one.</summary>
    public Rect canvasRect => CanvasFrame.ToRect();

    internal CanvasFrame CanvasFrame => new(Vector2.Zero, Vector2.One, new Vector2(_world.Screen.width / scaleFactor, Canvas.ReferenceHeight));

    /// <summary>Screen pixels to canvas units (both origin bottom-left).</summary>
    public Vector2 ScreenToCanvas(Vector2 screenPixels) => screenPixels / scaleFactor;

    /// <summary>Canvas units to screen pixels (both origin bottom-left).</summary>
    public Vector2 CanvasToScreen(Vector2 canvasUnits) => canvasUnits * scaleFactor;

    /// <summary>
    /// The object that took the last press (a button, or another press handler); null after a press on no such widget.
    /// It is set before any handler or game code sees the press.
    /// </summary>
    public SceneObject? selected
    {
        get => EngineObject.IsAlive(_selected) ? _selected : null;
        set => _selected = value;
    }

    /// <summary>Whether the pointer is over a widget that takes hits, so that game code can leave such presses to the UI.</summary>
    public bool IsPointerOverWidget => Raycast(ScreenToCanvas(_world.Pointer.position)) != null;

    /// <summary>The topmost active, enabled raycast-target graphic at a canvas point (canvas units), or null.</summary>
    public Graphic? Raycast(Vector2 canvasPoint)
    {
        CollectGraphics(_hitScratch);
        Graphic? hit = null;
        for (int i = _hitScratch.Count - 1; i >= 0 && hit == null; i--)
        {
            var g = _hitScratch[i];
            if (g.raycastTarget && g.Contains(canvasPoint)) hit = g;
        }
        _hitScratch.Clear();
        return hit;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with the enabled graphics on active objects in drawing order, bottom first:
    /// canvases by sorting order, each one's tree depth-first with parents before children and earlier siblings first.
    /// </summary>
    public void CollectGraphics(List<Graphic> into)
    {
        into.Clear();
        SortCanvases();
        for (int i = 0; i < _canvases.Count; i++) Collect(_canvases[i].sceneObject, into);
    }

    /// <summary>
    /// Paints every picture the canvas would draw now whose pixels wait to be painted when first read, on the calling
    /// thread: a scene built on a worker has them ready for its first frame. Hidden graphics' pictures are left.
    /// </summary>
    public void PaintShownPictures()
    {
        var shown = new List<Graphic>();
        CollectGraphics(shown);
        foreach (var g in shown)
            if (g is Image { sprite: { } sprite }) sprite.texture.PaintAhead();
    }

    private static void Collect(SceneObject obj, List<Graphic> into)
    {
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { enabled: true, IsDestroyed: false } g) into.Add(g);
        var children = obj.transform.children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].sceneObject;
            // A canvas below another draws on its own, by its sorting order.
            if (!child.activeSelf || child.GetComponent<Canvas>() is { enabled: true }) continue;
            Collect(child, into);
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
        _canvasOrderDirty = true;
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void CanvasOrderChanged() => _canvasOrderDirty = true;

    // Insertion sort: stable, allocation-free, and the list is short and nearly always sorted.
    private void SortCanvases()
    {
        if (!_canvasOrderDirty) return;
        _canvasOrderDirty = false;
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], c))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.sceneObject.serial > b.sceneObject.serial;

    internal void ProcessPointer()
    {
        var pointer = _world.Pointer;
        bool pressed = pointer.pressedThisFrame, released = pointer.releasedThisFrame;
        if (!pressed && !released && !_tracking) return;

        // Both edges in one frame: held now means the old press ended and a new one began, otherwise it was a quick tap.
        if (pressed && released && pointer.held) Release();
        if (pressed) Press();
        else if (pointer.held) Move();
        if (released && !pointer.held) Release();
    }

    private void Press()
    {
        Vector2 position = PointerOnCanvas();
        var hit = Raycast(position)?.sceneObject;
        _tracking = true;
        _dragging = false;
        _pressTarget = FindHandler<IPointerDownHandler>(hit);
        _dragTarget = FindHandler<IDragHandler>(hit);
        _selected = _pressTarget;
        _lastPosition = position;

        _event.pressPosition = position;
        _event.delta = Vector2.Zero;
        _event.pressedObject = _pressTarget;
        _event.hitObject = hit;
        _event.dragging = false;
        Send<IPointerDownHandler>(_pressTarget, static (h, e) => h.OnPointerDown(e), nameof(IPointerDownHandler.OnPointerDown));
    }

    private void Move()
    {
        Vector2 position = PointerOnCanvas();
        if (position == _lastPosition) return;
        _event.delta = position - _lastPosition;
        _lastPosition = position;
        if (!_dragging)
        {
            // A drag handler switched off during the press (a scroll view under a card whose icon is being dragged) takes nothing over.
            if (_dragTarget == null || FirstHandler<IDragHandler>(_dragTarget) == null
                || Vector2.Distance(position, _event.pressPosition) < dragThreshold) return;
            BeginDrag();
        }
        Send<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e), nameof(IDragHandler.OnDrag));
    }

    private void BeginDrag()
    {
        _dragging = true;
        _event.dragging = true;
        // A drag owned by another object (a scroll view under a button) takes the press over: the button lets go, unclicked.
        if (!ReferenceEquals(_pressTarget, _dragTarget))
        {
            Send<IPointerUpHandler>(_pressTarget, static (h, e) => h.OnPointerUp(e), nameof(IPointerUpHandler.OnPointerUp));
            _pressTarget = null;
            _event.pressedObject = null;
        }
        Send<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e), nameof(IBeginDragHandler.OnBeginDrag));
    }

    private void Release()
    {
        if (!_tracking) return;
        Move();
        _tracking = false;
        var hit = Raycast(_lastPosition)?.sceneObject;
        _event.hitObject = hit;
        _event.delta = Vector2.Zero;
        var target = _pressTarget;
        var dragTarget = _dragTarget;
        bool dragging = _dragging;
        _pressTarget = _dragTarget = null;
        _dragging = false;

        if (target != null)
        {
            Send<IPointerUpHandler>(target, static (h, e) => h.OnPointerUp(e), nameof(IPointerUpHandler.OnPointerUp));
            if (IsInChain(hit, target) && target.GetComponentInParent<Button>() is { isActiveAndEnabled: true, interactable: true } button)
                button.onClick.Invoke();
        }
        if (dragging) Send<IEndDragHandler>(dragTarget, static (h, e) => h.OnEndDrag(e), nameof(IEndDragHandler.OnEndDrag));
    }

    private Vector2 PointerOnCanvas()
    {
        Vector2 screen = _world.Pointer.position;
        Vector2 canvas = ScreenToCanvas(screen);
        _event.screenPosition = screen;
        _event.position = canvas;
        return canvas;
    }

    /// <summary>The first object from <paramref name="from"/> up its parent chain with an active, enabled component of type T.</summary>
    private static SceneObject? FindHandler<T>(SceneObject? from) where T : class
    {
        for (var t = from?.transform; t != null; t = t.parent)
            if (FirstHandler<T>(t.sceneObject) != null) return t.sceneObject;
        return null;
    }

    private static T? FirstHandler<T>(SceneObject obj) where T : class
    {
        var components = obj.components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T h && components[i].isActiveAndEnabled) return h;
        return null;
    }

    private static bool IsInChain(SceneObject? from, SceneObject target)
    {
        for (var t = from?.transform; t != null; t = t.parent)
            if (ReferenceEquals(t.sceneObject, target)) return true;
        return false;
    }

    /// <summary>Calls every active, enabled T on <paramref name="target"/>, each guarded.</summary>
    private void Send<T>(SceneObject? target, Action<T, PointerEventData> call, string what) where T : class
    {
        if (target == null) return;
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].isActiveAndEnabled) continue;
            var e = _event;
            _world.Guard(components[i], what, () => call(handler, e));
        }
    }
}
