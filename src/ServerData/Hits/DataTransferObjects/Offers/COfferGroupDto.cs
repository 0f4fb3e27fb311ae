/*
 * Names the group of an offer and ranks it with a priority; CDynamicOfferDto holds it as an
 * optional reference.
 */
namespace ServerData.Dto;

/// <summary>The group an offer belongs to.</summary>
public sealed class COfferGroupDto
{
    public string? GroupId { get; init; }

    public int OrderPriority { get; init; }

    public COfferGroupDto(string? groupId, int orderPriority)
    {
        GroupId = groupId;
        OrderPriority = orderPriority;
    }
}
