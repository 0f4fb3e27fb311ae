namespace Selk.Platform.UI;

/// <summary>Told when the wheel turns over it.</summary>
public interface IScrollHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnScroll(PointerEventData eventData);
}
