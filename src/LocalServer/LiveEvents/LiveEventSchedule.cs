using ServerData;
using ServerData.Dto;

namespace Selk.LocalServer.LiveEvents;

/// <summary>
/// The live-event schedule by server time: the events of `ELiveEventId` take turns, one starting every day
/// (UTC) in id order, so the same time always gives the same schedule. The events themselves (their content,
/// competitors and claims) are not served yet, so only the coming ones are announced.
/// </summary>
internal static class LiveEventSchedule
{
    public const long DayInMs = 24L * 60 * 60 * 1000;

    /// <summary>How many coming events the schedule announces.</summary>
    public const int Announced = 3;

    private static readonly ELiveEventId[] Events = Enum.GetValues<ELiveEventId>().Where(e => e != ELiveEventId.None).ToArray();

    public static int UnlockLevel(ELiveEventId id) => id is ELiveEventId.TeamTransport or ELiveEventId.TeamBattle ? 20 : 15;

    /// <summary>The events that start after now, soonest first, each with its start as its generation time.</summary>
    public static CFutureLifeEventDto[] Coming(long nowInMs)
    {
        var day = nowInMs / DayInMs;
        return Enumerable.Range(1, Announced).Select(ahead =>
        {
            var id = Events[(int)((day + ahead) % Events.Length)];
            return new CFutureLifeEventDto(id, (day + ahead) * DayInMs, UnlockLevel(id));
        }).ToArray();
    }

    public static CLiveEventsDto Record(long nowInMs) => new([], Coming(nowInMs));
}
