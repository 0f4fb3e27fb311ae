using Selk.Platform.Rendering;

namespace Selk.Platform.Audio;

/// <summary>An audio backend that checks its input and plays nothing, so no clip ever reports playing.</summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly HandleTable<float> _clips = new();
    private float _masterVolume = 1f;

    /// <inheritdoc />
    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = WavFile.CheckVolume(value);
    }

    /// <summary>Clips loaded and not released.</summary>
    public int LiveClips => _clips.Count;

    /// <inheritdoc />
    public AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile)
    {
        WavFile.Validate(wavFile);
        return new AudioClipHandle(_clips.Add(1f));
    }

    /// <inheritdoc />
    public void Release(AudioClipHandle clip) => _clips.Remove(clip.Id, "audio clip");

    /// <inheritdoc />
    public void Play(AudioClipHandle clip) => _clips.Get(clip.Id, "audio clip");

    /// <inheritdoc />
    public void Stop(AudioClipHandle clip) => _clips.Get(clip.Id, "audio clip");

    /// <inheritdoc />
    public bool IsPlaying(AudioClipHandle clip)
    {
        _clips.Get(clip.Id, "audio clip");
        return false;
    }

    /// <inheritdoc />
    public void SetVolume(AudioClipHandle clip, float volume)
    {
        _clips.Get(clip.Id, "audio clip");
        WavFile.CheckVolume(volume);
    }
}
