namespace Selk.Platform.UI;

/// <summary>Told when its drag ends.</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnEndDrag(PointerEventData eventData);
}
