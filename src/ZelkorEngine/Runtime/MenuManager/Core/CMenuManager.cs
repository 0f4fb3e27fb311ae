using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>
/// Owns every menu of the game. Menus are created from their bundle templates on first need (or in the construct
/// step when marked so) under default parents that stand in reference order; every open and close goes through one
/// queue of commands that a single runner executes strictly one after another. It keeps the active list, answers
/// the top-most menu, applies escape, kills menus and re-raises the four moments of every menu.
/// </summary>
public partial class CMenuManager : Behaviour, IMenuManager, IConstructable, IIHaveBundleLinks
{
    private readonly Dictionary<int, CMenuInstance> _menuInstances = [];
    private readonly Queue<IMenuCommand> _queuedCommands = new();
    private readonly List<IMenuInternal> _activeMenus = [];
    private Transform? _defaultMenusParent;
    private CMenuReference[] _menuReferences = [];
    private CZelkorInstantiator _zelkorInstantiator = null!;
    private IBundleManager _bundleManager = null!;
    private ICtsProvider _ctsProvider = null!;
    private bool _bundleLazyPreloadInvoked;
    private bool _commandQueueProcessing;

    /// <summary>Parent under which a default parent object is made for each menu without an override parent. Set on the template.</summary>
    public Transform? DefaultMenusParent { get => _defaultMenusParent; set => _defaultMenusParent = value; }

    /// <summary>The known menus, in lookup and stacking order. Set on the template.</summary>
    public CMenuReference[] MenuReferences { get => _menuReferences; set => _menuReferences = value ?? []; }

    /// <inheritdoc />
    public bool IsActive => _activeMenus.Count > 0;

    /// <inheritdoc />
    public IReadOnlyList<IMenuInternal> ActiveMenus => _activeMenus;

    /// <summary>True while the runner works through the queue.</summary>
    public bool IsProcessingCommands => _commandQueueProcessing;

    /// <summary>Commands waiting for the runner.</summary>
    public int QueuedCommandCount => _queuedCommands.Count;

    /// <inheritdoc />
    public CEvent<IMenu> MenuOpenStart { get; private set; } = null!;

    /// <inheritdoc />
    public CEvent<IMenu> MenuOpenEnd { get; private set; } = null!;

    /// <inheritdoc />
    public CEvent<IMenu> MenuCloseStart { get; private set; } = null!;

    /// <inheritdoc />
    public CEvent<IMenu> MenuCloseEnd { get; private set; } = null!;

