namespace ZelkorEngine;

/// <summary>Questions about the device that only some platforms can answer.</summary>
public static class CPlatformUtils
{
    /// <summary>The Android SDK level; null ("unavailable") on every other platform, never an exception.</summary>
    public static int? GetAndroidSDKLevel() => null;
}
