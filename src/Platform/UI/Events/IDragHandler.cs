namespace Selk.Platform.UI;

/// <summary>Told when the pointer moves during its drag.</summary>
public interface IDragHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnDrag(PointerEventData eventData);
}
