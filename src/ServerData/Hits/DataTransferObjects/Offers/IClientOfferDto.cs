namespace ServerData.Dto;

/// <summary>An offer as the player may see and buy it.</summary>
public interface IClientOfferDto
{
    string? Guid { get; }

    string? AnalyticsId { get; }

    int? RemainingBuyCount { get; }

    IValueEntityDto? Price { get; }

    IValueEntityDto[]? Rewards { get; }

    EOfferTag[]? Tags { get; }
}
