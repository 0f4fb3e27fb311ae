/*
 * Fills the inherited list in the constructor, one row per event kind; looking up a kind without a
 * row throws.
 */
namespace ServerData.Configs.LiveEvents;

/// <summary>The shipped live-event settings.</summary>
public sealed class CLiveEventsConfig : CLiveEventsConfigBase
{
    public CLiveEventsConfig()
    {
        AddConfig(ELiveEventId.TovarnBlitz, 60, true);
        AddConfig(ELiveEventId.Racing, 50, false);
        AddConfig(ELiveEventId.PizzaEating, 40, false);
        // This row and those below share priority 1, so the number alone does not rank them.
        AddConfig(ELiveEventId.RoadTrip, 1, true);
        AddConfig(ELiveEventId.DartsTournament, 1, false);
        AddConfig(ELiveEventId.StorageWars, 1, false);
        AddConfig(ELiveEventId.TeamTransport, 1, false);
        AddConfig(ELiveEventId.MoonMission, 1, false);
        AddConfig(ELiveEventId.TeamBattle, 1, false);
    }
}
