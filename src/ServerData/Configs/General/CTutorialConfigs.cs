namespace ServerData.Configs.General;

/// <summary>Limits of the level tutorials.</summary>
public static class CTutorialConfigs
{
    /// <summary>The fail-menu tutorial is shown only up to this level.</summary>
    public const int MaxLevelForShowingFailMenuTutorial = 40;
    public const int MaxBarIsFullTutorials = 2;
    public const int MaxRanOutOfTimeTutorials = 2;
    public const int TripleMatchOrderTutorialLevel = 4;
}
