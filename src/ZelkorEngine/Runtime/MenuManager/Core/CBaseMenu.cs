using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The base of every menu component (<typeparamref name="T"/> is the concrete menu). It runs the open and close
/// flows with the menu's own copies of its strategies, holds its "MenuAnimation" lock while it animates, and at
/// each moment takes or releases the lock, sends the menu signal, runs its parts in hierarchy order and then raises
/// its <see cref="IMenu"/> event. A kill closes it at once; a flow that the kill interrupted takes no further step.
/// </summary>
public abstract class CBaseMenu<T> : Behaviour, IMenuInternal, IMenuOpenStart, IMenuOpenEnd, IMenuCloseStart, IMenuCloseEnd, IFirstMenuOpenStart, IConstructable, IInitializable
    where T : CBaseMenu<T>
{
    private readonly CDefaultInputLock _menuAnimationInputLock = new("MenuAnimation");
    private readonly List<IMenuPart> _collectedParts = [];
    private EMenuUnderlayType _underlayType = EMenuUnderlayType.Alpha;
    private CBaseMenuStrategy[] _strategies = [];
    private Transform? _overrideRootTransform;
    private CBaseMenuStrategy[] _strategiesInstances = [];
    private CancellationTokenSource? _stateChangeCts;
    private CBaseMenuActivator? _menuActivator;
    private IMenuManager? _menuManager;
    private bool _firstOpenTriggered;
    private int _flowGeneration;
    private CEvent<IMenu> _menuOpenStart = null!;
    private CEvent<IMenu> _menuOpenEnd = null!;
    private CEvent<IMenu> _menuCloseStart = null!;
    private CEvent<IMenu> _menuCloseEnd = null!;

    /// <summary>Raised on the first open start of this instance, nested in that open start.</summary>
    public CEvent<T> FirstMenuOpenStart { get; private set; } = null!;

    /// <summary>Raised at each open start; the menu's parts listen here.</summary>
    public CEvent<T> MenuOpenStart { get; private set; } = null!;

    /// <summary>Raised at each open end.</summary>
    public CEvent<T> MenuOpenEnd { get; private set; } = null!;

    /// <summary>Raised at each close start.</summary>
    public CEvent<T> MenuCloseStart { get; private set; } = null!;

    /// <summary>Raised at each close end.</summary>
    public CEvent<T> MenuCloseEnd { get; private set; } = null!;

    /// <inheritdoc />
    public EMenuState State { get; private set; }

    /// <summary>Where the animation lock is held.</summary>
    protected CEventSystem EventSystem { get; private set; } = null!;

    /// <summary>Where the menu signals go.</summary>
    protected IEventBus EventBus { get; private set; } = null!;

    /// <inheritdoc />
    public abstract int Id { get; }

    /// <inheritdoc />
    public EMenuUnderlayType UnderlayType { get => _underlayType; set => _underlayType = value; }

    /// <summary>The strategy assets; index 0 is the default open animation and the only close animation. Set on the template.</summary>
    public CBaseMenuStrategy[] Strategies { get => _strategies; set => _strategies = value ?? []; }

    /// <summary>What the strategies move and scale instead of the menu's own transform. Set on the template.</summary>
    public Transform? OverrideRootTransform { get => _overrideRootTransform; set => _overrideRootTransform = value; }

    /// <summary>The menu's own copies of its strategies.</summary>
    public IReadOnlyList<CBaseMenuStrategy> StrategyInstances => _strategiesInstances;

    /// <summary>The animation lock of this menu.</summary>
    public IInputLock MenuAnimationInputLock => _menuAnimationInputLock;

    CEvent<IMenu> IMenu.MenuOpenStart => _menuOpenStart;

    CEvent<IMenu> IMenu.MenuOpenEnd => _menuOpenEnd;

    CEvent<IMenu> IMenu.MenuCloseStart => _menuCloseStart;

    CEvent<IMenu> IMenu.MenuCloseEnd => _menuCloseEnd;

    /// <summary>Receives the event system, the manager and the event bus.</summary>
    [Inject]
    public void Inject(CEventSystem eventSystem, IMenuManager menuManager, IEventBus eventBus)
    {
        EventSystem = eventSystem;
        _menuManager = menuManager;
        EventBus = eventBus;
    }

    /// <summary>Finds the activator, makes the events, collects the parts, copies the strategies and starts Closed.</summary>
    public virtual void Construct()
    {
        _menuActivator = GetComponent<CBaseMenuActivator>();
        if (_menuActivator is null)
            GameObject.World.Log.Error($"menu '{Name}' has no menu activator on its object");

        var owner = GameObject;
        FirstMenuOpenStart = new CEvent<T>("OnFirstMenuOpenStart", owner);
        MenuOpenStart = new CEvent<T>("OnMenuOpenStart", owner);
        MenuOpenEnd = new CEvent<T>("OnMenuOpenEnd", owner);
        MenuCloseStart = new CEvent<T>("OnMenuCloseStart", owner);
        MenuCloseEnd = new CEvent<T>("OnMenuCloseEnd", owner);
        _menuOpenStart = new CEvent<IMenu>("OnMenuOpenStart", owner);
        _menuOpenEnd = new CEvent<IMenu>("OnMenuOpenEnd", owner);
        _menuCloseStart = new CEvent<IMenu>("OnMenuCloseStart", owner);
        _menuCloseEnd = new CEvent<IMenu>("OnMenuCloseEnd", owner);

        owner.GetComponentsInChildren(true, _collectedParts);
        AddSubmenuParts(_collectedParts);
        _collectedParts.Clear();

        var root = _overrideRootTransform ?? Transform;
        _strategiesInstances = new CBaseMenuStrategy[_strategies.Length];
        for (var i = 0; i < _strategies.Length; i++)
        {
            var copy = Instantiate(_strategies[i]);
            copy.Initialize(root, Transform);
            _strategiesInstances[i] = copy;
        }

        State = EMenuState.Closed;
    }

    /// <inheritdoc />
    public virtual void Initialize()
    {
    }

    /// <inheritdoc />
    public void AddSubmenuParts(IEnumerable<IMenuPart> parts)
    {
        ArgumentNullException.ThrowIfNull(parts);
        foreach (var part in parts)
        {
            if (part is IMenuOpenStart openStart)
                MenuOpenStart.Subscribe(_ => openStart.OnMenuOpenStart());
            if (part is IMenuOpenEnd openEnd)
                MenuOpenEnd.Subscribe(_ => openEnd.OnMenuOpenEnd());
            if (part is IMenuCloseStart closeStart)
                MenuCloseStart.Subscribe(_ => closeStart.OnMenuCloseStart());
            if (part is IFirstMenuOpenStart firstOpen)
                FirstMenuOpenStart.Subscribe(_ => firstOpen.OnFirstMenuOpenStart());
            if (part is IMenuCloseEnd closeEnd)
                MenuCloseEnd.Subscribe(_ => closeEnd.OnMenuCloseEnd());
            if (part is IAutoEnableMenuPart and Behaviour behaviour)
            {
                MenuOpenStart.Subscribe(_ => behaviour.Enabled = true);
                MenuCloseEnd.Subscribe(_ => behaviour.Enabled = false);
            }
        }
    }

    /// <inheritdoc />
    public ValueTask Open(int? strategyIndex, CancellationToken ct)
    {
        var index = strategyIndex ?? 0;
        if (_strategiesInstances.Length > 0 && (index < 0 || index >= _strategiesInstances.Length))
            throw new ArgumentOutOfRangeException(nameof(strategyIndex), index, $"menu '{Name}' has {_strategiesInstances.Length} strategies");

        return OpenFlow(index, ct);
    }

    /// <inheritdoc />
    public async ValueTask Close(CancellationToken ct)
    {
        var token = ResetCts(ct);
        var generation = _flowGeneration;
        State = EMenuState.Closing;
        OnCloseStart();
        if (_strategiesInstances.Length > 0)
        {
            await RunStrategy(_strategiesInstances[0], false, token);
            if (generation != _flowGeneration)
                return;
        }

        OnCloseEnd();
        if (IsAlive(_menuActivator))
            _menuActivator.SetActive(false);
        State = EMenuState.Closed;
    }

    /// <inheritdoc />
    public void KillMenu()
    {
        // The interrupted flow sees the new generation when it resumes and stops there.
        _flowGeneration++;
        _stateChangeCts?.Cancel();
        switch (State)
        {
            case EMenuState.Closing:
                OnCloseEnd();
                break;
            case EMenuState.Opened:
            case EMenuState.Opening:
                OnCloseStart();
                OnCloseEnd();
                break;
        }

        if (IsAlive(_menuActivator))
            _menuActivator.SetActive(false);
        State = EMenuState.Closed;
    }

    /// <summary>Asks the manager to close this menu.</summary>
    public void CloseThisMenu() => _menuManager?.CloseMenu(Id);

    /// <summary>Asks the manager to kill this menu.</summary>
    public void KillThisMenu() => _menuManager?.KillMenu(Id);

    /// <inheritdoc />
    public virtual bool CanBeClosedByEscape() => true;

    /// <inheritdoc />
    public virtual void ProcessDeniedEscapeTrigger()
    {
    }

    /// <inheritdoc />
    public abstract string GetMenuName();

    /// <summary>The first time only, raises <see cref="FirstMenuOpenStart"/>; an override calls this first.</summary>
    public virtual void OnMenuOpenStart()
    {
        if (_firstOpenTriggered)
            return;

        _firstOpenTriggered = true;
        FirstMenuOpenStart.Invoke((T)this);
    }

    /// <inheritdoc />
    public virtual void OnMenuOpenEnd()
    {
    }

    /// <inheritdoc />
    public virtual void OnFirstMenuOpenStart()
    {
    }

    /// <inheritdoc />
    public virtual void OnMenuCloseStart()
    {
    }

    /// <inheritdoc />
    public virtual void OnMenuCloseEnd()
    {
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        MenuOpenStart?.Clear();
        MenuOpenEnd?.Clear();
        MenuCloseStart?.Clear();
        MenuCloseEnd?.Clear();
        _stateChangeCts?.Dispose();
        _stateChangeCts = null;
    }

    private async ValueTask OpenFlow(int index, CancellationToken ct)
    {
        var token = ResetCts(ct);
        var generation = _flowGeneration;
        if (IsAlive(_menuActivator))
            _menuActivator.SetActive(true);
        State = EMenuState.Opening;
        OnOpenStart();
        if (_strategiesInstances.Length > 0)
        {
            await RunStrategy(_strategiesInstances[index], true, token);
            if (generation != _flowGeneration)
                return;
        }

        OnOpenEnd();
        State = EMenuState.Opened;
    }

    private static async ValueTask RunStrategy(CBaseMenuStrategy strategy, bool opening, CancellationToken token)
    {
        try
        {
            await (opening ? strategy.Open(token) : strategy.Close(token));
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // A stopped animation is not a failure: the flow goes on to its end step.
        }
    }

    private CancellationToken ResetCts(CancellationToken parent)
    {
        if (_stateChangeCts is not null)
        {
            _stateChangeCts.Cancel();
            _stateChangeCts.Dispose();
        }

        _stateChangeCts = CancellationTokenSource.CreateLinkedTokenSource(parent);
        return _stateChangeCts.Token;
    }

    private void OnOpenStart()
    {
        EventSystem.AddInputLocker(_menuAnimationInputLock);
        EventBus.Send(new CMenuOpenStartSignal(Id));
        MenuOpenStart.Invoke((T)this);
        _menuOpenStart.Invoke(this);
    }

    private void OnOpenEnd()
    {
        EventSystem.RemoveInputLocker(_menuAnimationInputLock);
        EventBus.Send(new CMenuOpenEndSignal(Id));
        MenuOpenEnd.Invoke((T)this);
        _menuOpenEnd.Invoke(this);
    }

    private void OnCloseStart()
    {
        EventSystem.AddInputLocker(_menuAnimationInputLock);
        EventBus.Send(new CMenuCloseStartSignal(Id));
        MenuCloseStart.Invoke((T)this);
        _menuCloseStart.Invoke(this);
    }

    private void OnCloseEnd()
    {
        EventSystem.RemoveInputLocker(_menuAnimationInputLock);
        EventBus.Send(new CMenuCloseEndSignal(Id));
        MenuCloseEnd.Invoke((T)this);
        _menuCloseEnd.Invoke(this);
    }
}
