using ServerData.Items;

namespace Application.TripleMatch.Level;

/// <summary>Asks the goal bar where the cell of a goal item is.</summary>
public sealed class CGetGoalItemRectTransformRequest
{
    /// <summary>Creates the request.</summary>
    public CGetGoalItemRectTransformRequest(ETripleMatchItem itemId) => ItemId = itemId;

    /// <summary>The goal item.</summary>
    public ETripleMatchItem ItemId { get; }
}
