using Selk.Platform.Objects;

namespace Selk.Platform.Audio;

/// <summary>
/// A sound made from a WAV file. Its format and length are read when it is made; its samples reach the audio
/// backend on <see cref="LoadAudioData"/> or its first play, and any number of sources may play it at once.
/// </summary>
public sealed class AudioClip : EngineObject
{
    private readonly byte[] _wav;
    private readonly WavFormat _format;
    private IAudioBackend? _backend;
    private AudioClipHandle _handle;
    private int _dataVersion = 1;
    private bool _destroyed;

    private AudioClip(string name, byte[] wav, WavFormat format)
    {
        Name = name;
        _wav = wav;
        _format = format;
    }

    /// <summary>Play time in seconds.</summary>
    public float Length => _format.Length;

    /// <summary>Sample frames.</summary>
    public long Samples => _format.Frames;

    /// <summary>Channels.</summary>
    public int Channels => _format.Channels;

    /// <summary>Sample frames per second.</summary>
    public int Frequency => _format.SampleRate;

    /// <summary>How the clip keeps its samples.</summary>
    public AudioClipLoadType LoadType { get; set; } = AudioClipLoadType.DecompressOnLoad;

    /// <summary>Whether the samples are ready.</summary>
    public AudioDataLoadState LoadState { get; private set; } = AudioDataLoadState.Unloaded;

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>Bumped whenever the backend data is released, so sources know their voices are gone.</summary>
    internal int DataVersion => _dataVersion;

    /// <summary>Makes a clip from WAV bytes; fails with a clear message on anything else.</summary>
    public static AudioClip FromWav(string name, byte[] wavFile)
    {
        ArgumentNullException.ThrowIfNull(wavFile);
        return new AudioClip(name, wavFile, WavFile.ReadFormat(wavFile));
    }

    /// <summary>Hands the samples to the current world's audio backend; true once they are loaded.</summary>
    public bool LoadAudioData()
    {
        var world = Scenes.World.Current;
        if (world is null)
        {
            // Without a world there is no backend yet; the samples were checked when the clip was made.
            LoadState = AudioDataLoadState.Loaded;
            return true;
        }

        return Acquire(world.Audio.Backend).IsValid;
    }

    /// <summary>Frees the backend's copy of the samples; sources playing the clip stop.</summary>
    public bool UnloadAudioData()
    {
        if (_backend is not null && _handle.IsValid)
        {
            _backend.Release(_handle);
        }

        _backend = null;
        _handle = default;
        _dataVersion++;
        LoadState = AudioDataLoadState.Unloaded;
        return true;
    }

    /// <summary>The backend clip, loading it on first use.</summary>
    internal AudioClipHandle Acquire(IAudioBackend backend)
    {
        ObjectDisposedException.ThrowIf(_destroyed, this);
        if (_handle.IsValid && ReferenceEquals(_backend, backend))
        {
            return _handle;
        }

        UnloadAudioData();
        LoadState = AudioDataLoadState.Loading;
        try
        {
            _handle = backend.LoadWav(_wav);
        }
        catch (InvalidDataException)
        {
            LoadState = AudioDataLoadState.Failed;
            throw;
        }

        _backend = backend;
        LoadState = AudioDataLoadState.Loaded;
        return _handle;
    }

    internal override void RequestDestroy()
    {
        if (!_destroyed)
        {
            UnloadAudioData();
            _destroyed = true;
        }
    }
}
