/*
 * Plays the timed visuals of a shelf merge and hands back tasks that the shelf's layer handler
 * awaits. Front-row and single-point merges share one per-point sequence; the back row has its own
 * slide. No item is destroyed or reassigned here: the handler does that between and after the
 * awaited calls. Cancellation does not surface as an exception from a sequence, so a caller must
 * check its token after each await, as the handler does.
 */
using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The merge of a common shelf: each point's 0.7 s sequence (clip, particle, one collected star at 0.35 s), the
/// single removal and the 0.4 s slide of the back row. A cancelled sequence restores its point and ends normally.
/// </summary>
public sealed class CCommonShelfMergeAnimator : Behaviour, IShelfMergeAnimator, IZelkorFrameworkComponent
{
    /// <summary>How far the particle and the back-row slide come toward the viewer.</summary>
    public static readonly Vector3 ForwardOffset = new(0f, 0f, -1.5f);

    /// <summary>How long the back row slides.</summary>
    public const float BackLayerSlideSeconds = 0.4f;

    private CGoodsSortSpecialParticleProvider _particleProvider = null!;
    /// <summary>
    /// Its token bounds only the wait for a particle to finish; the sequences and slides use the
    /// caller's token.
    /// </summary>
    private ICtsProvider _ctsProvider = null!;
    private IEventBus _eventBus = null!;

    [Inject]
    public void Inject(CGoodsSortSpecialParticleProvider particleProvider, ICtsProvider ctsProvider, IEventBus eventBus)
    {
        _particleProvider = particleProvider;
        _ctsProvider = ctsProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public async Task AnimateFrontLayer(IReadOnlyList<CItemPoint> itemPoints, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(itemPoints);
        var sequences = new Task[itemPoints.Count];
        for (var i = 0; i < itemPoints.Count; i++)
        {
            itemPoints[i].SetInteractable(false);
            // Each sequence starts before any is awaited, so they overlap: three filled points
            // take about 0.7 s together, not 2.1 s.
            sequences[i] = AnimateItemCompleted(itemPoints[i], ct);
        }

        await Task.WhenAll(sequences);
    }

    /// <inheritdoc />
    public Task AnimateItemPointMerge(CItemPoint itemPoint, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(itemPoint);
        itemPoint.SetInteractable(false);
        return AnimateItemCompleted(itemPoint, ct);
    }

    /// <inheritdoc />
    public async Task AnimateBackLayer(IReadOnlyList<CItemPoint> backPoints, IReadOnlyList<CItemPoint> frontPoints, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(backPoints);
        ArgumentNullException.ThrowIfNull(frontPoints);
        var slides = new Task[backPoints.Count];
        for (var i = 0; i < backPoints.Count; i++)
        {
            slides[i] = AnimateNewLayerItem(backPoints[i], BackLayerSlideSeconds, ct);
        }

        await Task.WhenAll(slides);
        // Undoes the lock set by AnimateFrontLayer, for empty points too. The handler locks a
        // depleted shelf only after this call, so that lock is not overwritten here.
        foreach (var point in frontPoints)
        {
            point.SetInteractable(true);
        }
    }

    private async Task AnimateItemCompleted(CItemPoint itemPoint, CancellationToken ct)
    {
        // An empty point ends at once and stays non-interactable, because the callers switch it
        // off before this check.
        if (itemPoint.IsEmpty)
        {
            return;
        }

        var tasks = GameObject.World.Loop.Tasks;
        itemPoint.Transform.LocalScale = Vector3.One;
        try
        {
            // The delays add up: clip at 0.1 s, particle at 0.3 s, signal at 0.35 s, end at 0.7 s.
            // After a normal end the point is still non-interactable; only the cancel path below
            // switches it back on.
            await tasks.DelaySeconds(0.1, false, FrameTiming.Update, ct);
            itemPoint.PlayMergeAnimation();
            await tasks.DelaySeconds(0.2, false, FrameTiming.Update, ct);
            PlayParticleAtCenter(itemPoint);
            await tasks.DelaySeconds(0.05, false, FrameTiming.Update, ct);
            // Read again after the waits, as the point may have lost its item meanwhile; then no
            // signal is sent.
            if (itemPoint.Item is { } item)
            {
                _eventBus.Send(new CItemMergedSignal(item.GetItemCenterPosition()));
            }

            await tasks.DelaySeconds(0.35, false, FrameTiming.Update, ct);
            itemPoint.ItemVisualParent.LocalScale = Vector3.One;
        }
        catch (OperationCanceledException)
        {
            itemPoint.StopAnimation();
            itemPoint.SetInteractable(true);
            itemPoint.Transform.LocalScale = Vector3.One;
            itemPoint.ItemVisualParent.LocalScale = Vector3.One;
        }
    }

    private void PlayParticleAtCenter(CItemPoint itemPoint)
    {
        var particle = _particleProvider.GetMergeParticle();
        particle.Transform.Position = itemPoint.ItemVisualParent.Position + ForwardOffset;
        // Not awaited, so a long particle never delays the merge, and cancelling the merge does
        // not cut the particle's wait short.
        _ = ReturnWhenStopped(particle);
    }

    private async Task ReturnWhenStopped(Selk.Platform.Motion.Particles.ParticleSystem particle)
    {
        try
        {
            await GameObject.World.Loop.Tasks.WaitUntil(() => !_particleProvider.IsPlaying(particle), FrameTiming.Update, _ctsProvider.Token);
        }
        catch (OperationCanceledException)
        {
            // On cancellation the particle is not handed back to the provider.
            return;
        }

        _particleProvider.ReturnMergeParticle(particle);
    }

    private static async Task AnimateNewLayerItem(CItemPoint backPoint, float duration, CancellationToken ct)
    {
        if (backPoint.IsEmpty)
        {
            return;
        }

        var start = backPoint.Transform.LocalPosition;
        // A killed tween ends the wait normally; the token tells a cancelled slide.
        await backPoint.Transform.TweenLocalMove(start + ForwardOffset, duration).ToTask(ct);
        if (ct.IsCancellationRequested)
        {
            backPoint.SetInteractable(true);
            backPoint.Transform.LocalScale = Vector3.One;
            backPoint.ItemVisualParent.LocalScale = Vector3.One;
        }

        // The slide moves the point itself, not just its item, so the point must return to its
        // place. With a start z of 1.5 it slides to 0 and jumps back to 1.5; otherwise the next
        // slide would begin at 0 and end at -1.5.
        backPoint.Transform.LocalPosition = start;
    }
}
