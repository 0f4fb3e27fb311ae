namespace Application.User;

/// <summary>The features that open at a level.</summary>
public enum ELevelUnlockableFeature
{
    None = 0,
    TovarnPass = 1,
    InfinityEvent = 2,
    ReverseEpisodeConstruction = 3,
    Teams = 4,
    SuperFlashes = 5,
}
