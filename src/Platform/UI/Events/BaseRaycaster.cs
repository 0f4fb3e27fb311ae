using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Finds the elements under a screen point for the event system.</summary>
public abstract class BaseRaycaster : Behaviour
{
    /// <summary>Appends the hits under <paramref name="eventData"/>'s position to <paramref name="results"/>.</summary>
    public abstract void Raycast(PointerEventData eventData, List<RaycastResult> results);
}
