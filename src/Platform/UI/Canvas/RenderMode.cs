namespace Selk.Platform.UI;

/// <summary>Where a canvas is drawn.</summary>
public enum RenderMode
{
    /// <summary>Over everything, in window pixels from the bottom-left.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>As a plane in the world, seen by the cameras.</summary>
    WorldSpace = 2,
}
