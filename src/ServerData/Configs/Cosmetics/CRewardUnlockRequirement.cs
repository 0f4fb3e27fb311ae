namespace ServerData.Configs.Cosmetics;

/// <summary>Never unlocked by level: usable only once owned as a reward.</summary>
public sealed record CRewardUnlockRequirement : IUnlockRequirement;
