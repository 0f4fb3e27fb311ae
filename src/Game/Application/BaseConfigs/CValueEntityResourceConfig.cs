using ServerData.ValueEntities;

namespace Application.BaseConfigs;

/// <summary>The icon of one value entity (currency, booster, token, cosmetic).</summary>
public sealed class CValueEntityResourceConfig : CCoreIconConfig<EValueEntity>
{
}
