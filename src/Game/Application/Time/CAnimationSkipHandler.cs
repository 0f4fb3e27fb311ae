using Application.Signals;
using Selk.Platform.Async;
using ZelkorEngine;

namespace Application.Time;

/// <summary>Turns two taps within <see cref="DoubleTapDuration"/> seconds of game time into one skip signal.</summary>
public sealed class CAnimationSkipHandler : IZelkorFrameworkComponent, IInitializable
{
    /// <summary>The double-tap window, in seconds of scaled game time.</summary>
    public const float DoubleTapDuration = 0.2f;

    private readonly IEventBus _eventBus;
    private readonly FrameTasks? _frameTasks;
    private int _taps;
    private CancellationTokenSource _cts = new();

    /// <param name="frameTasks">The frame loop whose scaled time measures the window; by default the running game's loop.</param>
    public CAnimationSkipHandler(IEventBus eventBus, FrameTasks? frameTasks = null)
    {
        _eventBus = eventBus;
        _frameTasks = frameTasks;
    }

    public void Initialize() => _eventBus.Subscribe<CTapSignal>(OnTap);

    /// <summary>Waits out the window and forgets the pending tap; a cancelled wait leaves it alone.</summary>
    public async Task TapsExpirationCountdownAsync(CancellationToken cancellationToken)
    {
        try
        {
            await (_frameTasks ?? FrameTask.Tasks).DelaySeconds(DoubleTapDuration, ignoreTimeScale: false, FrameTiming.Update, cancellationToken);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _taps = 0;
    }

    private void OnTap(CTapSignal signal)
    {
        var previous = _taps++;
        if (previous == 0)
        {
            FrameTaskExtensions.Forget(TapsExpirationCountdownAsync(_cts.Token));
        }
        else if (previous == 1)
        {
            _eventBus.Send(new CAnimationSkipSignal());
            _cts.Cancel();
            _cts.Dispose();
            _cts = new CancellationTokenSource();
            _taps = 0;
        }
    }
}
