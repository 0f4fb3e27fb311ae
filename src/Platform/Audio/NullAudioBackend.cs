/*
 * Stands in for a sound device by tracking clips and voices without playing them. LoadWav and
 * CreateVoice hand out ids from two handle tables, and the playback calls only look their voice
 * up. The tables refer to each other, so both release methods must update both.
 */
using Selk.Platform.Rendering;

namespace Selk.Platform.Audio;

/// <summary>An audio backend that checks its input and plays nothing, so no voice ever reports playing.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    /// <summary>
    /// Maps a clip id to the ids of its live voices, so Release can free them with the clip.
    /// </summary>
    private readonly HandleTable<List<int>> _clips = new();
    /// <summary>
    /// Maps a voice id to the id of its clip, so ReleaseVoice can find the list to take it off.
    /// </summary>
    private readonly HandleTable<int> _voices = new();
    private float _masterVolume = 1f;

    /// <inheritdoc />
    public bool IsDeviceReady => false;

    /// <inheritdoc />
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = WavFile.CheckVolume(value);
    }

    /// <summary>Clips loaded and not released.</summary>
    public int LiveClips => _clips.Count;

    /// <summary>Voices made and not released.</summary>
    public int LiveVoices => _voices.Count;

    /// <inheritdoc />
    public AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile)
    {
        // Only the RIFF/WAVE header is checked here; the format and data chunks are not read.
        WavFile.Validate(wavFile);
        return new AudioClipHandle(_clips.Add([]));
    }

    /// <inheritdoc />
    public void Release(AudioClipHandle clip)
    {
        foreach (var voice in _clips.Remove(clip.Id, "audio clip"))
        {
            _voices.Remove(voice, "audio voice");
        }
    }

    /// <inheritdoc />
    public AudioVoiceHandle CreateVoice(AudioClipHandle clip)
    {
        var voices = _clips.Get(clip.Id, "audio clip");
        var voice = _voices.Add(clip.Id);
        voices.Add(voice);
        return new AudioVoiceHandle(voice);
    }

    /// <inheritdoc />
    public void ReleaseVoice(AudioVoiceHandle voice)
    {
        var clip = _voices.Remove(voice.Id, "audio voice");
        // Without this the clip's list would keep the id, and Release would later remove the same
        // voice a second time.
        _clips.Get(clip, "audio clip").Remove(voice.Id);
    }

    /// <inheritdoc />
    public void Play(AudioVoiceHandle voice) => _voices.Get(voice.Id, "audio voice");

    /// <inheritdoc />
    public void Stop(AudioVoiceHandle voice) => _voices.Get(voice.Id, "audio voice");

    /// <inheritdoc />
    public void Pause(AudioVoiceHandle voice) => _voices.Get(voice.Id, "audio voice");

    /// <inheritdoc />
    public void Resume(AudioVoiceHandle voice) => _voices.Get(voice.Id, "audio voice");

    /// <inheritdoc />
    public bool IsPlaying(AudioVoiceHandle voice)
    {
        _voices.Get(voice.Id, "audio voice");
        return false;
    }

    /// <inheritdoc />
    public void SetVoiceParameters(AudioVoiceHandle voice, float volume, float pitch, float pan)
    {
        _voices.Get(voice.Id, "audio voice");
        // Only NaN fails; a volume of 1.5 is accepted, and the clamped result is dropped.
        WavFile.CheckVolume(volume);
    }
}
