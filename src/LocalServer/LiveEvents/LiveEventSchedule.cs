using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// The live-event schedule by server time: one generation of an event begins every day (UTC), the kinds taking
/// turns in id order, and each lasts three days, so three events run at once and a kind comes back every nine
/// days. The same time always gives the same schedule.
/// </summary>
internal static class LiveEventSchedule
{
    public const long DayInMs = 24L * 60 * 60 * 1000;

    /// <summary>How long a generation runs.</summary>
    public const long LengthInMs = 3 * DayInMs;

    /// <summary>How long after its end a started, unclaimed event is still held for its claim.</summary>
    public const long ClaimGraceInMs = 3 * DayInMs;

    /// <summary>How many coming events the schedule announces.</summary>
    public const int Announced = 3;

    /// <summary>The kinds that have a content; they take turns in this order.</summary>
    public static readonly ELiveEventId[] Kinds =
    [
        ELiveEventId.Racing, ELiveEventId.RoadTrip, ELiveEventId.PizzaEating, ELiveEventId.DartsTournament,
        ELiveEventId.StorageWars, ELiveEventId.TovarnBlitz, ELiveEventId.TeamTransport, ELiveEventId.MoonMission,
        ELiveEventId.TeamBattle,
    ];

    public static bool IsTeamEvent(ELiveEventId id) => id is ELiveEventId.TeamTransport or ELiveEventId.TeamBattle;

    public static int UnlockLevel(ELiveEventId id) => IsTeamEvent(id) ? 20 : 15;

    /// <summary>The kind of a generation (its start day since 1970).</summary>
    public static ELiveEventId KindOf(long generation) => Kinds[(int)(generation % Kinds.Length)];

    public static long StartOf(long generation) => generation * DayInMs;

    public static long EndOf(long generation) => StartOf(generation) + LengthInMs;

    /// <summary>The generation of the kind running now, or null while the kind waits for its turn.</summary>
    public static long? Running(ELiveEventId id, long nowInMs)
    {
        var day = nowInMs / DayInMs;
        for (var generation = day; generation > day - LengthInMs / DayInMs && generation >= 0; generation--)
        {
            if (KindOf(generation) == id)
            {
                return generation;
            }
        }

        return null;
    }

    /// <summary>The events that start after now, soonest first, each with its start as its generation time.</summary>
    public static CFutureLifeEventDto[] Coming(long nowInMs)
    {
        var day = nowInMs / DayInMs;
        var coming = new CFutureLifeEventDto[Announced];
        for (var ahead = 1; ahead <= Announced; ahead++)
        {
            var id = KindOf(day + ahead);
            coming[ahead - 1] = new CFutureLifeEventDto(id, StartOf(day + ahead), UnlockLevel(id));
        }

        return coming;
    }
}
