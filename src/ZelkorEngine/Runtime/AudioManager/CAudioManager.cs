using Selk.Platform.Audio;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The audio service of the project: an internal 2D handle for interface sounds, the running handles of which up
/// to five a frame release their finished sounds, mixer volumes in decibels and the listener mute.
/// </summary>
public sealed class CAudioManager : Behaviour, IAudioManager, IConstructable
{
    /// <summary>The mixer group of 2D sounds.</summary>
    public AudioMixerGroup? _audioMixer;

    private readonly CRunningAudioHandles _runningAudioHandles = new();
    private CAudioHandle? _internal2DHandle;

    /// <summary>The running handles.</summary>
    public CRunningAudioHandles RunningHandles => _runningAudioHandles;

    /// <summary>The handle of 2D sounds.</summary>
    public CAudioHandle Internal2DHandle => _internal2DHandle ?? throw new InvalidOperationException($"{nameof(CAudioManager)} has not been constructed");

    /// <inheritdoc />
    public void Construct()
    {
        var child = new GameObject("Internal2DAudioHandle");
        child.Transform.SetParent(Transform, worldPositionStays: false);
        var handle = child.AddComponent<CAudioHandle>();
        var template = child.AddComponent<AudioSource>();
        template.OutputAudioMixerGroup = _audioMixer;
        template.SpatialBlend = 0f;
        handle.InternalInit(template, this);
        handle.Construct();
        _internal2DHandle = handle;
    }

    /// <inheritdoc />
    public void DisableAudioHandle(CAudioHandle handle) => _runningAudioHandles.Remove(handle);

    /// <inheritdoc />
    public void EnableAudioHandle(CAudioHandle handle) => _runningAudioHandles.Add(handle);

    /// <inheritdoc />
    public SRunningSound PlaySound2D(IAudioClip clip, bool loop) => Internal2DHandle.Play(clip, loop);

    /// <inheritdoc />
    public void Stop(Guid guid) => Internal2DHandle.Stop(guid);

    /// <inheritdoc />
    public void FadeIn2D(Guid guid, float duration, bool ignoreTimeScale) => Internal2DHandle.FadeIn(guid, duration, ignoreTimeScale);

    /// <inheritdoc />
    public void FadeOut(Guid guid, float duration, bool ignoreTimeScale) => Internal2DHandle.FadeOut(guid, duration, ignoreTimeScale);

    /// <inheritdoc />
    public void PauseSound(Guid guid, bool pause) => Internal2DHandle.Pause(guid, pause);

    /// <inheritdoc />
    public void SetVolume(AudioMixerGroup group, string parameterName, float linearVolume) =>
        SetParameter(group, parameterName, IAudioManager.LinearToDecibels(linearVolume));

    /// <inheritdoc />
    public void SetParameter(AudioMixerGroup group, string parameterName, float value)
    {
        ArgumentNullException.ThrowIfNull(group);
        group.AudioMixer.SetFloat(parameterName, value);
    }

    /// <inheritdoc />
    public void MuteAudio(bool mute) => AudioListener.Volume = mute ? 0f : 1f;

    /// <inheritdoc />
    protected override void Update() => _runningAudioHandles.Tick();
}
