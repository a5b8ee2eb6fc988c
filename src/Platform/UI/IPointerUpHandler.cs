namespace Platform;

/// <summary>Gets the release of a press; it goes to the object that took the press, so that object needs an <see cref="IPointerDownHandler"/> too.</summary>
public interface IPointerUpHandler
{
    /// <summary>
    /// Called when the press this object took is released (wherever the pointer is) or taken over by a drag.
    /// </summary>
    void OnPointerUp(PointerEventData eventData);
}
