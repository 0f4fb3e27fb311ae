using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine;

namespace UI.Overlay;

/// <summary>
/// Shows itself while the device is offline: it checks the internet on its first frame, then 10 s of game time
/// after a connected check and 2 s after an offline one (a failed or cancelled check counts as offline).
/// </summary>
public sealed class CNoInternetOverlay : Behaviour, IConstructable
{
    /// <summary>Seconds of game time between checks while connected.</summary>
    public const float ConnectedWaitTime = 10f;

    /// <summary>Seconds of game time between checks while offline.</summary>
    public const float DisconnectedWaitTime = 2f;

    private Func<CancellationToken, Task<bool>> _check = static _ => Task.FromResult(true);
    private ICtsProvider _ctsProvider = null!;
    private Canvas? _canvas;
    private CTweener? _tweener;
    private bool _lastConnectionState;
    private float _currentWaitTime;
    private Task? _runningTask;

    /// <summary>Whether the overlay is shown.</summary>
    public bool IsShown => _canvas?.Enabled ?? false;

    /// <summary>Receives the reachability checker and the game's cancellation provider.</summary>
    [Inject]
    public void Inject(CInternetReachabilityChecker reachabilityChecker, ICtsProvider ctsProvider)
    {
        ArgumentNullException.ThrowIfNull(reachabilityChecker);
        _check = reachabilityChecker.CheckForInternetConnection;
        _ctsProvider = ctsProvider;
    }

    /// <summary>Checks with <paramref name="check"/> in place of the reachability checker.</summary>
    public void SetCheck(Func<CancellationToken, Task<bool>> check) => _check = check ?? throw new ArgumentNullException(nameof(check));

    /// <summary>Takes its canvas and the first tweener below it.</summary>
    public void Construct()
    {
        _canvas = GetComponent<Canvas>();
        _tweener = GetComponentInChildren<CTweener>(true);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (_runningTask is { IsCompleted: false })
            return;

        if (_currentWaitTime > 0f)
        {
            _currentWaitTime -= GameObject.World.Time.DeltaTime;
            return;
        }

        _runningTask = Check();
    }

    private async Task Check()
    {
        bool connected;
        try
        {
            connected = await _check(_ctsProvider.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or HttpRequestException)
        {
            connected = false;
        }

        if (!connected)
        {
            Show(true);
        }
        else if (!_lastConnectionState)
        {
            Show(false);
        }

        _lastConnectionState = connected;
        _currentWaitTime = connected ? ConnectedWaitTime : DisconnectedWaitTime;
    }

    private void Show(bool shown)
    {
        if (_canvas is not null)
            _canvas.Enabled = shown;
        if (_tweener is not null)
            _tweener.Enabled = shown;
    }
}
