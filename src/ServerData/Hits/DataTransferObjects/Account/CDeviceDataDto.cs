/*
 * Describes the connecting device in one object that is set once, either through the
 * seven-argument constructor or through an object initialiser on the empty one.
 */
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace ServerData.Dto;

/// <summary>The device that connects.</summary>
public sealed class CDeviceDataDto
{
    public ELanguageCode LanguageCode { get; init; }

    public EPlatform LastKnownPlatform { get; init; }

    public string? PlatformVersion { get; init; }

    public string? InstallerName { get; init; }

    /// <summary>
    /// Counted in seconds, not in the milliseconds that many times in these objects use, so an
    /// offset of two hours is 7200; being signed, it can also hold a negative offset.
    /// </summary>
    public long TimeZoneOffsetInSecs { get; init; }

    public int MemorySize { get; init; }

    public string? Model { get; init; }

    public CDeviceDataDto()
    {
    }

    public CDeviceDataDto(
        ELanguageCode languageCode,
        EPlatform lastKnownPlatform,
        string? platformVersion,
        string? installerName,
        long timeZoneOffsetInSecs,
        int memorySize,
        string? model)
    {
        LanguageCode = languageCode;
        LastKnownPlatform = lastKnownPlatform;
        PlatformVersion = platformVersion;
        InstallerName = installerName;
        TimeZoneOffsetInSecs = timeZoneOffsetInSecs;
        MemorySize = memorySize;
        Model = model;
    }
}
