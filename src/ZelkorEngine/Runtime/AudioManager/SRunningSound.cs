using Selk.Platform.Audio;

namespace ZelkorEngine;

/// <summary>One play: its GUID, the source that plays it and the source's volume right after it started.</summary>
public readonly record struct SRunningSound(Guid Guid, AudioSource Source, float InitialVolume);
