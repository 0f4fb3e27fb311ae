using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.Audio;

/// <summary>
/// Plays a clip. Its playback runs on the frame clock (unscaled time × pitch), so a clip ends after its length
/// with or without an audio device; the backend only makes it heard. A paused source is not playing. Disabling
/// the source or its object stops it; with <see cref="PlayOnAwake"/> it plays each time it is enabled.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly AudioPlayback _playback = new();
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _pitch = 1f;
    private float _panStereo;
    private float _spatialBlend;
    private int _priority = 128;
    private float _reverbZoneMix = 1f;
    private float _minDistance = 1f;
    private float _maxDistance = 500f;
    private float _dopplerLevel = 1f;
    private float _spread;

    /// <summary>The clip played; changing it stops the source.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (!ReferenceEquals(_clip, value))
            {
                Stop();
                _clip = value;
            }
        }
    }

    /// <summary>True while the clip plays (false when stopped, ended or paused).</summary>
    public bool IsPlaying => _playback.State == AudioPlaybackState.Playing;

    /// <summary>The playback position in seconds.</summary>
    public float Time => (float)_playback.Time;

    /// <summary>Starts again from the beginning at the end of the clip.</summary>
    public bool Loop { get; set; }

    /// <summary>Volume, 0 to 1.</summary>
    public float Volume
    {
        get => _volume;
        set => _volume = WavFile.CheckVolume(value);
    }

    /// <summary>Playback speed, 0 to 3 (1 is the clip's own speed).</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Checked(value, 0f, 3f, nameof(Pitch));
    }

    /// <summary>Plays when the source becomes enabled.</summary>
    public bool PlayOnAwake { get; set; } = true;

    /// <summary>The mixer group the sound goes through; null goes straight to the listener.</summary>
    public AudioMixerGroup? OutputAudioMixerGroup { get; set; }

    /// <summary>Stereo position, −1 (left) to 1 (right).</summary>
    public float PanStereo
    {
        get => _panStereo;
        set => _panStereo = Checked(value, -1f, 1f, nameof(PanStereo));
    }

    /// <summary>0 for a flat 2D sound, 1 for a fully positioned one.</summary>
    public float SpatialBlend
    {
        get => _spatialBlend;
        set => _spatialBlend = Checked(value, 0f, 1f, nameof(SpatialBlend));
    }

    /// <summary>Skips the effects of the source's group.</summary>
    public bool BypassEffects { get; set; }

    /// <summary>Skips the listener's effects.</summary>
    public bool BypassListenerEffects { get; set; }

    /// <summary>Skips reverb zones.</summary>
    public bool BypassReverbZones { get; set; }

    /// <summary>0 (most important) to 256.</summary>
    public int Priority
    {
        get => _priority;
        set => _priority = Math.Clamp(value, 0, 256);
    }

    /// <summary>How much of the sound feeds reverb zones, 0 to 1.1.</summary>
    public float ReverbZoneMix
    {
        get => _reverbZoneMix;
        set => _reverbZoneMix = Checked(value, 0f, 1.1f, nameof(ReverbZoneMix));
    }

    /// <summary>Distance within which a positioned sound stays at full volume.</summary>
    public float MinDistance
    {
        get => _minDistance;
        set => _minDistance = Checked(value, 0f, float.MaxValue, nameof(MinDistance));
    }

    /// <summary>Distance beyond which a positioned sound stops fading.</summary>
    public float MaxDistance
    {
        get => _maxDistance;
        set => _maxDistance = Checked(value, 0f, float.MaxValue, nameof(MaxDistance));
    }

    /// <summary>Strength of the Doppler shift, 0 to 5.</summary>
    public float DopplerLevel
    {
        get => _dopplerLevel;
        set => _dopplerLevel = Checked(value, 0f, 5f, nameof(DopplerLevel));
    }

    /// <summary>Spread of a positioned sound in degrees, 0 to 360.</summary>
    public float Spread
    {
        get => _spread;
        set => _spread = Checked(value, 0f, 360f, nameof(Spread));
    }

    /// <summary>How a positioned sound fades with distance.</summary>
    public AudioRolloffMode RolloffMode { get; set; }

    /// <summary>The custom fall-off as (distance 0–1, volume) keys; used with <see cref="AudioRolloffMode.Custom"/>.</summary>
    public Vector2[] CustomRolloffCurve { get; set; } = [new(0f, 1f), new(1f, 0f)];

    /// <summary>Plays the clip from its start; nothing happens without a clip or while the source is disabled.</summary>
    public void Play()
    {
        if (_clip is null || !IsActiveAndEnabled)
        {
            return;
        }

        var system = GameObject.World.Audio;
        _playback.Time = 0;
        _playback.State = AudioPlaybackState.Playing;
        system.Start(this);
    }

    /// <summary>Stops and goes back to the start.</summary>
    public void Stop()
    {
        if (_playback.State == AudioPlaybackState.Stopped)
        {
            return;
        }

        _playback.State = AudioPlaybackState.Stopped;
        _playback.Time = 0;
        Owner?.World.Audio.Halt(this);
    }

    /// <summary>Holds a playing clip where it is.</summary>
    public void Pause()
    {
        if (_playback.State != AudioPlaybackState.Playing)
        {
            return;
        }

        _playback.State = AudioPlaybackState.Paused;
        Owner?.World.Audio.Hold(this);
    }

    /// <summary>Goes on with a paused clip.</summary>
    public void UnPause()
    {
        if (_playback.State != AudioPlaybackState.Paused || !IsActiveAndEnabled)
        {
            return;
        }

        _playback.State = AudioPlaybackState.Playing;
        GameObject.World.Audio.Resume(this);
    }

    internal AudioPlayback Playback => _playback;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (PlayOnAwake)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => Stop();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        Stop();
        Owner?.World.Audio.ReleaseVoice(this);
    }

    private static float Checked(float value, float min, float max, string name) =>
        float.IsNaN(value) ? throw new ArgumentOutOfRangeException(name, $"{name} needs a number from {min} to {max}") : Math.Clamp(value, min, max);
}
