namespace ServerData.Configs.Episodes;

/// <summary>An episode: one home to restore.</summary>
public enum EEpisodeId
{
    None = 0,
    Episode01 = 1,
    Episode02 = 2,
    Episode03 = 3,
    Episode04 = 4,
    Episode05 = 5,
}
