namespace ServerData;

/// <summary>Kinds of server message.</summary>
public enum EMessageType
{
    None = 0,
    EpisodeQuestionary = 1,
    LevelQuestionary = 2,
    EpisodeTaskQuestionary = 3,
}
