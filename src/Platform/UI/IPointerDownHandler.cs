namespace Platform;

/// <summary>Gets the press of the pointer on its object's widgets; the first object up from the hit widget that has one takes the press.</summary>
public interface IPointerDownHandler
{
    /// <summary>Called when the pointer goes down on this object's widget or one under it.</summary>
    void OnPointerDown(PointerEventData eventData);
}
