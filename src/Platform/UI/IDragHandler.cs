namespace Platform;

/// <summary>Gets each move of a drag; the first object up from the pressed widget that has one owns the drag.</summary>
public interface IDragHandler
{
    /// <summary>
    /// Called for each move of the pointer while dragging; <see cref="PointerEventData.delta"/> is the move in canvas
    /// units.
    /// </summary>
    void OnDrag(PointerEventData eventData);
}
