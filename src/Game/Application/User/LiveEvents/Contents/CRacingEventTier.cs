using ServerData.ValueEntities;

namespace Application.User;

/// <summary>A racing stage: the wins that win it and its reward.</summary>
public sealed record CRacingEventTier(int RequiredWinsCount, IValueEntity[] Rewards);
