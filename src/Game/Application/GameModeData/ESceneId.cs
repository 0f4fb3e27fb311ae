namespace Application.GameModeData;

/// <summary>The scenes the scene manager loads; a mode's scenes load additively on top of <see cref="Base"/>.</summary>
public enum ESceneId
{
    None = 0,
    Connecting = 1,
    Base = 2,
    Renovation = 4,
    Blank = 5,
    TripleMatch = 6,
    EpisodeShowCase = 7,
    EpisodeShowCaseEnvironment = 8,
    ReverseEpisodeConstruction = 9,
    MeetCustomer = 10,
    GoodsSort = 11,
}
