using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.HUD;

/// <summary>
/// The renovation HUD's bottom row: the unlocked buttons close ranks from the first slot rightwards, one stride
/// apart, in sibling order; locked ones are hidden. Repainted at every mode activation, claimed level, finished
/// episode task and claimed new-episode task.
/// </summary>
public sealed class CTovarnHudBottomButtonsLayout : Behaviour, IConstructable, IInitializable, IDestroyable
{
    /// <summary>The horizontal distance between two visible buttons, in local units. Set on the template.</summary>
    public float _stride;

    private readonly List<ITovarnBottomButton> _buttons = [];
    private readonly List<Guid> _subscriptions = [];
    private Vector3 _startPosition;
    private IEventBus? _eventBus;

    /// <summary>The buttons in sibling order.</summary>
    public IReadOnlyList<ITovarnBottomButton> Buttons => _buttons;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Collects the buttons among the active objects from this one down.</summary>
    public void Construct() => _buttons.AddRange(GameObject.GetComponentsInChildren<ITovarnBottomButton>(includeInactive: false));

    /// <inheritdoc />
    public void Initialize()
    {
        _buttons.Sort((a, b) => a.Transform.GetSiblingIndex().CompareTo(b.Transform.GetSiblingIndex()));
        if (_buttons.Count > 0)
            _startPosition = _buttons[0].Transform.LocalPosition;
        Repaint();
        if (_eventBus is not { } bus)
            return;
        _subscriptions.Add(bus.Subscribe<CLevelClaimedSignal>(_ => Repaint()));
        _subscriptions.Add(bus.Subscribe<CEpisodeTaskFinishedSignal>(_ => Repaint()));
        _subscriptions.Add(bus.Subscribe<CClaimGetNewEpisodeTaskSignal>(_ => Repaint()));
        _subscriptions.Add(bus.Subscribe<CGameModeActivatedSignal>(_ => Repaint()));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
    }

    /// <summary>Shows the unlocked buttons side by side from the start position and hides the others.</summary>
    public void Repaint()
    {
        var slot = 0;
        foreach (var button in _buttons)
        {
            var obj = button.Transform.GameObject;
            if (!button.IsUnlocked())
            {
                obj.SetActiveObject(false);
                continue;
            }

            obj.SetActiveObject(true);
            button.Transform.LocalPosition = _startPosition + new Vector3(_stride * slot, 0f, 0f);
            slot++;
        }
    }
}
