using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>
/// A puzzle mode's boosters bar: the pooled row of booster buttons, bound to the mode's boosters list on the mode's
/// first activation and kept for the life of the HUD.
/// </summary>
public abstract class CBoostersBarBase<TBinder> : Behaviour, IConstructable, IInitializable, IDestroyable
    where TBinder : CBoostersBarBinder, new()
{
    private TBinder _binder = new();
    private CBindableList<CBoosterItemData>? _bound;
    private IEventBus? _eventBus;
    private Guid _subscription;

    /// <summary>The binder.</summary>
    public TBinder Binder => _binder;

    /// <summary>The boosters list bound, or null before the first activation of the mode.</summary>
    public CBindableList<CBoosterItemData>? Bound => _bound;

    /// <summary>The mode the bar belongs to.</summary>
    protected abstract EGameMode Mode { get; }

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public virtual void Construct() => _binder = new TBinder();

    /// <inheritdoc />
    public virtual void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The boosters bar has not been injected");
        _binder.Init(GetComponentInChildren<CPooledViewUpdater>(true) ?? throw new InvalidOperationException("The boosters bar has no pooled list below it"));
        _subscription = bus.Subscribe<CGameModeActivatedSignal>(OnGameModeActivated);
    }

    /// <inheritdoc />
    public void OnObjectDestroy() => _eventBus?.Unsubscribe(_subscription);

    /// <summary>The rectangle of the button of <paramref name="id"/>, or null.</summary>
    public RectTransform? BoosterRectTransform(EValueEntity id) => _binder.BoosterRectTransform(id);

    /// <summary>The mode's boosters list, asked of its view model.</summary>
    protected abstract CBindableList<CBoosterItemData> RequestBoosters(IEventBus eventBus);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_bound is not null)
            _binder.Unbind(_bound);
    }

    private void OnGameModeActivated(CGameModeActivatedSignal signal)
    {
        if (signal.GameMode.Id != Mode || _bound is not null)
            return;
        _bound = RequestBoosters(_eventBus!);
        _binder.BindTo(_bound);
    }
}
