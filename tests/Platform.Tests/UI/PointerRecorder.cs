namespace Platform.Tests.UI;

/// <summary>Takes presses and drags and writes down each event it gets, with the pointer's canvas and screen positions.</summary>
internal sealed class PointerRecorder : Component, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public readonly List<(string kind, PointerEventData data)> events = new();

    /// <summary>The selected widget's name as each event arrived.</summary>
    public readonly List<string?> selectedAtEvent = new();

    public void OnPointerDown(PointerEventData e) => Record("down", e);
    public void OnPointerUp(PointerEventData e) => Record("up", e);
    public void OnBeginDrag(PointerEventData e) => Record("begin", e);
    public void OnDrag(PointerEventData e) => Record("drag", e);
    public void OnEndDrag(PointerEventData e) => Record("end", e);

    public IEnumerable<string> kinds => events.Select(e => e.kind);

    // The UI reuses one event object, so keep a copy of what it said at the time.
    private void Record(string kind, PointerEventData e)
    {
        selectedAtEvent.Add(Ui.selected?.name);
        events.Add((kind, new PointerEventData
        {
            position = e.position,
            screenPosition = e.screenPosition,
            pressPosition = e.pressPosition,
            delta = e.delta,
            pressedObject = e.pressedObject,
            hitObject = e.hitObject,
            dragging = e.dragging,
        }));
    }
}
