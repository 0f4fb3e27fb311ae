namespace Application.User;

/// <summary>The group an offer belongs to, and its place among the group's offers.</summary>
public sealed record COfferGroup(string GroupId, int OrderPriority);
