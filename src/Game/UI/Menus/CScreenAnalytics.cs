using System.Collections.Concurrent;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using ServiceEngine.Analytics;
using ZelkorEngine;

namespace UI.Menus;

/// <summary>
/// Reports the screen the player looks at: the active scene, refined by the top-most menu. Menu moments and scene
/// changes only request a refresh; the next frame works out the screen and, when it changed, sends one
/// "screen_view" and records the screen as the "ScreenView" user property and crash key.
/// </summary>
public class CScreenAnalytics : Behaviour, IInitializable, IDestroyable, ITickable
{
    private const string EventName = "screen_view";
    private const string ScreenNameParameter = "screen_name";
    private const string ScreenViewKey = "ScreenView";

    private readonly Dictionary<string, object?> _cachedParams = [];
    private readonly ConcurrentQueue<Action> _multiThreadQueue = new();
    private IMenuManager _menuManager = null!;
    private ICrashlytics _crashlytics = null!;
    private IAnalytics _analytics = null!;
    private string? _currentScreenName;
    private Action _refresh = null!;
    private SceneManager? _scenes;

    /// <summary>The last screen reported, or null.</summary>
    public string? CurrentScreenName => _currentScreenName;

    /// <summary>Receives the menu manager, the crash reporter and the analytics service.</summary>
    [Inject]
    public void Inject(IMenuManager menuManager, ICrashlytics crashlytics, IAnalytics analytics)
    {
        _menuManager = menuManager;
        _crashlytics = crashlytics;
        _analytics = analytics;
    }

    /// <summary>Requests a refresh at every menu open start and close end and at every change of the active scene, and one now.</summary>
    public void Initialize()
    {
        _refresh = Refresh;
        _menuManager.MenuOpenStart.Subscribe(OnMenuMoment);
        _menuManager.MenuCloseEnd.Subscribe(OnMenuMoment);
        _scenes = GameObject.World.Scenes;
        _scenes.ActiveSceneChanged += OnActiveSceneChanged;
        RequestRefresh();
    }

    /// <summary>Runs the refreshes requested since the last frame.</summary>
    public void Tick()
    {
        while (_multiThreadQueue.TryDequeue(out var action))
            action();
    }

    /// <summary>Stops following the active scene.</summary>
    public void OnObjectDestroy()
    {
        if (_scenes is not null)
            _scenes.ActiveSceneChanged -= OnActiveSceneChanged;
    }

    private void OnMenuMoment(IMenu menu) => RequestRefresh();

    private void OnActiveSceneChanged(Scene? previous, Scene? current) => RequestRefresh();

    private void RequestRefresh() => _multiThreadQueue.Enqueue(_refresh);

    private void Refresh()
    {
        var scene = GameObject.World.Scenes.ActiveScene?.Name ?? string.Empty;
        var screen = _menuManager.GetTopMostMenuOrDefault() is { } top ? scene + "_" + top.GetMenuName() : scene;
        if (string.Equals(screen, _currentScreenName, StringComparison.Ordinal))
            return;

        _currentScreenName = screen;
        _cachedParams.Clear();
        _cachedParams[ScreenNameParameter] = screen;
        _analytics.SendData(EventName, _cachedParams);
        _analytics.SetUserProperty(ScreenViewKey, screen);
        _crashlytics.SetCustomKey(ScreenViewKey, screen);
    }
}
