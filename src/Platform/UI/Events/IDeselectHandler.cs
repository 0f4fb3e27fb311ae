namespace Selk.Platform.UI;

/// <summary>Told when it stops being the selected object.</summary>
public interface IDeselectHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnDeselect(BaseEventData eventData);
}
