using Selk.LocalServer.Handlers;
using Selk.LocalServer.Offers;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// What level results do to the running events, counted as the client counts them: a won level's points are
/// applied at its claim (times its reward multiplier), a lost triple-match level drops the road trip's player
/// out and puts the darts multiplier back to its first step.
/// </summary>
internal static class LiveEventProgress
{
    /// <summary>The point or token entity of a kind, or none.</summary>
    public static EValueEntity? EntityOf(ELiveEventId id) => id switch
    {
        ELiveEventId.PizzaEating => EValueEntity.PizzaEventToken,
        ELiveEventId.DartsTournament => EValueEntity.DartsTournamentPoint,
        ELiveEventId.StorageWars => EValueEntity.StorageWarsToken,
        ELiveEventId.TovarnBlitz => EValueEntity.TovarnBlitzPoint,
        ELiveEventId.TeamTransport => EValueEntity.TeamTransportPoint,
        ELiveEventId.MoonMission => EValueEntity.MoonMissionToken,
        ELiveEventId.TeamBattle => EValueEntity.TeamBattlePoint,
        _ => null,
    };

    /// <summary>Applies a claimed won level to every event in progress.</summary>
    public static void AfterWin(HitContext context, ModifiedDataBuilder block, int multiplier)
    {
        var player = context.Player;
        var now = context.NowInMs;
        foreach (var id in LiveEventSchedule.Kinds)
        {
            if (LiveEventRuns.Find(player, id, now) is not { } run || !LiveEventRuns.InProgress(run, now))
            {
                continue;
            }

            var points = PointsOfWin(context, run, multiplier);
            if (points <= 0)
            {
                continue;
            }

            run.Points += points;
            run.PointsChangeTimeInMs = now;
            if (EntityOf(id) is { } entity)
            {
                block.Change(entity, points, EEntityModificationSource.LiveEvents);
            }

            if (id == ELiveEventId.DartsTournament)
            {
                run.DartsMultiplierIndex = Math.Min(run.DartsMultiplierIndex + 1, LiveEventDesign.DartsMultipliers.Length - 1);
            }
        }
    }

    /// <summary>Applies a lost level: in triple match the road trip's player drops out and the darts multiplier starts again.</summary>
    public static void AfterLoss(HitContext context, bool tripleMatch)
    {
        if (!tripleMatch)
        {
            return;
        }

        var player = context.Player;
        if (LiveEventRuns.Find(player, ELiveEventId.RoadTrip, context.NowInMs) is { } trip && LiveEventRuns.InProgress(trip, context.NowInMs)
            && trip.Points < LiveEventDesign.RoadTripLevels)
        {
            trip.Failed = true;
        }

        if (LiveEventRuns.Find(player, ELiveEventId.DartsTournament, context.NowInMs) is { } darts)
        {
            darts.DartsMultiplierIndex = 0;
        }
    }

    // The points a won level brings to a started run (a run starts only from its unlock level).
    private static int PointsOfWin(HitContext context, LiveEventState run, int multiplier)
    {
        var player = context.Player;
        var now = context.NowInMs;
        switch (run.Id)
        {
            case ELiveEventId.Racing:
            {
                var goal = LiveEventDesign.RacingGoals[run.RacingTier];
                var decided = run.Points >= goal || LiveEventStandings.Racing(player, run, now).Any(c => c.Points >= goal);
                return decided ? 0 : 1;
            }

            case ELiveEventId.RoadTrip:
                return run.Failed || run.Points >= LiveEventDesign.RoadTripLevels ? 0 : 1;
            case ELiveEventId.PizzaEating:
                return multiplier;
            case ELiveEventId.DartsTournament:
                return LiveEventDesign.DartsMultipliers[run.DartsMultiplierIndex] * multiplier;
            case ELiveEventId.TovarnBlitz:
                return now < run.StartTimeInMs + LiveEventDesign.BlitzWindowInMs ? LiveEventDesign.BlitzPointsPerWin * multiplier : 0;
            case ELiveEventId.StorageWars:
            {
                if (run.CompletedTiers.Count >= LiveEventDesign.StorageGrids.Length)
                {
                    return 0;
                }

                var cells = Enumerable.Range(0, LiveEventDesign.StorageGrids.Length).Sum(LiveEventDesign.StorageCellCount);
                var used = Enumerable.Range(0, LiveEventDesign.StorageGrids.Length).Sum(t => LiveEventRecords.StorageCells(run, t).Count(c => c == '0'));
                return Math.Max(0, Math.Min(multiplier, cells - used - player.Count(EValueEntity.StorageWarsToken)));
            }

            case ELiveEventId.MoonMission:
                return run.CompletedTiers.Count >= LiveEventDesign.MoonTiers.Length ? 0 : multiplier;
            case ELiveEventId.TeamTransport:
            case ELiveEventId.TeamBattle:
                return context.PlayerTeam() is null ? 0 : multiplier;
            default:
                return 0;
        }
    }

    /// <summary>Grants a crate the player earned: its offer opens once more for the player.</summary>
    public static void GrantCrate(HitContext context, ModifiedDataBuilder? block, EStaticOfferId crate)
    {
        var guid = OfferCatalogue.StaticGuid(crate);
        var player = context.Player;
        player.EarnedOffers[guid] = player.EarnedOffers.GetValueOrDefault(guid) + 1;
        if (block is not null && OfferCatalogue.Find(guid) is { } offer)
        {
            block.Offer(OfferRules.Record(player, offer, context.NowInMs));
        }
    }

    /// <summary>Sets the entity to the count, reporting the change.</summary>
    public static void SetEntity(ModifiedDataBuilder block, PlayerState player, EValueEntity entity, int count) =>
        block.Change(entity, count - player.Count(entity), EEntityModificationSource.LiveEvents);

    /// <summary>Grants the crate of every team-transport reward the team's points reached, each once.</summary>
    public static void SettleTeamRewards(HitContext context, ModifiedDataBuilder? block, LiveEventState run, int teamPoints)
    {
        for (var i = 0; i < LiveEventDesign.TeamTransportMinPoints.Length; i++)
        {
            if (teamPoints >= LiveEventDesign.TeamTransportMinPoints[i] && !run.GrantedTeamRewards.Contains(i))
            {
                run.GrantedTeamRewards.Add(i);
                GrantCrate(context, block, LiveEventDesign.TeamTransportCrates[i]);
            }
        }
    }

    /// <summary>Pays rewards that are consumables; a crate among them is granted as its offer.</summary>
    public static void Pay(HitContext context, ModifiedDataBuilder block, IEnumerable<IValueEntityDto> rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward)
            {
                case CConsumableValueEntityDto consumable:
                    block.Change(consumable.Id, consumable.Count, EEntityModificationSource.LiveEvents);
                    break;
                case CStaticOfferEntityDto crate:
                    GrantCrate(context, block, crate.OfferOfferId);
                    break;
            }
        }
    }
}
