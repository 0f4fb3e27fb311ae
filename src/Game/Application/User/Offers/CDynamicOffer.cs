using ServerData;

namespace Application.User;

/// <summary>A timed offer of the player's offers: its tags and the group it belongs to, when any.</summary>
public class CDynamicOffer : IOffer
{
    public CDynamicOffer(string guid, IReadOnlyList<EOfferTag>? tags = null, COfferGroup? group = null)
    {
        Guid = guid;
        Tags = tags ?? [];
        Group = group;
    }

    public string Guid { get; }

    /// <summary>What kind of offer it is.</summary>
    public IReadOnlyList<EOfferTag> Tags { get; }

    /// <summary>The group of offers it is sold with; null when it stands alone.</summary>
    public COfferGroup? Group { get; }
}
