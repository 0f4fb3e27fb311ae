namespace Selk.Platform.UI;

/// <summary>Told when a drag of it starts past the threshold.</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
