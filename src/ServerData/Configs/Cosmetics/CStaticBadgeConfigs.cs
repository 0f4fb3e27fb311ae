namespace ServerData.Configs.Cosmetics;

/// <summary>The shipped badges: none yet, so the profile's badge list is empty.</summary>
public sealed class CStaticBadgeConfigs : CBadgeConfigsBase
{
}
