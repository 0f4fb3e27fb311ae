/*
 * Checks a claim in a fixed order (buy limit, earlier step, earned count, price) and only then
 * grants the rewards and counts the purchase. The price is the last check that can refuse, so a
 * refused claim has spent nothing. Inventory changes go through one block, which also becomes the
 * answer, while purchases, earned counts and battle-pass flags are written straight to the
 * player's state.
 */
using Selk.LocalServer.Offers;
using Selk.LocalServer.Players;
using Selk.LocalServer.Teams;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Handlers.Offers;

/// <summary>
/// Grants one of the player's offers: within its buy limit, for its price as this server sets it (never the
/// request's), a currency price spent or refused, a real-money price recorded as a simulated purchase.
/// </summary>
internal sealed class ClaimOfferHandler : HitHandler<CClaimOfferRequest>
{
    protected override CResponseHit Handle(HitContext context, CClaimOfferRequest request)
    {
        var state = context.Player;
        var now = context.NowInMs;
        var block = context.NewBlock();
        var offer = OfferCatalogue.Find(request.OfferId);
        if (offer is null)
        {
            return Refused(context, block, "The player holds no such offer");
        }

        if (OfferRules.Remaining(state, offer, now) is <= 0)
        {
            return Refused(context, block, "This offer cannot be bought again", offer, state, now);
        }

        // The earlier step blocks this one while it has buys left: 1 remaining refuses, 0 lets the
        // claim go on. A required offer that the catalogue does not find blocks nothing.
        if (offer.Requires is { } before && OfferCatalogue.Find(before) is { } previous && OfferRules.Remaining(state, previous, now) is > 0)
        {
            return Refused(context, block, "The step before this one is not bought yet", offer, state, now);
        }

        // A crate that was never earned counts as 0 and stops here, so the decrement further down
        // always finds its key.
        if (offer.OnlyWhenEarned && state.EarnedOffers.GetValueOrDefault(offer.Guid) <= 0)
        {
            return Refused(context, block, "This crate was not earned", offer, state, now);
        }

        // The request chooses only the source its rewards are recorded under; an undefined value
        // or None becomes OfferReward.
        var source = Enum.IsDefined(request.OverrideSource) && request.OverrideSource != EEntityModificationSource.None
            ? request.OverrideSource
            : EEntityModificationSource.OfferReward;
        // The spending happens inside the first case's guard, so that case is entered only when
        // the player cannot pay. A currency price that was paid matches no case and goes on with
        // the amount already taken.
        switch (offer.Price)
        {
            case CConsumableValueEntityDto price when !block.TrySpend(price.Id, price.Count, EEntityModificationSource.OfferPurchase):
                return Refused(context, block, $"Not enough {price.Id} for this offer", offer, state, now);
            case CRealMoneyValueEntityDto money:
                RecordPurchase(context, offer, money.Price, Enum.IsDefined(request.Store) ? request.Store : EStoreId.None);
                break;
        }

        if (offer.OnlyWhenEarned)
        {
            // Each claim uses up one earned crate: with 2 earned, this leaves 1 for a later claim.
            state.EarnedOffers[offer.Guid]--;
        }

        Grant(block, offer, source);
        OfferRules.Bought(state, offer, now);
        if (offer.Tags.Contains(EOfferTag.CoreBattlePassPremium))
        {
            state.BattlePassPremium = true;
        }

        if (offer.Tags.Contains(EOfferTag.CoreBattlePassExtraPremium))
        {
            state.BattlePassExtraPremium = true;
        }

        // Recorded after Bought, so the client gets the offer's state as this claim leaves it.
        block.Offer(OfferRules.Record(state, offer, now));
        return new CClaimOfferResponse(block.Build());
    }

    /// <summary>
    /// Adds consumables directly and opens a crate by granting the rewards of the offer it names,
    /// whose own price and limits are not looked at. The call is recursive, so crates in the
    /// catalogue must not contain each other in a circle. Other reward types, and crates the
    /// catalogue does not find, add nothing.
    /// </summary>
    private static void Grant(ModifiedDataBuilder block, OfferDefinition offer, EEntityModificationSource source)
    {
        foreach (var reward in offer.Rewards)
        {
            switch (reward)
            {
                case CConsumableValueEntityDto entity:
                    block.Change(entity.Id, entity.Count, source);
                    break;
                case CStaticOfferEntityDto crate when OfferCatalogue.Find(OfferCatalogue.StaticGuid(crate.OfferOfferId)) is { } inner:
                    Grant(block, inner, source);
                    break;
            }
        }
    }

    // A purchase with real money brings every other player of this server in the player's team a gift.
    private static void RecordPurchase(HitContext context, OfferDefinition offer, EInAppPrice tier, EStoreId store)
    {
        var state = context.Player;
        state.Purchases.Add(new PurchaseRecord { OfferGuid = offer.Guid, Tier = tier, Store = store, TimeInMs = context.NowInMs });
        context.Logger.LogLevel(ZelkorEngine.Logger.ELogLevel.Information, $"Recorded a simulated purchase of {offer.Guid} at {tier} ({store}); no payment is taken");
        if (context.PlayerTeam() is not { } team)
        {
            return;
        }

        // Each gift goes into the member's own stored state and reaches that member with the team
        // part of a later block. Generated members and the buyer are left out, and a member the
        // store does not find is skipped.
        foreach (var member in team.State.Members.Where(m => !m.Generated && m.EncryptedUid != state.EncryptedUid))
        {
            context.Store.FindByEncryptedUid(member.EncryptedUid)?.State.TeamGifts.Add(new TeamGiftState
            {
                Uid = Guid.NewGuid().ToString("N"),
                PurchaserEncryptedUid = state.EncryptedUid,
                PurchaserName = TeamMembership.DisplayName(state),
                PurchaserAvatar = state.AvatarIcon,
                PurchaserFrame = state.FrameIcon,
                PurchaseTimeInMs = context.NowInMs,
            });
        }
    }

    /// <summary>
    /// A caller that passes an offer must pass the state and the time too, since the record is made
    /// from them; only the claim of an unknown offer leaves all three out.
    /// </summary>
    private static CClaimOfferResponse Refused(
        HitContext context, ModifiedDataBuilder block, string why, OfferDefinition? offer = null, PlayerState? state = null, long now = 0)
    {
        context.Warn($"An offer claim was refused: {why}");
        block.Refuse(why);
        if (offer is not null)
        {
            // The client counted the claim already; the record puts its buy count back.
            block.Offer(OfferRules.Record(state!, offer, now));
        }

        return new CClaimOfferResponse(block.Build());
    }
}
