namespace Selk.Platform.UI;

/// <summary>Told when a pointer goes down and up on it.</summary>
public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnPointerClick(PointerEventData eventData);
}
