namespace Selk.Platform.UI;

/// <summary>Told when a pointer goes down on it.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnPointerDown(PointerEventData eventData);
}
