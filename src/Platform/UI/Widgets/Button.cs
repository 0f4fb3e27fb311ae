namespace Selk.Platform.UI;

/// <summary>A selectable that calls <see cref="OnClick"/> when clicked; a click that ends a drag does nothing.</summary>
public class Button : Selectable, IPointerClickHandler
{
    /// <summary>Called on each click.</summary>
    public UiEvent OnClick { get; } = new();

    /// <inheritdoc />
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (eventData.Dragging || !IsActiveAndEnabled || !IsInteractable())
        {
            return;
        }

        OnClick.Invoke();
    }
}
