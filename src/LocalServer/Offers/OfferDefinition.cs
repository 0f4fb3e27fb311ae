using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.Offers;

/// <summary>One offer this server makes: its price, its rewards and its buy limit.</summary>
internal sealed class OfferDefinition
{
    public required string Guid { get; init; }

    public required IValueEntityDto Price { get; init; }

    public required IValueEntityDto[] Rewards { get; init; }

    public EOfferTag[] Tags { get; init; } = [];

    /// <summary>How often the offer can be bought; null for no limit.</summary>
    public int? MaxBuyCount { get; init; }

    /// <summary>The buy limit starts again each day (UTC).</summary>
    public bool Daily { get; init; }

    /// <summary>A shown, timed offer (pop-up or chain-deal step) rather than a plain shop offer.</summary>
    public EOfferPlacement? Placement { get; init; }

    public string? GroupId { get; init; }

    public int GroupOrder { get; init; }

    /// <summary>The offer that must be bought first (the step before, in a chain deal).</summary>
    public string? Requires { get; init; }

    /// <summary>Only claimable while the player holds one earned by a server rule (a crate of a reward).</summary>
    public bool OnlyWhenEarned { get; init; }

    public required IOfferVisualDto Visual { get; init; }

    public int Priority { get; init; }
}
