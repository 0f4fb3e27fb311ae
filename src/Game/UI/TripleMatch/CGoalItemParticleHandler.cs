using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>
/// Plays a goal's particle one frame after its count changes: the changed-count particle, or the finished-goal one
/// at 0. A newer change cancels the pending one; the first value of a goal plays none.
/// </summary>
public sealed class CGoalItemParticleHandler : Behaviour, IDestroyable
{
    /// <summary>The particle of a changed count. Set on the template.</summary>
    public GameObject? _changedCountParticle;

    /// <summary>Where the changed-count particle goes. Set on the template.</summary>
    public Transform? _changedCountParent;

    /// <summary>The particle of a finished goal. Set on the template.</summary>
    public GameObject? _finishedParticle;

    /// <summary>Where the finished-goal particle goes. Set on the template.</summary>
    public Transform? _finishedParent;

    private CZelkorInstantiator? _instantiator;
    private CancellationTokenSource? _step;

    /// <summary>Receives the instantiator.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>Cancels the pending particle and, unless <paramref name="initializing"/>, plays the one of <paramref name="value"/> next frame.</summary>
    public void ShowParticle(bool initializing, int value)
    {
        _step?.Cancel();
        _step?.Dispose();
        _step = new CancellationTokenSource();
        FrameTaskExtensions.Forget(StepAsync(initializing, value, _step.Token));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        _step?.Cancel();
        _step?.Dispose();
        _step = null;
    }

    private async Task StepAsync(bool initializing, int value, CancellationToken token)
    {
        if (initializing)
            return;
        var tasks = GameObject.World.Loop.Tasks;
        try
        {
            await tasks.NextFrame(FrameTiming.Update, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (token.IsCancellationRequested)
            return;
        var (template, parent) = value != 0 ? (_changedCountParticle, _changedCountParent) : (_finishedParticle, _finishedParent);
        if (template is null || _instantiator is null)
            return;
        var particle = _instantiator.Instantiate(template, parent ?? Transform);
        particle.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        particle.SetActive(true);
        var system = particle.GetComponent<ParticleSystem>();
        system?.Play();
        var seconds = system?.Settings.Main.Duration ?? 0f;
        await tasks.DelaySeconds(seconds);
        EngineObject.Destroy(particle);
    }
}
