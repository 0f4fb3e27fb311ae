namespace Application.User;

/// <summary>The group an offer belongs to and its place within it.</summary>
public sealed record COfferGroup(string GroupId, int OrderPriority);
