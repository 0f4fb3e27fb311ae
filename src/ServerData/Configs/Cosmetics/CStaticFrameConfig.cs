using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>A frame and how it unlocks.</summary>
public sealed record CStaticFrameConfig(EFrameIcon FrameId, IUnlockRequirement UnlockRequirement) : ICosmeticConfig;
