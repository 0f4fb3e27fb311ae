namespace ZelkorEngine;

/// <summary>
/// The platform flags a service decides by, as one value that can be handed in: <see cref="Current"/> holds this
/// build's <see cref="CPlatform"/> flags; tests build the debug, editor and device rows they need.
/// </summary>
public sealed record CPlatformFlags(bool IsDebug, bool IsEditor, bool IsIosDevice, bool IsAndroidPlatform, bool IsIosPlatform)
{
    /// <summary>The flags of this build.</summary>
    public static CPlatformFlags Current { get; } = new(
        CPlatform.IsDebug, CPlatform.IsEditor, CPlatform.IsIosDevice, CPlatform.IsAndroidPlatform, CPlatform.IsIosPlatform);

    /// <summary>A release build outside the editor.</summary>
    public static CPlatformFlags Release { get; } = new(false, false, false, false, false);
}
