using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>A badge and how it unlocks.</summary>
public sealed record CStaticBadgeConfig(EBadge Badge, IUnlockRequirement UnlockRequirement) : ICosmeticConfig;
