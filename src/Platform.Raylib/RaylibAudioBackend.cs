using Raylib_cs;
using Selk.Platform.Audio;
using Selk.Platform.Logging;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>Plays clips through Raylib's audio device; without a device it stays silent and still checks its input.</summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly HandleTable<Sound> _clips = new();
    private readonly bool _ready;
    private float _masterVolume = 1f;
    private bool _disposed;

    internal RaylibAudioBackend(PlatformLog log)
    {
        InitAudioDevice();
        _ready = IsAudioDeviceReady();
        if (!_ready)
        {
            log.Warning("no audio device could be opened; the game runs without sound");
        }
    }

    /// <inheritdoc />
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            _masterVolume = WavFile.CheckVolume(value);
            if (_ready)
            {
                SetMasterVolume(_masterVolume);
            }
        }
    }

    /// <inheritdoc />
    public AudioClipHandle LoadWav(ReadOnlySpan<byte> wavFile)
    {
        WavFile.Validate(wavFile);
        var sound = default(Sound);
        if (_ready)
        {
            Wave wave;
            fixed (byte* type = ".wav\0"u8)
            fixed (byte* data = wavFile)
            {
                wave = LoadWaveFromMemory((sbyte*)type, data, wavFile.Length);
            }

            if (!IsWaveValid(wave))
            {
                throw new InvalidDataException($"the WAV file of {wavFile.Length} bytes could not be decoded; it may be damaged or use an unsupported encoding");
            }

            sound = LoadSoundFromWave(wave);
            UnloadWave(wave);
        }

        return new AudioClipHandle(_clips.Add(sound));
    }

    /// <inheritdoc />
    public void Release(AudioClipHandle clip)
    {
        var sound = _clips.Remove(clip.Id, "audio clip");
        if (_ready)
        {
            StopSound(sound);
            UnloadSound(sound);
        }
    }

    /// <inheritdoc />
    public void Play(AudioClipHandle clip)
    {
        var sound = _clips.Get(clip.Id, "audio clip");
        if (_ready)
        {
            PlaySound(sound);
        }
    }

    /// <inheritdoc />
    public void Stop(AudioClipHandle clip)
    {
        var sound = _clips.Get(clip.Id, "audio clip");
        if (_ready)
        {
            StopSound(sound);
        }
    }

    /// <inheritdoc />
    public bool IsPlaying(AudioClipHandle clip)
    {
        var sound = _clips.Get(clip.Id, "audio clip");
        return _ready && IsSoundPlaying(sound);
    }

    /// <inheritdoc />
    public void SetVolume(AudioClipHandle clip, float volume)
    {
        var sound = _clips.Get(clip.Id, "audio clip");
        var checkedVolume = WavFile.CheckVolume(volume);
        if (_ready)
        {
            SetSoundVolume(sound, checkedVolume);
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        if (_ready)
        {
            _clips.Drain(UnloadSound);
            CloseAudioDevice();
        }
    }
}
