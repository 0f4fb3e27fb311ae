using Selk.Platform.Maths;

namespace Selk.Platform.UI;

/// <summary>
/// The window of the current world in pixels. The safe area is the whole window (a desktop window has no notch)
/// and the orientation landscape, unless the world's UI system overrides them, and the sleep time-out is kept but changes nothing.
/// </summary>
public static class Screen
{
    /// <summary>Value of <see cref="SleepTimeout"/> that keeps the screen on.</summary>
    public const int NeverSleep = -1;

    /// <summary>Value of <see cref="SleepTimeout"/> that follows the system's own setting.</summary>
    public const int SystemSetting = -2;

    /// <summary>Width in pixels; follows resizes.</summary>
    public static int Width => (int)UiSystem.Current.ScreenSize.X;

    /// <summary>Height in pixels; follows resizes.</summary>
    public static int Height => (int)UiSystem.Current.ScreenSize.Y;

    /// <summary>The part of the window free of notches and bars, in pixels from the bottom-left: all of it unless overridden.</summary>
    public static Rect SafeArea => UiSystem.Current.SafeAreaOverride ?? new Rect(0f, 0f, Width, Height);

    /// <summary>The orientation: landscape unless overridden.</summary>
    public static ScreenOrientation Orientation => UiSystem.Current.Orientation;

    /// <summary>The display's refresh rate.</summary>
    public static RefreshRate RefreshRate => UiSystem.Current.RefreshRate;

    /// <summary>Seconds of inactivity before the screen dims; stored only.</summary>
    public static int SleepTimeout { get; set; } = NeverSleep;
}
