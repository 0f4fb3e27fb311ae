/*
 * Describes an offer that carries its own placement, tray icon and expiry and can belong to a
 * group, besides the price, rewards and purchase counts that CSimpleOfferDto has too. Code that
 * needs just the common part can take either as IClientOfferDto.
 */
namespace ServerData.Dto;

/// <summary>An offer with a placement, a tray icon, an optional end and an optional group.</summary>
public sealed class CDynamicOfferDto : IClientOfferDto
{
    public string? Guid { get; init; }

    public IValueEntityDto? Price { get; init; }

    public IValueEntityDto[]? Rewards { get; init; }

    public string? AnalyticsId { get; init; }

    public string? CountdownTitle { get; init; }

    public EOfferPlacement Placement { get; init; }

    public ETrayIcon TrayIcon { get; init; }

    /// <summary>
    /// Null means that no end was given, which differs from an end at 0.
    /// </summary>
    public long? ExpirationTimeInMs { get; init; }

    public int FrontendOrderPriority { get; init; }

    /// <summary>
    /// Nullable so that 0 purchases left can be told from no count at all.
    /// </summary>
    public int? RemainingBuyCount { get; init; }

    public int? MaxBuyCount { get; init; }

    public bool ShowBuyCount { get; init; }

    public COfferGroupDto? Group { get; init; }

    public IOfferVisualDto? Visual { get; init; }

    public EOfferTag[]? Tags { get; init; }

    public int ShortShopPriority { get; init; }

    /// <summary>
    /// Several neighbouring parameters share a type, such as remainingBuyCount and maxBuyCount, so
    /// swapped arguments still compile; name them at the call.
    /// </summary>
    public CDynamicOfferDto(
        string? guid,
        IValueEntityDto? price,
        IValueEntityDto[]? rewards,
        string? analyticsId,
        string? countdownTitle,
        EOfferPlacement placement,
        ETrayIcon trayIcon,
        long? expirationTimeInMs,
        int frontendOrderPriority,
        int? remainingBuyCount,
        int? maxBuyCount,
        bool showBuyCount,
        COfferGroupDto? group,
        IOfferVisualDto? visual,
        EOfferTag[]? tags,
        int shortShopPriority)
    {
        Guid = guid;
        Price = price;
        Rewards = rewards;
        AnalyticsId = analyticsId;
        CountdownTitle = countdownTitle;
        Placement = placement;
        TrayIcon = trayIcon;
        ExpirationTimeInMs = expirationTimeInMs;
        FrontendOrderPriority = frontendOrderPriority;
        RemainingBuyCount = remainingBuyCount;
        MaxBuyCount = maxBuyCount;
        ShowBuyCount = showBuyCount;
        Group = group;
        Visual = visual;
        Tags = tags;
        ShortShopPriority = shortShopPriority;
    }
}
