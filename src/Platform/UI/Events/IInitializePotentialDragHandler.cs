namespace Selk.Platform.UI;

/// <summary>Told when a press may turn into a drag of it.</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
