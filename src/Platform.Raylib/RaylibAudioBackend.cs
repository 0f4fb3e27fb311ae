/*
 * Keeps clips and voices in two handle tables and maps them to Raylib sounds and sound aliases. A
 * clip entry lists the ids of its voices and a voice entry names its clip, so releasing either one
 * can update the other. Whether the device opened is decided once in the constructor, and _ready
 * then guards the native sound calls. Handle lookups and volume checks run ahead of that guard, so
 * they behave the same without a device.
 */
using Raylib_cs;
using Selk.Platform.Audio;
using Selk.Platform.Logging;
using Selk.Platform.Rendering;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>
/// Plays clips through Raylib's audio device, each voice a sound alias sharing its clip's samples; without a
/// device it stays silent and still checks its input.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend, IDisposable
{
    private readonly HandleTable<ClipEntry> _clips = new();
    private readonly HandleTable<VoiceEntry> _voices = new();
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
    public bool IsDeviceReady => _ready;

    /// <inheritdoc />
    public float MasterVolume
    {
        get => _masterVolume;
        set
        {
            // Stored even without a device, so the getter still reports the checked value.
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
            // Raylib picks the decoder from this null-terminated extension. The pins need to last
            // just for the call, as the decoded samples go into Raylib's own memory.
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
            // The sound holds its own converted copy of the samples, so the wave can be freed at
            // once.
            UnloadWave(wave);
        }

        // Without a device the entry holds a default Sound, and the handle can still be given
        // voices and released.
        return new AudioClipHandle(_clips.Add(new ClipEntry(sound)));
    }

    /// <inheritdoc />
    public void Release(AudioClipHandle clip)
    {
        var entry = _clips.Remove(clip.Id, "audio clip");
        // Voices go first because their aliases share the clip's samples. ReleaseVoice would not
        // work here: it looks up the clip, already removed above, and edits the list being walked.
        foreach (var voice in entry.Voices)
        {
            UnloadVoice(_voices.Remove(voice, "audio voice"));
        }

        if (_ready)
        {
            StopSound(entry.Sound);
            UnloadSound(entry.Sound);
        }
    }

    /// <inheritdoc />
    public AudioVoiceHandle CreateVoice(AudioClipHandle clip)
    {
        var entry = _clips.Get(clip.Id, "audio clip");
        var alias = _ready ? LoadSoundAlias(entry.Sound) : default;
        var voice = _voices.Add(new VoiceEntry(alias, clip.Id));
        entry.Voices.Add(voice);
        return new AudioVoiceHandle(voice);
    }

    /// <inheritdoc />
    public void ReleaseVoice(AudioVoiceHandle voice)
    {
        var entry = _voices.Remove(voice.Id, "audio voice");
        // The clip is still in its table at this point, because Release removes a clip's voices
        // along with it.
        _clips.Get(entry.Clip, "audio clip").Voices.Remove(voice.Id);
        UnloadVoice(entry);
    }

    /// <inheritdoc />
    public void Play(AudioVoiceHandle voice) => OnVoice(voice, &PlaySound);

    /// <inheritdoc />
    public void Stop(AudioVoiceHandle voice) => OnVoice(voice, &StopSound);

    /// <inheritdoc />
    public void Pause(AudioVoiceHandle voice) => OnVoice(voice, &PauseSound);

    /// <inheritdoc />
    public void Resume(AudioVoiceHandle voice) => OnVoice(voice, &ResumeSound);

    /// <inheritdoc />
    public bool IsPlaying(AudioVoiceHandle voice)
    {
        var sound = _voices.Get(voice.Id, "audio voice").Sound;
        return _ready && IsSoundPlaying(sound);
    }

    /// <inheritdoc />
    public void SetVoiceParameters(AudioVoiceHandle voice, float volume, float pitch, float pan)
    {
        var sound = _voices.Get(voice.Id, "audio voice").Sound;
        var checkedVolume = WavFile.CheckVolume(volume);
        if (_ready)
        {
            SetSoundVolume(sound, checkedVolume);
            // Zero and negative pitches are raised to 0.01.
            SetSoundPitch(sound, Math.Max(pitch, 0.01f));

            // Raylib's pan runs from 1 (left) through 0.5 (centre) to 0 (right).
            SetSoundPan(sound, (1f - Math.Clamp(pan, -1f, 1f)) * 0.5f);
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
            // The order matters: aliases first, then the sounds whose samples they share, then the
            // device that plays both.
            _voices.Drain(UnloadVoice);
            _clips.Drain(entry => UnloadSound(entry.Sound));
            CloseAudioDevice();
        }
    }

    private void OnVoice(AudioVoiceHandle voice, delegate*<Sound, void> action)
    {
        var sound = _voices.Get(voice.Id, "audio voice").Sound;
        if (_ready)
        {
            action(sound);
        }
    }

    /// <summary>
    /// Frees the alias alone; the samples stay with the clip's sound.
    /// </summary>
    private void UnloadVoice(VoiceEntry entry)
    {
        if (_ready)
        {
            StopSound(entry.Sound);
            UnloadSoundAlias(entry.Sound);
        }
    }

    private sealed class ClipEntry(Sound sound)
    {
        public Sound Sound { get; } = sound;

        public List<int> Voices { get; } = [];
    }

    /// <summary>
    /// Clip is the id of the parent clip, which ReleaseVoice needs to take the voice off that
    /// clip's list.
    /// </summary>
    private readonly record struct VoiceEntry(Sound Sound, int Clip);
}
