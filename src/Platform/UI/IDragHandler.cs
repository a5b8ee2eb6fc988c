namespace Platform;

/// <summary>Gets each move of a drag; the first object up from the pressed widget that has one owns the drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
