namespace Selk.Platform.Raylib;

/// <summary>Finds out, before any native call, whether a window can be opened at all.</summary>
public static class DisplayCheck
{
    /// <summary>What to tell the user when there is no display.</summary>
    public const string NoDisplayMessage = "no display found; run under a desktop session or xvfb-run, or pass --headless";

    /// <summary>
    /// True when a display server is named in the environment. Only Linux and the BSDs need one named; elsewhere
    /// the desktop is always there.
    /// </summary>
    public static bool HasDisplay(Func<string, string?> environment)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return true;
        }

        return !string.IsNullOrWhiteSpace(environment("DISPLAY")) || !string.IsNullOrWhiteSpace(environment("WAYLAND_DISPLAY"));
    }

    /// <summary><see cref="HasDisplay(Func{string, string?})"/> for this process's environment.</summary>
    public static bool HasDisplay() => HasDisplay(Environment.GetEnvironmentVariable);
}
