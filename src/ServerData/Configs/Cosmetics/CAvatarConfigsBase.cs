/*
 * Gives the shared cosmetics table avatar-typed methods: AddIcon fills it, and the other two read
 * it.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>The avatar table.</summary>
public class CAvatarConfigsBase : CCosmeticConfigs<EAvatarIcon, CStaticAvatarConfig>
{
    public CStaticAvatarConfig GetAvatarConfig(EAvatarIcon icon) => Lookup(icon);

    /// <summary>
    /// Evaluated lazily: the predicate runs during enumeration, and only for avatars that pass the
    /// level check.
    /// </summary>
    public IEnumerable<CStaticAvatarConfig> GetAllConfigsUpToLevel(int level, Func<CStaticAvatarConfig, bool> predicate) => UpToLevel(level, predicate);

    public void AddIcon(EAvatarIcon icon, IUnlockRequirement requirement) => Add(icon, new CStaticAvatarConfig(icon, requirement));
}
