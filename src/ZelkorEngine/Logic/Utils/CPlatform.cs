namespace ZelkorEngine;

/// <summary>Platform flags of this build, fixed at first use: a desktop build on Windows, macOS or Linux.</summary>
public static class CPlatform
{
    /// <summary>True in debug builds.</summary>
#if DEBUG
    public static readonly bool IsDebug = true;
#else
    public static readonly bool IsDebug = false;
#endif

    /// <summary>True inside the editor; never in this build.</summary>
    public static readonly bool IsEditor = false;

    /// <summary>True while the editor's remote preview is connected; never in this build.</summary>
    public static readonly bool IsQuarnRemoteConnected = false;

    /// <summary>True on Android.</summary>
    public static readonly bool IsAndroidPlatform = false;

    /// <summary>True on iOS.</summary>
    public static readonly bool IsIosPlatform = false;

    /// <summary>True on the desktop.</summary>
    public static readonly bool IsStandalone = true;

    /// <summary>True on Windows.</summary>
    public static readonly bool IsWindows = OperatingSystem.IsWindows();

    /// <summary>True on macOS.</summary>
    public static readonly bool IsMac = OperatingSystem.IsMacOS();

    /// <summary>True on Linux (and any other desktop system that is neither Windows nor macOS).</summary>
    public static readonly bool IsLinux = !OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS();

    /// <summary>The platform family; packet headers carry its number.</summary>
    public static readonly EPlatform Platform = EPlatform.Standalone;

    /// <summary>True on a phone platform.</summary>
    public static readonly bool IsMobilePlatform = false;

    /// <summary>True on an Android device.</summary>
    public static readonly bool IsAndroidDevice = false;

    /// <summary>True on an iOS device.</summary>
    public static readonly bool IsIosDevice = false;

    /// <summary>True on a phone.</summary>
    public static readonly bool IsMobileDevice = false;

    /// <summary>True on the desktop or in the editor.</summary>
    public static readonly bool IsStandaloneOrEditor = true;

    /// <summary>The address of the app's store page; a desktop build has none, so null.</summary>
    public static string? GetStoreUrl(string appleAppId) => null;
}
