using ServerData.ValueEntities;

namespace ServerData.Configs.CoreGame;

/// <summary>One step of a revive ladder: its price and the bonuses it grants.</summary>
public sealed class CReviveConfig
{
    public CReviveConfig(IValueEntity revivePrice, IReadOnlyList<CBaseTripleMatchBonus> bonuses)
    {
        RevivePrice = revivePrice;
        Bonuses = bonuses;
    }

    /// <summary>The price of the revive before any discount.</summary>
    public IValueEntity RevivePrice { get; }

    /// <summary>The bonuses, in the order they apply.</summary>
    public IReadOnlyList<CBaseTripleMatchBonus> Bonuses { get; }
}
