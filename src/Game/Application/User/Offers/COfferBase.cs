using ServerData;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>What both offer kinds hold: the price, the rewards, the buy counts, the look and the display places.</summary>
public abstract class COfferBase : IOffer
{
    public required string Guid { get; init; }

    public IValueEntity? Price { get; init; }

    public IValueEntity[] Rewards { get; init; } = [];

    public string AnalyticsId { get; init; } = string.Empty;

    public string CountdownTitle { get; init; } = string.Empty;

    public int? RemainingBuyCount { get; private set; }

    /// <summary>The buy count the offer arrived with.</summary>
    public int? InitialRemainingBuyCount
    {
        init => RemainingBuyCount = value;
    }

    public int? MaxBuyCount { get; init; }

    public bool ShowBuyCount { get; init; }

    public IOfferVisual? Visual { get; init; }

    public EOfferTag[] Tags { get; init; } = [];

    public int FrontendOrderPriority { get; init; }

    public int ShortShopPriority { get; init; }

    /// <inheritdoc />
    public void OnBuy()
    {
        if (RemainingBuyCount is int count)
            RemainingBuyCount = count - 1;
    }

    /// <inheritdoc />
    public abstract bool IsValidForShop(long nowInMs);

    /// <inheritdoc />
    public abstract bool IsValidForSpender(float totalSpending);

    /// <summary>True when a reward is the no-adverts entity, which marks a pack for players who have not spent.</summary>
    protected bool GivesNoAds()
    {
        for (var i = 0; i < Rewards.Length; i++)
        {
            if (Rewards[i].Id == EValueEntity.NoAds)
                return true;
        }

        return false;
    }
}
