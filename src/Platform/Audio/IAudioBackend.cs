namespace Selk.Platform.Audio;

/// <summary>
/// Plays WAV clips through voices: a clip holds the samples once, and any number of voices play it at the same
/// time, each with its own volume, pitch and pan. Volumes run from 0 (silent) to 1.
/// </summary>
public interface IAudioBackend
{
    /// <summary>True when sound reaches a device; false when the backend stays silent.</summary>
    bool IsDeviceReady { get; }

    /// <summary>Volume applied to every voice.</summary>
    float MasterVolume { get; set; }

    /// <summary>Loads a clip from the bytes of a WAV file; fails on data that is not a WAV file.</summary>
    AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile);

    /// <summary>Frees a clip, releasing its voices first.</summary>
    void Release(AudioClipHandle clip);

    /// <summary>Makes a new voice of a clip, stopped.</summary>
    AudioVoiceHandle CreateVoice(AudioClipHandle clip);

    /// <summary>Frees a voice, stopping it first.</summary>
    void ReleaseVoice(AudioVoiceHandle voice);

    /// <summary>Plays a voice from the clip's start, restarting it when it already plays.</summary>
    void Play(AudioVoiceHandle voice);

    /// <summary>Stops a voice; nothing happens when it does not play.</summary>
    void Stop(AudioVoiceHandle voice);

    /// <summary>Holds a playing voice where it is.</summary>
    void Pause(AudioVoiceHandle voice);

    /// <summary>Goes on with a held voice.</summary>
    void Resume(AudioVoiceHandle voice);

    /// <summary>True while the voice is audible.</summary>
    bool IsPlaying(AudioVoiceHandle voice);

    /// <summary>Sets a voice's volume (0–1), pitch (playback speed, above 0) and stereo pan (−1 left to 1 right).</summary>
    void SetVoiceParameters(AudioVoiceHandle voice, float volume, float pitch, float pan);
}
