/*
 * Numbers the pages explicitly, so reordering the members does not change their values; zero is
 * None, so a default value names no page.
 */
namespace Application.Tutorial;

/// <summary>The pages of the three-part tutorial screen.</summary>
public enum ETutorialScreenContent
{
    None = 0,
    BeatLevels = 1,
    LevelInfoWorldOfEngines = 2,
    BattlePass = 3,
    InfinityEvent = 4,
    RoadTripEvent = 5,
    PizzaEatingEvent = 6,
    DartsTournamentEvent = 7,
    StorageWarsEvent = 8,
    RacingEvent = 9,
    TovarnBlitzEvent = 10,
    TeamTransportEvent = 11,
    SuperFlashes = 12,
    MoonMissionEvent = 13,
    TeamBattleEvent = 14,
}
