using Selk.Platform.Objects;
using ServerData.ValueEntities;

namespace Application.Signals;

/// <summary>A reward and the place on screen its particles fly from (none: its default place).</summary>
public sealed class CRewardWithVisualSource
{
    public CRewardWithVisualSource(IValueEntity entity, RectTransform? source)
    {
        Entity = entity;
        Source = source;
    }

    public IValueEntity Entity { get; }

    public RectTransform? Source { get; }
}
