namespace Selk.Platform.Audio;

/// <summary>Plays WAV clips. Volumes run from 0 (silent) to 1.</summary>
public interface IAudioBackend
{
    /// <summary>Volume applied to every clip.</summary>
    float MasterVolume { get; set; }

    /// <summary>Loads a clip from the bytes of a WAV file; fails on data that is not a WAV file.</summary>
    AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile);

    /// <summary>Frees a clip, stopping it first.</summary>
    void Release(AudioClipHandle clip);

    /// <summary>Plays a clip from its start, restarting it when it already plays.</summary>
    void Play(AudioClipHandle clip);

    /// <summary>Stops a clip; nothing happens when it does not play.</summary>
    void Stop(AudioClipHandle clip);

    /// <summary>True while the clip is audible.</summary>
    bool IsPlaying(AudioClipHandle clip);

    /// <summary>Sets the volume of one clip.</summary>
    void SetVolume(AudioClipHandle clip, float volume);
}
