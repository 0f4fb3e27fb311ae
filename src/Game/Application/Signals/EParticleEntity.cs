namespace Application.Signals;

/// <summary>The kinds of reward particles: value kinds keep their value-entity numbers, three exist only as visuals.</summary>
public enum EParticleEntity
{
    None = 0,
    CoreBattlePassToken = 6,
    InfinityEventToken = 7,
    PizzaEventToken = 12,
    DartsTournamentPoint = 13,
    StorageWarsToken = 14,
    TovarnBlitzPoint = 15,
    TeamTransportPoint = 16,
    MoonMissionToken = 17,
    TeamBattlePoint = 18,
    RacingEvent = 500,
    RoadTripEvent = 501,
    SuperFlashes = 502,
    HardCurrency = 1000,
    VisualCurrency = 1001,
}
