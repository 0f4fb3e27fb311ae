namespace Selk.Platform.Audio;

/// <summary>Whether a clip's samples are ready to play.</summary>
public enum AudioDataLoadState
{
    /// <summary>Not loaded yet; the first play or <see cref="AudioClip.LoadAudioData"/> loads it.</summary>
    Unloaded = 0,

    /// <summary>Being loaded.</summary>
    Loading = 1,

    /// <summary>Ready.</summary>
    Loaded = 2,

    /// <summary>The data could not be decoded.</summary>
    Failed = 3,
}
