namespace ServiceEngine.FpsCounter;

/// <summary>The frame rate the player gets.</summary>
public interface IFpsProvider
{
    /// <summary>The latest measured frame rate, truncated.</summary>
    int GetCurrentFps();

    /// <summary>The average over the last samples, truncated.</summary>
    int GetAverageFps();
}
