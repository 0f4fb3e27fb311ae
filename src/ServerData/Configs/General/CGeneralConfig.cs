using ServerData.ValueEntities;

namespace ServerData.Configs.General;

/// <summary>General amounts and levels.</summary>
public static class CGeneralConfig
{
    /// <summary>The standalone reward for liking the game's social page.</summary>
    public static CConsumableValueEntity FacebookLikeReward { get; } = CConsumableValueEntity.HardCurrency(300);

    /// <summary>The level from which promotional offers appear after a failed level.</summary>
    public const int LevelFailPromoOffersUnlockLevel = 25;
}
