using ServerData;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The common view of one of the player's offers.</summary>
public interface IOffer
{
    /// <summary>The offer's id.</summary>
    string Guid { get; }

    /// <summary>The offer's name in analytics events.</summary>
    string AnalyticsId { get; }

    /// <summary>What the offer costs.</summary>
    IValueEntity? Price { get; }

    /// <summary>What the offer gives.</summary>
    IValueEntity[] Rewards { get; }

    /// <summary>How many more times it can be bought; none means unlimited.</summary>
    int? RemainingBuyCount { get; }

    /// <summary>How many times it can be bought at all; none means unlimited.</summary>
    int? MaxBuyCount { get; }

    /// <summary>Whether the buy count is shown.</summary>
    bool ShowBuyCount { get; }

    /// <summary>How the offer looks; none when its look is unknown to this client.</summary>
    IOfferVisual? Visual { get; }

    /// <summary>The title over the offer's countdown.</summary>
    string CountdownTitle { get; }

    /// <summary>What kind of offer it is.</summary>
    EOfferTag[] Tags { get; }

    /// <summary>The offer's own place in the shop and the tray-icon bar.</summary>
    int FrontendOrderPriority { get; }

    /// <summary>The offer's place in the short shop.</summary>
    int ShortShopPriority { get; }

    /// <summary>One purchase: the remaining buy count drops by one, an unlimited offer stays unlimited.</summary>
    void OnBuy();

    /// <summary>Whether the shop shows the offer at <paramref name="nowInMs"/> (Unix milliseconds).</summary>
    bool IsValidForShop(long nowInMs);

    /// <summary>Whether a player who has spent <paramref name="totalSpending"/> in total may see the offer.</summary>
    bool IsValidForSpender(float totalSpending);
}
