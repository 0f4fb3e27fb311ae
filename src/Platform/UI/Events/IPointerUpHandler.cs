namespace Selk.Platform.UI;

/// <summary>Told when the pointer that went down on it is lifted.</summary>
public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnPointerUp(PointerEventData eventData);
}
