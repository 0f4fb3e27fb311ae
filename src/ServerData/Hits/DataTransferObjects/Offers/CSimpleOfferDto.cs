/*
 * Describes an offer by price, rewards and purchase counts, without the placement, tray icon,
 * expiry and group of CDynamicOfferDto. Both implement IClientOfferDto, so one array can mix them.
 */
namespace ServerData.Dto;

/// <summary>A shop offer, available while purchases are left.</summary>
public sealed class CSimpleOfferDto : IClientOfferDto
{
    public string? Guid { get; init; }

    public IValueEntityDto? Price { get; init; }

    public IValueEntityDto[]? Rewards { get; init; }

    public string? AnalyticsId { get; init; }

    public string? CountdownTitle { get; init; }

    /// <summary>
    /// Stored as given and not derived from MaxBuyCount; null means no count was supplied, whereas
    /// 0 means none left.
    /// </summary>
    public int? RemainingBuyCount { get; init; }

    public int? MaxBuyCount { get; init; }

    public bool ShowBuyCount { get; init; }

    public IOfferVisualDto? Visual { get; init; }

    public EOfferTag[]? Tags { get; init; }

    public int FrontendOrderPriority { get; init; }

    public int ShortShopPriority { get; init; }

    /// <summary>
    /// The last two parameters are both int, so swapping the priorities would compile unnoticed.
    /// Json.NET also uses this constructor, matching by name.
    /// </summary>
    public CSimpleOfferDto(
        string? guid,
        IValueEntityDto? price,
        IValueEntityDto[]? rewards,
        string? analyticsId,
        string? countdownTitle,
        int? remainingBuyCount,
        int? maxBuyCount,
        bool showBuyCount,
        IOfferVisualDto? visual,
        EOfferTag[]? tags,
        int frontendOrderPriority,
        int shortShopPriority)
    {
        Guid = guid;
        Price = price;
        Rewards = rewards;
        AnalyticsId = analyticsId;
        CountdownTitle = countdownTitle;
        RemainingBuyCount = remainingBuyCount;
        MaxBuyCount = maxBuyCount;
        ShowBuyCount = showBuyCount;
        Visual = visual;
        Tags = tags;
        FrontendOrderPriority = frontendOrderPriority;
        ShortShopPriority = shortShopPriority;
    }
}
