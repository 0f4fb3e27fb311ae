using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>An avatar icon and how it unlocks.</summary>
public sealed record CStaticAvatarConfig(EAvatarIcon Icon, IUnlockRequirement UnlockRequirement) : ICosmeticConfig;
