using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The client's button. A click (not one that ends a drag, not while it or a canvas group above it is not
/// interactable) runs the action set by code, then the toolkit's click event, then <see cref="OnClick"/>. Its
/// look tints a whole graphic group (white when at rest) or swaps the image's sprite, and every state change is
/// passed to the press parts below it that no nested button owns.
/// </summary>
public class CUiButton : Selectable, IConstructable, IPointerClickHandler
{
    private IButtonPressTransitionHandler[] _parts = [];
    private Action? _onClickAction;

    /// <summary>The graphics the colour transition tints; none shows no tint.</summary>
    public CUiComponentGraphicGroup? MultiTint { get; set; }

    /// <summary>The toolkit's click event, for listeners bound on the template.</summary>
    public UiEvent OnClickEvent { get; } = new();

    /// <summary>Raised on every click; bound to the button's object once constructed, so its listeners go with it.</summary>
    public CEvent OnClick { get; } = new("OnButtonClick", 0);

    /// <summary>The press parts this button drives, in hierarchy order.</summary>
    public IReadOnlyList<IButtonPressTransitionHandler> PressParts => _parts;

    /// <summary>Collects the press parts that belong to no nested button and binds <see cref="OnClick"/> to the object.</summary>
    public void Construct()
    {
        var nested = new List<CUiButton>();
        foreach (var button in GetComponentsInChildren<CUiButton>(includeInactive: false))
        {
            if (!ReferenceEquals(button, this))
            {
                nested.Add(button);
            }
        }

        var parts = new List<IButtonPressTransitionHandler>();
        foreach (var part in GetComponentsInChildren<IButtonPressTransitionHandler>(includeInactive: true))
        {
            if (part is not Component component || !UnderAny(component.Transform, nested))
            {
                parts.Add(part);
            }
        }

        _parts = [.. parts];
        OnClick.BindToOnDestroy(GameObject);
    }

    /// <summary>Replaces the click action; null clears it.</summary>
    public void SetAction(Action? action) => _onClickAction = action;

    /// <summary>Clears the click action.</summary>
    public void Clear() => _onClickAction = null;

    /// <inheritdoc />
    public virtual void OnPointerClick(PointerEventData eventData)
    {
        ArgumentNullException.ThrowIfNull(eventData);
        if (eventData.Dragging || !IsInteractable())
        {
            return;
        }

        _onClickAction?.Invoke();
        OnClickEvent.Invoke();
        OnClick.Invoke();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Clear();
        base.OnDestroy();
    }

    /// <inheritdoc />
    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (!Enabled || !Interactable)
        {
            return;
        }

        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].DoStateTransition(state == SelectionState.Pressed, instant);
        }

        switch (Transition)
        {
            case Transition.None:
                break;
            case Transition.ColorTint:
                TintTransition(state, instant);
                break;
            case Transition.SpriteSwap:
                SpriteTransition(state);
                break;
            case Transition.Animation:
                throw new NotSupportedException("Animation transition not implemented");
            default:
                throw new ArgumentOutOfRangeException(nameof(Transition), Transition, "unknown transition mode");
        }
    }

    private static bool UnderAny(Transform transform, List<CUiButton> buttons)
    {
        for (var t = transform; t is not null; t = t.Parent)
        {
            for (var i = 0; i < buttons.Count; i++)
            {
                if (ReferenceEquals(buttons[i].Transform, t))
                {
                    return true;
                }
            }
        }

        return false;
    }

    private static Color Scaled(Color color, float multiplier) =>
        new(color.R * multiplier, color.G * multiplier, color.B * multiplier, color.A * multiplier);

    private void TintTransition(SelectionState state, bool instant)
    {
        if (MultiTint is not { } tint)
        {
            return;
        }

        var colors = Colors;
        var duration = instant ? 0f : colors.FadeDuration;
        var target = state switch
        {
            SelectionState.Normal => Color.White,
            SelectionState.Highlighted => Scaled(colors.HighlightedColor, colors.ColorMultiplier),
            SelectionState.Pressed => Scaled(colors.PressedColor, colors.ColorMultiplier),
            SelectionState.Selected => Scaled(colors.SelectedColor, colors.ColorMultiplier),
            SelectionState.Disabled => Scaled(colors.DisabledColor, colors.ColorMultiplier),
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, "unknown selection state"),
        };
        tint.CrossFadeRendererColor(target, duration, setAlpha: false);
    }

    private void SpriteTransition(SelectionState state)
    {
        var sprites = SpriteState;
        var sprite = state switch
        {
            SelectionState.Normal => null,
            SelectionState.Highlighted => sprites.HighlightedSprite,
            SelectionState.Pressed => sprites.PressedSprite,
            SelectionState.Selected => sprites.SelectedSprite,
            SelectionState.Disabled => sprites.DisabledSprite,
            _ => throw new ArgumentOutOfRangeException(nameof(state), state, "unknown selection state"),
        };
        if (Image is { } image)
        {
            image.OverrideSprite = sprite;
        }
    }
}
