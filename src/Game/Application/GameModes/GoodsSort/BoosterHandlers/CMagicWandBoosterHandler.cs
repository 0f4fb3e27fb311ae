using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Rendering;
using Selk.Platform.Timing;
using ServerData.Items;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort magic wand: three items of each of the (up to three) most numerous standard ids within reach
/// become items of a standard id drawn from the reachable front layers. The wand waves, a line of light runs from
/// its tip to each chosen item with a flash on it, the lines fade, after-flashes replace the flashes and all
/// groups change at once. The id a use turns the items into is the one its validity check drew.
/// </summary>
public class CMagicWandBoosterHandler
{
    /// <summary>Where the wand object stands.</summary>
    public static readonly Vector3 WandPosition = new(6f, -7f, -2f);

    /// <summary>From an item's centre to its flash, after-flash and line end.</summary>
    public static readonly Vector3 ItemOffset = new(0f, 0f, -0.5f);

    /// <summary>Seconds after the wand starts before the lines appear.</summary>
    public const float LinesDelay = 1f;

    /// <summary>The sequence's delay: the wand's life after its wave, and the base of the lines' hold.</summary>
    public const float Delay = 1f;

    /// <summary>Seconds a line fades in, and out.</summary>
    public const float BlendDuration = 0.2f;

    /// <summary>Seconds the after-flashes stay.</summary>
    public const float AfterFlashLife = 2f;

    /// <summary>The most target ids of one use.</summary>
    public const int MaxTargetIds = 3;

    private CMagicWandAnimationProvider? _animationProvider;
    private CShelfItemsProvider? _itemsProvider;
    private CMagicWandParticleProvider? _particleProvider;
    private FrameTime? _time;
    private FrameTasks? _tasks;
    private EGoodsSortItemId? _validatedTargetId;

    /// <summary>Takes the wand maker, the items within reach, the flashes and lines, and the frame clock.</summary>
    [Inject]
    public void Inject(CMagicWandAnimationProvider animationProvider, CShelfItemsProvider itemsProvider, CMagicWandParticleProvider particleProvider, FrameTime time, FrameTasks tasks)
    {
        _animationProvider = animationProvider;
        _itemsProvider = itemsProvider;
        _particleProvider = particleProvider;
        _time = time;
        _tasks = tasks;
    }

    /// <summary>Draws a front id and answers whether turning the targets into it changes anything; the next use keeps that id.</summary>
    public virtual bool IsValid
    {
        get
        {
            var drawn = Items.GetRandomFrontItemId();
            _validatedTargetId = null;
            if (drawn == EGoodsSortItemId.None || !ChangesSomething(GetTargetShelves(), drawn))
            {
                return false;
            }

            _validatedTargetId = drawn;
            return true;
        }
    }

    private CShelfItemsProvider Items => _itemsProvider ?? throw new InvalidOperationException("The wand has not been injected.");

    private CMagicWandParticleProvider Particles => _particleProvider ?? throw new InvalidOperationException("The wand has not been injected.");

    private FrameTasks Tasks => _tasks ?? throw new InvalidOperationException("The wand has not been injected.");

    /// <summary>One wand use; a fired token ends it before anything is changed.</summary>
    public virtual async Task UseMagicWand(CancellationToken ct)
    {
        var targetId = _validatedTargetId ?? Items.GetRandomFrontItemId();
        _validatedTargetId = null;
        var groups = GetTargetShelves();
        if (targetId == EGoodsSortItemId.None || groups.Count == 0)
        {
            return;
        }

        var wand = _animationProvider!.GetMagicWandAnimation();
        wand.SetPosition(WandPosition);
        wand.PlayAnimation();
        FrameTaskExtensions.Forget(wand.CleanUpAfterAnimation(Delay, CancellationToken.None));
        var items = new List<IGoodsSortItem>();
        foreach (var group in groups)
        {
            foreach (var record in group)
            {
                foreach (var guid in record.ItemGuids)
                {
                    if (record.Shelf.GetItemByGuid(guid) is { } item)
                    {
                        items.Add(item);
                    }
                }
            }
        }

        await Tasks.DelaySeconds(LinesDelay, false, FrameTiming.Update, ct);
        var tip = wand.GetLineStartPointPosition();
        var lines = new List<LineRenderer>(items.Count);
        foreach (var item in items)
        {
            var p = item.GetItemCenterPosition() + ItemOffset;
            Particles.GetItemFlashParticle(p);
            var line = Particles.GetItemLineRenderer(tip, p);
            lines.Add(line);
            FrameTaskExtensions.Forget(BlendLineRendererKeys(line, true, BlendDuration, ct));
        }

        await Tasks.DelaySeconds(BlendDuration, false, FrameTiming.Update, ct);
        await Tasks.DelaySeconds(Delay - (2f * BlendDuration), false, FrameTiming.Update, ct);
        foreach (var line in lines)
        {
            if (ct.IsCancellationRequested)
            {
                return;
            }

            FrameTaskExtensions.Forget(BlendLineRendererKeys(line, false, BlendDuration, ct));
        }

        await Tasks.DelaySeconds(BlendDuration, false, FrameTiming.Update, ct);
        Particles.CleanUpFlashParticles();
        Particles.CleanupLineRenderersParticles();
        foreach (var item in items)
        {
            Particles.GetItemAfterFlashParticle(item.GetItemCenterPosition() + ItemOffset);
            FrameTaskExtensions.Forget(Particles.CleanupFlashAfterParticles(AfterFlashLife, ct));
        }

        await Task.WhenAll(groups.Select(g => TransformShelves(g, targetId)));
    }

