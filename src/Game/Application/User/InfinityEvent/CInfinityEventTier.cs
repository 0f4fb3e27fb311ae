using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A reward tier of the infinity event and the tokens it needs on top of the tiers before it.</summary>
public sealed record CInfinityEventTier(IValueEntity Reward, int RequiredTokensCountForTier);
