/*
 * Stands in for a shelf under item points and keeps what they pass to it, in call order, without
 * moving or removing an item.
 */
using System.Numerics;
using Application.GameModes.GoodsSort;

namespace Game.Tests.GoodsSort;

/// <summary>A shelf that records the drops, special-item collections and clicks its points hand it.</summary>
internal sealed class RecordingShelf : UnsupportedShelf
{
    public List<(CItemPoint Source, CItemPoint Hover, Vector3 Hit)> Drops { get; } = [];

    public List<IGoodsSortItem> Consumed { get; } = [];

    public int Clicks { get; private set; }

    public override void OnShelfClicked() => Clicks++;

    public override void OnDragEnd(CItemPoint sourceTarget, CItemPoint hoverDragTarget, Vector3 hoverTargetHitPoint) =>
        Drops.Add((sourceTarget, hoverDragTarget, hoverTargetHitPoint));

    /// <summary>
    /// The returned task never completes, so a caller that awaits it stays at that step.
    /// </summary>
    public override Task ConsumeSpecialItem(IGoodsSortItem item)
    {
        Consumed.Add(item);
        return new TaskCompletionSource().Task;
    }
}
