using ZelkorEngine;

namespace ServerData.Configs.Drops;

/// <summary>The range of feature items one level carries, for the tiers below <see cref="MaxTier"/>.</summary>
public sealed record CTierItemDropRange(SMinMaxRange ItemsCount, int MaxTier);
