namespace Platform;

/// <summary>Gets the press of the pointer on its object's widgets; the first object up from the hit widget that has one takes the press.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
