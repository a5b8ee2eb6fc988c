namespace Platform;

/// <summary>Gets the release of a press; it goes to the object that took the press, so that object needs an <see cref="IPointerDownHandler"/> too.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
