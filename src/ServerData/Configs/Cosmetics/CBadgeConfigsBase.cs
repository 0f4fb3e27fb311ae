using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>The badge table.</summary>
public class CBadgeConfigsBase : CCosmeticConfigs<EBadge, CStaticBadgeConfig>
{
    /// <summary>The entry of a badge (the lookup keeps the avatar table's name).</summary>
    public CStaticBadgeConfig GetAvatarConfig(EBadge badge) => Lookup(badge);

    public IEnumerable<CStaticBadgeConfig> GetAllConfigsUpToLevel(int level, Func<CStaticBadgeConfig, bool> predicate) => UpToLevel(level, predicate);

    public void AddBadge(EBadge badge, IUnlockRequirement requirement) => Add(badge, new CStaticBadgeConfig(badge, requirement));
}
