/*
 * Wraps a NullAudioBackend so that tests can check what a voice was told to do. Handles, counts
 * and refusals come from the inner backend. Play, stop, pause and resume also pass through Record
 * into Calls, and voice settings land in Parameters, while loading, creating and releasing are
 * forwarded without a trace.
 */
using Selk.Platform.Audio;

namespace Platform.Tests.Audio;

/// <summary>A silent backend that remembers what was asked of each voice.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly NullAudioBackend _inner = new();

    /// <summary>
    /// Holds the last values given for each voice id, exactly as passed in; releasing a voice
    /// leaves its entry here.
    /// </summary>
    public Dictionary<int, (float Volume, float Pitch, float Pan)> Parameters { get; } = [];

    public List<string> Calls { get; } = [];

    public int LiveVoices => _inner.LiveVoices;

    public int LiveClips => _inner.LiveClips;

    public bool IsDeviceReady => false;

    public float MasterVolume
    {
        get => _inner.MasterVolume;
        set => _inner.MasterVolume = value;
    }

    public AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile) => _inner.LoadWav(wavFile);

    public void Release(AudioClipHandle clip) => _inner.Release(clip);

    public AudioVoiceHandle CreateVoice(AudioClipHandle clip) => _inner.CreateVoice(clip);

    public void ReleaseVoice(AudioVoiceHandle voice) => _inner.ReleaseVoice(voice);

    public void Play(AudioVoiceHandle voice) => Record("play", voice, () => _inner.Play(voice));

    public void Stop(AudioVoiceHandle voice) => Record("stop", voice, () => _inner.Stop(voice));

    public void Pause(AudioVoiceHandle voice) => Record("pause", voice, () => _inner.Pause(voice));

    public void Resume(AudioVoiceHandle voice) => Record("resume", voice, () => _inner.Resume(voice));

    public bool IsPlaying(AudioVoiceHandle voice) => _inner.IsPlaying(voice);

    public void SetVoiceParameters(AudioVoiceHandle voice, float volume, float pitch, float pan)
    {
        _inner.SetVoiceParameters(voice, volume, pitch, pan);
        Parameters[voice.Id] = (volume, pitch, pan);
    }

    private void Record(string call, AudioVoiceHandle voice, Action action)
    {
        // Runs before the entry is added, so a call that the inner backend refuses by throwing
        // leaves nothing in Calls. Playing voice 3 adds "play 3".
        action();
        Calls.Add($"{call} {voice.Id}");
    }
}
