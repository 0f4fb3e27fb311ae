using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>
/// A rig of item points moved by a clip: played from a pool, optionally following a moving position, reporting
/// its end once through a callback after the clip's playing time (or at once when cancelled).
/// </summary>
public class CItemAnimation : Behaviour, IOnGetFromPool, IOnReturnToPool
{
    /// <summary>The points the items follow.</summary>
    public Transform[] _itemPoints = [];

    /// <summary>The clip player; its default clip is the rig's main clip.</summary>
    public ClipPlayer? _anim;

    private IPositionProvider? _transformToMimic;
    private ICtsProvider? _ctsProvider;
    private bool _animFinishedEventFired;

    /// <summary>The number of item points.</summary>
    public int ItemPointsCount => _itemPoints.Length;

    /// <summary>Takes the mode's cancellation.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <summary>The item point at <paramref name="index"/>.</summary>
    public Transform GetItemPoint(int index) => _itemPoints[index];

    /// <summary>Follows <paramref name="provider"/>, moving there at once.</summary>
    public void SetPositionToMimic(IPositionProvider? provider)
    {
        _transformToMimic = provider;
        UpdatePosition();
    }

    /// <summary>Moves the rig to the followed position, when there is one.</summary>
    public void UpdatePosition()
    {
        if (_transformToMimic is { } provider)
        {
            Transform.Position = provider.Position;
        }
    }

    /// <summary>Plays the default clip.</summary>
    public Task PlayAsync(Action? onFinished, float speed = 1f, CancellationTokenSource? cancellationSource = null) =>
        PlayAsync(Player.Clip?.Name ?? throw new InvalidOperationException($"The rig '{Name}' has no default clip."), onFinished, speed, cancellationSource);

    /// <summary>
    /// Plays <paramref name="clipName"/> at <paramref name="speed"/>: the callback runs once, after the clip's
    /// length / speed of scaled time or at once on cancellation; the flow ends at the clip's end event, when the
    /// clip stops playing or once the callback has run. A cancellation never surfaces as an error.
    /// </summary>
    public async Task PlayAsync(string clipName, Action? onFinished, float speed = 1f, CancellationTokenSource? cancellationSource = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(speed);
        var player = Player;
        var state = StateOf(clipName);
        _animFinishedEventFired = false;
        state.NormalizedTime = 0f;
        state.Speed = speed;
        player.Play(clipName);
        player.Sample();

        var modeToken = _ctsProvider?.Token ?? CancellationToken.None;
        var linked = CancellationTokenSource.CreateLinkedTokenSource(modeToken, cancellationSource?.Token ?? CancellationToken.None);
        var tasks = GameObject.World.Loop.Tasks;
        var finished = ExecuteOnAnimFinishedAsync(tasks, onFinished, state.Length * (1f / speed), linked.Token);
        try
        {
            // Once the callback has run the rig may be back in its pool, switched off (its end event then never
            // fires) or played again by another user, so the flow ends there too.
            await tasks.WaitUntil(() => _animFinishedEventFired || !state.Enabled || finished.IsCompleted, FrameTiming.Update, linked.Token);
        }
        catch (OperationCanceledException)
        {
        }

        FrameTaskExtensions.Forget(DisposeWhenDone(finished, linked));
    }

    /// <summary>The clip's end event.</summary>
    [AnimationEventReceiver]
    public void anim_OnComplete() => _animFinishedEventFired = true;

    /// <inheritdoc />
    public virtual void OnGetFromPool()
    {
        var player = Player;
        if (player.Clip is not { } clip)
        {
            return;
        }

        var state = StateOf(clip.Name);
        state.NormalizedTime = 0f;
        player.Rewind();
        player.Play();
        player.Sample();
        player.Stop();
    }

    /// <inheritdoc />
    public virtual void OnReturnToPool() => _transformToMimic = null;

    /// <inheritdoc />
    protected override void LateUpdate() => UpdatePosition();

    private ClipPlayer Player => _anim ?? throw new InvalidOperationException($"The rig '{Name}' has no clip player.");

    // The waits run on this rig's own loop, whichever loop was made last.
    private static async Task ExecuteOnAnimFinishedAsync(FrameTasks tasks, Action? onFinished, float seconds, CancellationToken token)
    {
        try
        {
            await tasks.DelaySeconds(seconds, ignoreTimeScale: false, FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
        }

        onFinished?.Invoke();
    }

    private static async Task DisposeWhenDone(Task finished, CancellationTokenSource linked)
    {
        await finished;
        linked.Dispose();
    }

    // A copy of a template holds its default clip but not its states; the state is added again when missing.
    private ClipState StateOf(string clipName)
    {
        var player = Player;
        if (player[clipName] is { } state)
        {
            return state;
        }

        if (player.Clip is { } clip && clip.Name == clipName)
        {
            return player.AddClip(clip, clipName);
        }

        throw new InvalidOperationException($"The rig '{Name}' has no clip called '{clipName}'.");
    }
}
