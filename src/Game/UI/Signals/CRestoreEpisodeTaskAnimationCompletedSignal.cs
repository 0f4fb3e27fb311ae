/*
 * Carries an index and two objects, fixed at construction, to subscribers on the event bus.
 */
using ZelkorEngine;

namespace UI.Signals;

/// <summary>A restore-episode task pop-up item finished its leaving animation.</summary>
public sealed class CRestoreEpisodeTaskAnimationCompletedSignal : IEventBusSignal
{
    /// <summary>
    /// Both items are typed as object, so swapped arguments would still compile.
    /// </summary>
    public CRestoreEpisodeTaskAnimationCompletedSignal(int index, object taskItem, object itemData)
    {
        Index = index;
        TaskItem = taskItem;
        ItemData = itemData;
    }

    public int Index { get; }

    public object TaskItem { get; }

    public object ItemData { get; }
}
