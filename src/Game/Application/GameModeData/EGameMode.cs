namespace Application.GameModeData;

/// <summary>The game modes; the value is also the <see cref="IGameModeData.Id"/> of the mode's data.</summary>
public enum EGameMode
{
    None = 0,
    Renovation = 1,
    TripleMatch = 2,
    EpisodeShowCase = 3,
    ReverseEpisodeConstruction = 4,
    MeetCustomer = 5,
    GoodsSort = 6,
}