    /// <summary>Receives the instantiator, the bundle manager and the game-lifetime cancellation provider.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator zelkorInstantiator, IBundleManager bundleManager, ICtsProvider ctsProvider)
    {
        _zelkorInstantiator = zelkorInstantiator;
        _bundleManager = bundleManager;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Makes the four events and creates the menus marked for creation at start.</summary>
    public void Construct()
    {
        MenuOpenStart = new CEvent<IMenu>("MenuOpenStart", GameObject);
        MenuOpenEnd = new CEvent<IMenu>("MenuOpenEnd", GameObject);
        MenuCloseStart = new CEvent<IMenu>("MenuCloseStart", GameObject);
        MenuCloseEnd = new CEvent<IMenu>("MenuCloseEnd", GameObject);
        foreach (var reference in _menuReferences)
        {
            if (reference.NonLazyInitialization && !_menuInstances.ContainsKey(reference.Id))
                InstantiateMenu(reference.Id);
        }
    }

    /// <inheritdoc />
    public T GetMenu<T>(int id) => (T)GetMenuInternal(id);

    /// <inheritdoc />
    public void CloseMenu(int menuId)
    {
        if (!IsOrWillBeMenuActive(menuId))
            return;

        _queuedCommands.Enqueue(new CCloseMenuCommand(GetMenuInternal(menuId)));
        TryProcessCommands().Forget();
    }

    /// <inheritdoc />
    public void OpenMenu<T>(int menuId, Action<T>? onBeforeOpenStart = null, int? strategyIndex = null)
    {
        if (IsOrWillBeMenuActive(menuId))
            _queuedCommands.Enqueue(new CCloseMenuCommand(GetMenuInternal(menuId)));

        var menu = GetMenu<T>(menuId);
        Action beforeOpen = onBeforeOpenStart is null ? static () => { } : () => onBeforeOpenStart(menu);
        _queuedCommands.Enqueue(new COpenMenuCommand(GetMenuInternal(menuId), beforeOpen, strategyIndex));
        TryProcessCommands().Forget();
    }

    /// <inheritdoc />
    public void OpenMenu(int menuId, int? strategyIndex = null) => OpenMenu<IMenu>(menuId, null, strategyIndex);

    /// <inheritdoc />
    public void KillAllMenus()
    {
        for (var i = _activeMenus.Count - 1; i >= 0; i--)
        {
            if (i < _activeMenus.Count)
                _activeMenus[i].KillMenu();
        }
    }

    /// <inheritdoc />
    public void KillMenu(int menuId) => GetMenuInternal(menuId).KillMenu();

    /// <inheritdoc />
    public void TryCloseTopmostMenu()
    {
        if (_commandQueueProcessing)
            return;

        if (GetTopMostMenuOrDefault() is { } top)
            CloseMenu(top.Id);
    }

    /// <summary>Closes the top-most menu when it is a <typeparamref name="T"/> and no command is running.</summary>
    public void TryCloseTopmostMenuOfType<T>()
    {
        if (_commandQueueProcessing)
            return;

        if (GetTopMostMenuOrDefault() is T and IMenu top)
            CloseMenu(top.Id);
    }

    /// <inheritdoc />
    public IMenuInternal? GetTopMostMenuOrDefault()
    {
        for (var i = _activeMenus.Count - 1; i >= 0; i--)
        {
            var state = _activeMenus[i].State;
            if (state is EMenuState.Opened or EMenuState.Opening)
                return _activeMenus[i];
        }

        return null;
    }

    /// <inheritdoc />
    public bool TryEscapeCurrentMenu()
    {
        if (GetTopMostMenuOrDefault() is not { } top)
            return false;

        if (top.CanBeClosedByEscape())
        {
            CloseMenu(top.Id);
            return true;
        }

        top.ProcessDeniedEscapeTrigger();
        return false;
    }

    /// <inheritdoc />
    public bool IsMenuActive(int menuId)
    {
        for (var i = 0; i < _activeMenus.Count; i++)
        {
            if (_activeMenus[i].Id == menuId)
                return true;
        }

        return false;
    }

    /// <summary>Starts the background preload of the templates marked for it, once for the life of the manager.</summary>
    public void TryLazyPreloadBundle()
    {
        if (_bundleLazyPreloadInvoked)
            return;

        _bundleLazyPreloadInvoked = true;
        LazyPreload().Forget();
    }

    /// <summary>The bundle link of every reference, in list order.</summary>
    public IEnumerable<IBundleLink> GetBundleLinks()
    {
        foreach (var reference in _menuReferences)
            yield return reference.BundleLink;
    }

    /// <summary>True when the menu is Opened or Opening, or an open of it is queued; creates the menu if needed.</summary>
    public bool IsOrWillBeMenuActive(int id)
    {
        var menu = GetMenuInternal(id);
        if (menu.State is EMenuState.Opened or EMenuState.Opening)
            return true;

        foreach (var command in _queuedCommands)
        {
            if (command is COpenMenuCommand && command.Menu.Id == id)
                return true;
        }

        return false;
    }

    private async ValueTask LazyPreload()
    {
        var token = _ctsProvider.Token;
        foreach (var reference in _menuReferences)
        {
            if (!reference.LazyPreloadFromBundle)
                continue;

            try
            {
                // Only left in the persistent cache, so that a later creation of the menu finds it there.
                await _bundleManager.LoadItemAsync<Transform>(reference.BundleLink, EBundleCacheType.Persistent, token);
            }
            catch (OperationCanceledException)
            {
                // A cancelled load is passed over; the walk goes on.
            }
        }
    }

    private IMenuInternal GetMenuInternal(int id) =>
        _menuInstances.TryGetValue(id, out var instance) ? instance.Menu : InstantiateMenu(id);

    private IMenuInternal InstantiateMenu(int id)
    {
        var reference = _menuReferences.First(r => r.Id == id);
        var parent = IsAlive(reference.OverrideParent) ? reference.OverrideParent : CreateDefaultMenuParent(reference);
        Transform root;
        try
        {
            root = _zelkorInstantiator.Instantiate<Transform>(reference.BundleLink, parent, EBundleCacheType.Persistent);
        }
        catch
        {
            if (!ReferenceEquals(parent, reference.OverrideParent))
                Destroy(parent.GameObject);
            throw;
        }

        var menu = root.GetComponent<IMenuInternal>()
            ?? throw new InvalidOperationException($"the template of menu {id} at '{reference.BundleLink.AssetPath}' has no menu component");
        _menuInstances[id] = new CMenuInstance(menu);
        menu.MenuOpenStart.Subscribe(OnMenuOpenStart);
        menu.MenuOpenEnd.Subscribe(OnMenuOpenEnd);
        menu.MenuCloseStart.Subscribe(OnMenuCloseStart);
        menu.MenuCloseEnd.Subscribe(OnMenuCloseEnd);
        return menu;
    }

    private RectTransform CreateDefaultMenuParent(CMenuReference reference)
    {
        var obj = new GameObject(Path.GetFileNameWithoutExtension(reference.BundleLink.AssetPath), withRectTransform: true);
        var rect = (RectTransform)obj.Transform;
        rect.SetParent(_defaultMenusParent, false);
        rect.SetSiblingIndex(GetMenuSiblingIndex(reference.Id));
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.OffsetMin = Vector2.Zero;
        rect.OffsetMax = Vector2.Zero;
        rect.LocalScale = Vector3.One;
        return rect;
    }

    private int GetMenuSiblingIndex(int id)
    {
        var index = 0;
        foreach (var reference in _menuReferences)
        {
            if (reference.Id == id)
                break;
            if (_menuInstances.ContainsKey(reference.Id))
                index++;
        }

        return index;
    }

    private void OnMenuOpenStart(IMenu menu)
    {
        _activeMenus.Add((IMenuInternal)menu);
        MenuOpenStart.Invoke(menu);
    }

    private void OnMenuOpenEnd(IMenu menu) => MenuOpenEnd.Invoke(menu);

    private void OnMenuCloseStart(IMenu menu) => MenuCloseStart.Invoke(menu);

    private void OnMenuCloseEnd(IMenu menu)
    {
        _activeMenus.Remove((IMenuInternal)menu);
        MenuCloseEnd.Invoke(menu);
    }

    private async ValueTask TryProcessCommands()
    {
        if (_commandQueueProcessing)
            return;

        _commandQueueProcessing = true;
        var token = _ctsProvider.Token;
        try
        {
            while (_queuedCommands.Count > 0 && !token.IsCancellationRequested)
            {
                var command = _queuedCommands.Dequeue();
                try
                {
                    await command.Execute(token);
                }
                catch (OperationCanceledException) when (token.IsCancellationRequested)
                {
                    return;
                }
                catch (Exception e)
                {
                    // A failing command must not stall the queue: it is reported and the next one runs.
                    CEngineLog.For(GameObject.World).LogError(e);
                }
            }
        }
        finally
        {
            _commandQueueProcessing = false;
        }
    }
}
