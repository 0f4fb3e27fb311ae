using ServerData;

namespace Application.User;

/// <summary>The event tokens a triple-match level holds.</summary>
public sealed record CSpecialTripleMatchItem(ESpecialTripleMatchItemType Type, int Count);
