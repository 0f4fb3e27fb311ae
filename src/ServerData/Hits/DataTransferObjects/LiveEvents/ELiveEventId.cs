/*
 * Gives each live event an explicit number, so reordering the members leaves their values
 * unchanged.
 */
namespace ServerData;

/// <summary>The timed live events.</summary>
public enum ELiveEventId
{
    None = 0,
    Racing = 1,
    RoadTrip = 2,
    PizzaEating = 3,
    DartsTournament = 4,
    StorageWars = 5,
    TovarnBlitz = 6,
    TeamTransport = 7,
    MoonMission = 8,
    TeamBattle = 9,
    HangChallenge = 10,
}
