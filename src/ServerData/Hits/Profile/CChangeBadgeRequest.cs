/*
 * Sends the chosen badge as an EBadge value; Id holds the enum's zero value if nothing sets it.
 */
using ServerData.ValueEntities;

namespace ServerData.Hits;

/// <summary>The player picked a new badge.</summary>
public sealed class CChangeBadgeRequest : CCommTokenBasedRequest
{
    public EBadge Id { get; init; }

    public CChangeBadgeRequest()
        : base(EHit.ChangeBadgeRequest)
    {
    }

    public CChangeBadgeRequest(EBadge id)
        : this()
    {
        Id = id;
    }
}
