/*
 * Works out how often a player may still buy an offer, counts purchases, and turns catalogue
 * definitions into client records. Counts are kept by offer guid in PlayerState: daily offers in
 * OfferDailyBuys, which belongs to the single day in OfferDay, and the others in OfferBuys, which
 * is never reset here. Remaining and Record only read the player; Bought is what changes the
 * counts.
 */
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.Offers;

/// <summary>The player's offers: what is left to buy of each and its record.</summary>
internal static class OfferRules
{
    private const long DayInMs = 24L * 60 * 60 * 1000;

    /// <summary>How many more times the player may buy the offer; null for no limit.</summary>
    public static int? Remaining(PlayerState player, OfferDefinition offer, long nowInMs)
    {
        if (offer.MaxBuyCount is not { } max)
        {
            return null;
        }

        // Daily counts from another day read as 0 without being cleared. With a limit of 3 and 2
        // bought yesterday, 3 remain today.
        var bought = offer.Daily
            ? (player.OfferDay == nowInMs / DayInMs ? player.OfferDailyBuys.GetValueOrDefault(offer.Guid) : 0)
            : player.OfferBuys.GetValueOrDefault(offer.Guid);
        // Stays at 0 if the stored count exceeds the limit, for example after the limit was
        // lowered.
        return Math.Max(0, max - bought);
    }

    /// <summary>
    /// Adds one purchase without checking the limit, so Remaining has to be consulted beforehand.
    /// </summary>
    public static void Bought(PlayerState player, OfferDefinition offer, long nowInMs)
    {
        if (offer.Daily)
        {
            var today = nowInMs / DayInMs;
            // OfferDay covers all daily offers, so the first daily purchase of a new day must
            // clear every count; otherwise old ones would pass as today's.
            if (player.OfferDay != today)
            {
                player.OfferDay = today;
                player.OfferDailyBuys.Clear();
            }

            player.OfferDailyBuys[offer.Guid] = player.OfferDailyBuys.GetValueOrDefault(offer.Guid) + 1;
        }
        else
        {
            player.OfferBuys[offer.Guid] = player.OfferBuys.GetValueOrDefault(offer.Guid) + 1;
        }
    }

    /// <summary>
    /// Placement alone decides the record type. For an unlimited offer, remaining and maximum are
    /// null and show is false.
    /// </summary>
    public static IClientOfferDto Record(PlayerState player, OfferDefinition offer, long nowInMs)
    {
        var remaining = Remaining(player, offer, nowInMs);
        var show = offer.MaxBuyCount is not null;
        if (offer.Placement is { } placement)
        {
            return new CDynamicOfferDto(
                offer.Guid, offer.Price, offer.Rewards, offer.Guid, null, placement, ETrayIcon.None, null, offer.Priority,
                remaining, offer.MaxBuyCount, show, offer.GroupId is null ? null : new COfferGroupDto(offer.GroupId, offer.GroupOrder),
                offer.Visual, offer.Tags, offer.Priority);
        }

        return new CSimpleOfferDto(
            offer.Guid, offer.Price, offer.Rewards, offer.Guid, null, remaining, offer.MaxBuyCount, show, offer.Visual, offer.Tags,
            offer.Priority, offer.Priority);
    }

    /// <summary>
    /// Sold-out offers are included, with 0 remaining.
    /// </summary>
    public static COffersDto All(PlayerState player, long nowInMs) =>
        new(OfferCatalogue.All.Select(o => Record(player, o, nowInMs)).ToArray(), OfferCatalogue.GroupPayloads());
}
