/*
 * Gives the shared cosmetics table frame-typed methods for adding, finding and listing frames.
 */
using ServerData.ValueEntities;

namespace ServerData.Configs.Cosmetics;

/// <summary>The frame table.</summary>
public class CFrameConfigsBase : CCosmeticConfigs<EFrameIcon, CStaticFrameConfig>
{
    public CStaticFrameConfig GetFrameConfig(EFrameIcon frame) => Lookup(frame);

    /// <summary>
    /// The null predicate leaves the level as the only filter; reward frames stay out.
    /// </summary>
    public IEnumerable<CStaticFrameConfig> GetAllConfigsUpToLevel(int level) => UpToLevel(level, null);

    public void AddFrame(EFrameIcon frame, IUnlockRequirement requirement) => Add(frame, new CStaticFrameConfig(frame, requirement));
}
