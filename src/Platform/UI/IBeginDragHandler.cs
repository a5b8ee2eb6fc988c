namespace Platform;

/// <summary>Told when a press on an <see cref="IDragHandler"/>'s object has moved far enough to count as a drag.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
