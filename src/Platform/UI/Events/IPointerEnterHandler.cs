namespace Selk.Platform.UI;

/// <summary>Told when the pointer moves onto it.</summary>
public interface IPointerEnterHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
