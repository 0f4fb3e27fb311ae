namespace Selk.Platform.Audio;

/// <summary>Where a source's playback stands.</summary>
internal enum AudioPlaybackState
{
    Stopped = 0,
    Playing = 1,
    Paused = 2,
}
