using ServerData.Items;

namespace Application.TripleMatch.Animations;

/// <summary>Asks where a special item's slot in the HUD row is; answered with its transform.</summary>
public sealed class CGetSpecialItemTargetRequest
{
    /// <summary>Creates the request.</summary>
    public CGetSpecialItemTargetRequest(ETripleMatchItem itemId) => ItemId = itemId;

    /// <summary>The special item.</summary>
    public ETripleMatchItem ItemId { get; }
}
