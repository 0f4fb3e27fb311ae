using Application.Signals;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// The base of the episode-task menus: the close button and escape reset the task while escape is allowed and the
/// menu is neither closed nor closing; the close button hides during the free camera movement.
/// </summary>
public abstract class CEpisodeTaskMenu<T> : CTovarnMenu<T>
    where T : CEpisodeTaskMenu<T>
{
    private readonly List<Guid> _subscriptions = [];
    private bool _isEscapeAllowed;

    /// <summary>The close button. Set on the template.</summary>
    public CUiButton? CloseButton { get; set; }

    /// <summary>Whether the close button and escape may reset the task.</summary>
    public bool IsEscapeAllowed => _isEscapeAllowed;

    /// <summary>Applies the player's choice.</summary>
    public abstract void ConfirmTask();

    /// <summary>Abandons the player's choice.</summary>
    public abstract void ResetTask();

    /// <summary>Stores whether escape may reset the task and shows the close button exactly then.</summary>
    public void AllowEscape(bool isAllowed)
    {
        _isEscapeAllowed = isAllowed;
        SetCloseButtonVisible(isAllowed);
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _subscriptions.Add(EventBus.Subscribe<CEscapePressedSignal>(_ => OnCloseButton()));
        CloseButton?.SetAction(OnCloseButton);
        _subscriptions.Add(EventBus.Subscribe<CDeactivateAdvancedCameraMovementSignal>(_ => SetCloseButtonVisible(_isEscapeAllowed)));
        _subscriptions.Add(EventBus.Subscribe<CActivateAdvancedCameraMovementSignal>(_ => SetCloseButtonVisible(false)));
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        foreach (var token in _subscriptions)
            EventBus?.Unsubscribe(token);
        _subscriptions.Clear();
        base.OnDestroy();
    }

    private void OnCloseButton()
    {
        if (State is EMenuState.Closed or EMenuState.Closing || !_isEscapeAllowed)
            return;
        ResetTask();
    }

    private void SetCloseButtonVisible(bool visible)
    {
        if (CloseButton is not null)
            CloseButton.GameObject.SetActive(visible);
    }
}
