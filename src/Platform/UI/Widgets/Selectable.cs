using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>
/// A widget the pointer can press and select. It shows its state by tinting or swapping the sprite of its target
/// graphic; <see cref="IsInteractable"/> also honours the canvas groups above it.
/// </summary>
public class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler, ISelectHandler, IDeselectHandler
{
    private bool _interactable = true;
    private bool _pointerDown;
    private bool _pointerInside;
    private bool _hasSelection;
    private SelectionState _shown = (SelectionState)(-1);

    /// <summary>Whether it reacts to the pointer.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            if (_interactable == value)
            {
                return;
            }

            _interactable = value;
            if (!value && _hasSelection && Events is { } events && events.CurrentSelectedGameObject == GameObject)
            {
                events.SetSelectedGameObject(null);
            }

            Refresh(instant: false);
        }
    }

    /// <summary>How the state shows.</summary>
    public Transition Transition { get; set; } = Transition.ColorTint;

    /// <summary>The tints per state.</summary>
    public ColorBlock Colors { get; set; } = ColorBlock.DefaultColorBlock;

    /// <summary>The sprites per state.</summary>
    public SpriteState SpriteState { get; set; }

    /// <summary>The graphic that shows the state.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>The target graphic when it is an image.</summary>
    public Image? Image
    {
        get => TargetGraphic as Image;
        set => TargetGraphic = value;
    }

    /// <summary>The state shown now.</summary>
    public SelectionState CurrentSelectionState
    {
        get
        {
            if (!IsInteractable())
            {
                return SelectionState.Disabled;
            }

            if (_pointerDown && _pointerInside)
            {
                return SelectionState.Pressed;
            }

            if (_hasSelection)
            {
                return SelectionState.Selected;
            }

            return _pointerInside ? SelectionState.Highlighted : SelectionState.Normal;
        }
    }

    /// <summary>The event system of this selectable's world, if any.</summary>
    private EventSystem? Events => Owner is null ? null : UiSystem.For(GameObject.World).EventSystem;

    /// <summary>True when interactable and no enclosing canvas group forbids it.</summary>
    public virtual bool IsInteractable() => _interactable && (Owner is null || CanvasGroup.StateAt(Transform).Interactable);

    /// <summary>Makes this the selected object of the event system.</summary>
    public virtual void Select()
    {
        if (Events is { } events)
        {
            events.SetSelectedGameObject(GameObject);
        }
    }

    /// <inheritdoc />
    public virtual void OnPointerDown(PointerEventData eventData)
    {
        if (!IsInteractable())
        {
            return;
        }

        _pointerDown = true;
        Select();
        Refresh(instant: false);
    }

    /// <inheritdoc />
    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pointerDown = false;
        Refresh(instant: false);
    }

    /// <inheritdoc />
    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _pointerInside = true;
        Refresh(instant: false);
    }

    /// <inheritdoc />
    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _pointerInside = false;
        Refresh(instant: false);
    }

    /// <inheritdoc />
    public virtual void OnSelect(BaseEventData eventData)
    {
        _hasSelection = true;
        Refresh(instant: false);
    }

    /// <inheritdoc />
    public virtual void OnDeselect(BaseEventData eventData)
    {
        _hasSelection = false;
        Refresh(instant: false);
    }

    /// <summary>Shows <paramref name="state"/>: tints or swaps the sprite of the target graphic.</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        if (TargetGraphic is not { } graphic)
        {
            return;
        }

        switch (Transition)
        {
            case Transition.ColorTint:
                var colors = Colors;
                var tint = state switch
                {
                    SelectionState.Highlighted => colors.HighlightedColor,
                    SelectionState.Pressed => colors.PressedColor,
                    SelectionState.Selected => colors.SelectedColor,
                    SelectionState.Disabled => colors.DisabledColor,
                    _ => colors.NormalColor,
                };
                var scaled = new Color(tint.R * colors.ColorMultiplier, tint.G * colors.ColorMultiplier, tint.B * colors.ColorMultiplier, tint.A * colors.ColorMultiplier);
                graphic.CrossFadeColor(scaled, instant ? 0f : colors.FadeDuration, ignoreTimeScale: true, useAlpha: true);
                break;
            case Transition.SpriteSwap when graphic is Image image:
                var sprites = SpriteState;
                image.OverrideSprite = state switch
                {
                    SelectionState.Highlighted => sprites.HighlightedSprite,
                    SelectionState.Pressed => sprites.PressedSprite,
                    SelectionState.Selected => sprites.SelectedSprite,
                    SelectionState.Disabled => sprites.DisabledSprite,
                    _ => null,
                };
                break;
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        TargetGraphic ??= GetComponent<Graphic>();
    }

    /// <inheritdoc />
    protected override void OnEnable() => Refresh(instant: true);

    /// <inheritdoc />
    protected override void OnDisable()
    {
        _pointerDown = false;
        _pointerInside = false;
        _shown = (SelectionState)(-1);
        DoStateTransition(SelectionState.Normal, instant: true);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        // Groups above may change interactability without telling; look each frame.
        Refresh(instant: false);
    }

    private void Refresh(bool instant)
    {
        if (Owner is null || !IsActiveAndEnabled)
        {
            return;
        }

        var state = CurrentSelectionState;
        if (state == _shown && !instant)
        {
            return;
        }

        _shown = state;
        DoStateTransition(state, instant);
    }
}