    /// <summary>The selections of the up to three most numerous ids with at least three items within reach.</summary>
    public List<List<SMagnetBoosterShelfData>> GetTargetShelves()
    {
        var counts = Items.GetAllItemCounts();
        return GetTargetShelves(counts, counts.Take(GetTargetItems(counts, MaxTargetIds)).Select(e => e.Key));
    }

    /// <summary>One selection of three items per id, in the ids' order.</summary>
    public List<List<SMagnetBoosterShelfData>> GetTargetShelves(List<KeyValuePair<EGoodsSortItemId, int>> counts, IEnumerable<EGoodsSortItemId> targetIds)
    {
        ArgumentNullException.ThrowIfNull(targetIds);
        return [.. targetIds.Select(Items.GetShelvesToRemoveFrom)];
    }

    /// <summary>How many of the first entries (most numerous first) have at least three items, at most <paramref name="n"/>.</summary>
    public static int GetTargetItems(List<KeyValuePair<EGoodsSortItemId, int>> counts, int n)
    {
        ArgumentNullException.ThrowIfNull(counts);
        return Math.Min(n, counts.Count(e => e.Value >= CShelfItemsProvider.ItemsToRemove));
    }

    /// <summary>Turns one selection's items into <paramref name="targetId"/>, every shelf at once.</summary>
    public static Task TransformShelves(List<SMagnetBoosterShelfData> selection, EGoodsSortItemId targetId)
    {
        ArgumentNullException.ThrowIfNull(selection);
        return Task.WhenAll(selection.Select(r => r.Shelf.TransformItemsIntoAnother(r.ItemGuids, targetId)));
    }

    /// <summary>Fades a line in or out over <paramref name="duration"/> seconds; the end value itself is never set.</summary>
    public async Task BlendLineRendererKeys(LineRenderer line, bool blendIn, float duration, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(line);
        var start = blendIn ? 0f : 1f;
        var end = blendIn ? 1f : 0f;
        SetLineRendererAlphaKeys(line, start);
        var time = 0f;
        while (time < duration && !ct.IsCancellationRequested)
        {
            SetLineRendererAlphaKeys(line, start + ((end - start) * Math.Clamp(time / duration, 0f, 1f)));
            time += _time!.DeltaTime;
            await Tasks.NextFrame(FrameTiming.Update, CancellationToken.None);
        }
    }

    /// <summary>Sets the alpha of the line gradient's last alpha key; the other keys keep their values.</summary>
    public static void SetLineRendererAlphaKeys(LineRenderer line, float alpha)
    {
        ArgumentNullException.ThrowIfNull(line);
        var gradient = line.ColorGradient;
        var alphaKeys = gradient.AlphaKeys;
        alphaKeys[^1] = alphaKeys[^1] with { Alpha = alpha };
        gradient.SetKeys(gradient.ColorKeys, alphaKeys);
        line.ColorGradient = gradient;
    }

    private static bool ChangesSomething(List<List<SMagnetBoosterShelfData>> groups, EGoodsSortItemId drawn) =>
        groups.Any(g => g.Any(r => r.ItemIdToRemove != drawn));
}
