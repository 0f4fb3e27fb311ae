namespace Application.Analytics;

/// <summary>How the player skipped a cutscene.</summary>
public enum ECutsceneSkipType
{
    None = 0,
    DoubleTap = 1,
    SkipButton = 2,
}
