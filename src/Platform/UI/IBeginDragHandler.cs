namespace Platform;

/// <summary>Told when a press on an <see cref="IDragHandler"/>'s object has moved far enough to count as a drag.</summary>
public interface IBeginDragHandler
{
    /// <summary>
    /// Called once when the press becomes a drag, before the first <see cref="IDragHandler.OnDrag"/>.
    /// </summary>
    void OnBeginDrag(PointerEventData eventData);
}
