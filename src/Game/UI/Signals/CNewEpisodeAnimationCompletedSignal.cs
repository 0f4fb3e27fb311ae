using ZelkorEngine;

namespace UI.Signals;

/// <summary>A new-episode pop-up item finished its leaving animation.</summary>
public sealed class CNewEpisodeAnimationCompletedSignal : IEventBusSignal
{
    public CNewEpisodeAnimationCompletedSignal(object taskItem, object itemData)
    {
        TaskItem = taskItem;
        ItemData = itemData;
    }

    public object TaskItem { get; }

    public object ItemData { get; }
}
