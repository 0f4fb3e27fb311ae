using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>The trail behind a flying special item; it stops emitting 0.2 s of game time after it is told to stop.</summary>
public sealed class CSpecialItemTrailHandler : Behaviour
{
    /// <summary>How long the trail goes on emitting after a stop.</summary>
    public const float StopDelaySeconds = 0.2f;

    private ICtsProvider? _ctsProvider;
    private ParticleSystem? _particleSystem;

    /// <summary>Takes the mode's cancellation.</summary>
    [Inject]
    public void Inject(ICtsProvider ctsProvider) => _ctsProvider = ctsProvider;

    /// <summary>Moves the trail to <paramref name="position"/>, switches it on and takes its particle system.</summary>
    public void Init(Vector3 position)
    {
        Transform.Position = position;
        GameObject.SetActive(true);
        _particleSystem = GetComponent<ParticleSystem>();
    }

    /// <summary>Moves the trail.</summary>
    public void UpdatePosition(Vector3 position) => Transform.Position = position;

    /// <summary>Stops emitting after the delay.</summary>
    public void Stop() => FrameTaskExtensions.Forget(OnStopAsync());

    private async Task OnStopAsync()
    {
        try
        {
            await GameObject.World.Loop.Tasks.DelaySeconds(StopDelaySeconds, ignoreTimeScale: false, FrameTiming.Update, _ctsProvider?.Token ?? CancellationToken.None);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        _particleSystem?.Stop(withChildren: true, ParticleStopBehavior.StopEmitting);
    }
}
