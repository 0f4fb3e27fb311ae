namespace ServerData.Configs.Episodes;

/// <summary>Kind of an episode task as analytics report it.</summary>
public enum EAnalyticsEpisodeTaskType
{
    None = 0,
    SelectColor = 1,
    SelectDecal = 2,
    SelectPart = 3,
    SetStance = 4,
    GetNewEpisode = 5,
    CompleteEpisode = 6,
    Basic = 7,
}
