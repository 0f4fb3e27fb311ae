namespace Selk.Client;

/// <summary>What the command line asked for.</summary>
public sealed record ClientOptions
{
    /// <summary>Stop after this many frames; null runs until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>Save the last frame as a PNG file here.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Run without a window, on the null backends.</summary>
    public bool Headless { get; init; }

    /// <summary>The registered client scene to open; null runs the game.</summary>
    public string? SceneName { get; init; }

    /// <summary>The folder of the key-value store, the bundle cache and the local server's store; null uses the user's data folders.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Print the usage and exit.</summary>
    public bool ShowHelp { get; init; }
}
