namespace Platform;

/// <summary>Told when the pointer is released at the end of a drag.</summary>
public interface IEndDragHandler
{
    /// <summary>Called once when the pointer is released after a drag.</summary>
    void OnEndDrag(PointerEventData eventData);
}
