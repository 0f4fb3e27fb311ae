using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>An event of the event system; a handler may mark it used.</summary>
public class BaseEventData
{
    /// <summary>Makes event data for <paramref name="eventSystem"/>.</summary>
    public BaseEventData(EventSystem eventSystem) => EventSystem = eventSystem;

    /// <summary>The event system that sent it.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>The object selected when it was sent.</summary>
    public GameObject? SelectedObject => EventSystem.CurrentSelectedGameObject;

    /// <summary>True once a handler called <see cref="Use"/>.</summary>
    public bool Used { get; private set; }

    /// <summary>Marks the event as handled.</summary>
    public void Use() => Used = true;

    /// <summary>Clears the used mark before the record is sent again.</summary>
    public void Reset() => Used = false;
}
