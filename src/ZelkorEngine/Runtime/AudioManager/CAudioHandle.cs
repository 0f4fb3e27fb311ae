using Selk.Platform.Audio;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// One emitter: plays sounds on pooled sources that copy its template's settings and addresses them by GUID.
/// Finished sounds give their sources back at the handle's turn of the manager's update; a paused sound keeps its
/// source until it is resumed or stopped. Disabling the handle's object stops everything.
/// </summary>
public sealed class CAudioHandle : Behaviour, IConstructable
{
    /// <summary>The source whose settings every pooled source copies; it never plays.</summary>
    public AudioSource? _audioSourceTemplate;

    private readonly List<SRunningSound> _runningAudioSources = [];
    private readonly Queue<AudioSource> _freeAudioSources = new();
    private readonly HashSet<Guid> _paused = [];
    private GameObject? _audioSourcesParent;
    private IAudioManager? _audioManager;

    /// <summary>The sounds running, in play order.</summary>
    public IReadOnlyList<SRunningSound> RunningSounds => _runningAudioSources;

    /// <summary>How many pooled sources are idle.</summary>
    public int FreeSourceCount => _freeAudioSources.Count;

    /// <summary>Receives the audio manager.</summary>
    [Inject]
    public void Inject(IAudioManager audioManager) => _audioManager = audioManager;

    /// <summary>Sets the template and the manager of a handle made in code.</summary>
    public void InternalInit(AudioSource template, IAudioManager audioManager)
    {
        _audioSourceTemplate = template;
        _audioManager = audioManager;
    }

    /// <inheritdoc />
    public void Construct()
    {
        if (_audioSourceTemplate is not null)
        {
            _audioSourceTemplate.PlayOnAwake = false;
            _audioSourceTemplate.Enabled = false;
        }
    }

    /// <summary>Plays <paramref name="clip"/> on a free source and returns its record.</summary>
    public SRunningSound Play(IAudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var source = TakeFreeSource();
        source.Enabled = true;
        source.Loop = loop;
        clip.Play(source);
        var record = new SRunningSound(Guid.NewGuid(), source, source.Volume);
        _runningAudioSources.Add(record);
        Manager.EnableAudioHandle(this);
        return record;
    }

    /// <summary>Fades the sound in from 0 to its initial volume.</summary>
    public void FadeIn(Guid guid, float duration, bool ignoreTimeScale)
    {
        if (Find(guid) is not { } sound)
        {
            return;
        }

        sound.Source.Volume = 0f;
        Tweens.Kill(sound.Source);
        sound.Source.TweenFade(sound.InitialVolume, duration).SetUpdate(ignoreTimeScale);
    }

    /// <summary>Fades the sound out to 0 in the share of <paramref name="duration"/> its current volume is of its initial one; it keeps playing at 0.</summary>
    public void FadeOut(Guid guid, float duration, bool ignoreTimeScale)
    {
        if (Find(guid) is not { } sound)
        {
            return;
        }

        Tweens.Kill(sound.Source);

        // From an initial volume of 0 there is nothing to fade, so it ends at once.
        var time = sound.InitialVolume > 0f ? duration * (sound.Source.Volume / sound.InitialVolume) : 0f;
        if (time <= 0f)
        {
            sound.Source.Volume = 0f;
            return;
        }

        sound.Source.TweenFade(0f, time).SetUpdate(ignoreTimeScale);
    }

    /// <summary>Pauses or resumes the sound.</summary>
    public void Pause(Guid guid, bool pause)
    {
        if (Find(guid) is not { } sound)
        {
            return;
        }

        if (pause)
        {
            sound.Source.Pause();
            _paused.Add(guid);
        }
        else
        {
            _paused.Remove(guid);
            sound.Source.UnPause();
        }
    }

    /// <summary>Stops the sound; its source is freed at the handle's next update.</summary>
    public void Stop(Guid guid)
    {
        if (Find(guid) is { } sound)
        {
            _paused.Remove(guid);
            sound.Source.Stop();
        }
    }

    /// <summary>Gives back the sources of sounds that ended or were stopped; leaves the running handles when none is left.</summary>
    public void LoadBalancedUpdate()
    {
        for (var i = _runningAudioSources.Count - 1; i >= 0; i--)
        {
            var sound = _runningAudioSources[i];
            if (!sound.Source.IsPlaying && !_paused.Contains(sound.Guid))
            {
                _runningAudioSources.RemoveAt(i);
                Return(sound.Source);
            }
        }

        if (_runningAudioSources.Count == 0)
        {
            _audioManager?.DisableAudioHandle(this);
        }
    }

    /// <summary>Stops every sound and frees every source.</summary>
    public void StopAll()
    {
        _audioManager?.DisableAudioHandle(this);
        foreach (var sound in _runningAudioSources)
        {
            Return(sound.Source);
        }

        _runningAudioSources.Clear();
        _paused.Clear();
    }

    /// <inheritdoc />
    protected override void OnDisable() => StopAll();

    private IAudioManager Manager => _audioManager ?? throw new InvalidOperationException($"{nameof(CAudioHandle)} on '{GameObject.Name}' has no audio manager; create it through the container or call InternalInit.");

    private SRunningSound? Find(Guid guid)
    {
        foreach (var sound in _runningAudioSources)
        {
            if (sound.Guid == guid)
            {
                return sound;
            }
        }

        return null;
    }

    private void Return(AudioSource source)
    {
        source.Loop = false;
        source.Enabled = false;
        _freeAudioSources.Enqueue(source);
    }

    private AudioSource TakeFreeSource()
    {
        if (_freeAudioSources.TryDequeue(out var free))
        {
            return free;
        }

        if (_audioSourcesParent is null)
        {
            _audioSourcesParent = new GameObject("AudioSources");
            _audioSourcesParent.Transform.SetParent(Transform, worldPositionStays: false);
        }

        var source = _audioSourcesParent.AddComponent<AudioSource>();
        if (_audioSourceTemplate is { } template)
        {
            source.SpatialBlend = template.SpatialBlend;
            source.BypassEffects = template.BypassEffects;
            source.BypassReverbZones = template.BypassReverbZones;
            source.BypassListenerEffects = template.BypassListenerEffects;
            source.PlayOnAwake = template.PlayOnAwake;
            source.Loop = template.Loop;
            source.Priority = template.Priority;
            source.PanStereo = template.PanStereo;
            source.ReverbZoneMix = template.ReverbZoneMix;
            source.MinDistance = template.MinDistance;
            source.MaxDistance = template.MaxDistance;
            source.DopplerLevel = template.DopplerLevel;
            source.Spread = template.Spread;
            source.RolloffMode = template.RolloffMode;
            source.OutputAudioMixerGroup = template.OutputAudioMixerGroup;
            source.CustomRolloffCurve = [.. template.CustomRolloffCurve];
        }

        return source;
    }
}
