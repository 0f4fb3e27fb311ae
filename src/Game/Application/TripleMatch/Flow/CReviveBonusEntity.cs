using ServerData.ValueEntities;

namespace Application.TripleMatch.Flow;

/// <summary>A reward line of the win dialog that shows one value entity.</summary>
public sealed class CReviveBonusEntity(IValueEntity entity) : IReviveBonusItem
{
    /// <summary>The entity shown.</summary>
    public IValueEntity Entity { get; } = entity;
}
