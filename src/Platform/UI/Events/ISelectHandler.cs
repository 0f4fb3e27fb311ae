namespace Selk.Platform.UI;

/// <summary>Told when it becomes the selected object.</summary>
public interface ISelectHandler : IEventSystemHandler
{
    /// <summary>Handles the event.</summary>
    void OnSelect(BaseEventData eventData);
}
