namespace Selk.Platform.UI;

/// <summary>Told when the pointer moves off it.</summary>
public interface IPointerExitHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnPointerExit(PointerEventData eventData);
}
