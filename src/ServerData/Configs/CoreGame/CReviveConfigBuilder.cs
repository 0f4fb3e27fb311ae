using ServerData.ValueEntities;

namespace ServerData.Configs.CoreGame;

/// <summary>Builds one revive step by chained calls.</summary>
public sealed class CReviveConfigBuilder
{
    private readonly List<CBaseTripleMatchBonus> _bonuses = new();
    private IValueEntity? _revivePrice;

    private CReviveConfigBuilder()
    {
    }

    /// <summary>A new builder without price and bonuses.</summary>
    public static CReviveConfigBuilder NewBuilder() => new();

    public CReviveConfigBuilder SetRevivePrice(IValueEntity price)
    {
        _revivePrice = price;
        return this;
    }

    public CReviveConfigBuilder AddBonus(CBaseTripleMatchBonus bonus)
    {
        _bonuses.Add(bonus);
        return this;
    }

    /// <summary>A new step with the price and a copy of the bonuses in the order added.</summary>
    public CReviveConfig Build() =>
        new(_revivePrice ?? throw new InvalidOperationException("A revive step needs a price; call SetRevivePrice before Build."), _bonuses.ToArray());
}
