using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Client;

/// <summary>What a client scene is built with: the world it lives in, its render side and the backend that draws it.</summary>
public sealed record ClientSceneContext(World World, RenderWorld Render, IRenderBackend Backend)
{
    /// <summary>The frame loop the world runs on.</summary>
    public FrameLoop Loop => World.Loop;

    /// <summary>The file the last frame is saved to (<c>--screenshot</c>); null when none was asked for.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>
    /// The file a scene saves the shot of one of its steps to: the screenshot's name with "-<paramref name="step"/>"
    /// before its extension; null when no screenshot was asked for.
    /// </summary>
    public string? StepShotPath(string step) =>
        ScreenshotPath is { } path ? Path.Combine(Path.GetDirectoryName(path) ?? string.Empty, $"{Path.GetFileNameWithoutExtension(path)}-{step}{Path.GetExtension(path)}") : null;

    /// <summary>Saves this frame to <see cref="StepShotPath"/> when a screenshot was asked for.</summary>
    public void TakeStepShot(string step)
    {
        if (StepShotPath(step) is { } path)
        {
            Backend.RequestScreenshot(path);
        }
    }
}
