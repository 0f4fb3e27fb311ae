using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Plays named clips on its object: states in the order the clips were added, a default clip, cross-fades by
/// weight, wrap modes, and events fired as playback crosses them (after the frame's pose is applied). Advances
/// on scaled time in the Animation phase while enabled, so it holds at time scale 0 unless told otherwise.
/// </summary>
public sealed class ClipPlayer : Behaviour, IAnimated
{
    private readonly List<ClipState> _states = [];
    private readonly List<ClipEvent> _crossed = [];
    private readonly List<Component> _scratch = [];
    private readonly HashSet<string> _unreceived = [];
    private PoseMixer? _mixer;
    private AnimationSystem? _system;

    /// <summary>The default clip, played by <see cref="Play()"/>; setting one adds it as a state when needed.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null && !_states.Exists(s => s.Clip == value))
            {
                AddClip(value, value.Name);
            }
        }
    }

    /// <summary>Plays the default clip whenever the player becomes enabled.</summary>
    public bool PlayAutomatically { get; set; } = true;

    /// <summary>The wrap mode of states and clips that set none.</summary>
    public ClipWrapMode WrapMode { get; set; }

    /// <summary>Advances on unscaled time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The states, in the order their clips were added.</summary>
    public IReadOnlyList<ClipState> States => _states;

    /// <summary>True while any state plays.</summary>
    public bool IsPlayingAny => _states.Exists(static s => s.Enabled);

    /// <summary>The state named <paramref name="name"/>, or null.</summary>
    public ClipState? this[string name] => _states.Find(s => s.Name == name);

    /// <summary>Adds <paramref name="clip"/> as a state called <paramref name="name"/> (replacing one of that name).</summary>
    public ClipState AddClip(AnimationClip clip, string name)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ArgumentException.ThrowIfNullOrEmpty(name);
        var state = new ClipState(name, clip);
        var at = _states.FindIndex(s => s.Name == name);
        if (at >= 0)
        {
            _states[at] = state;
        }
        else
        {
            _states.Add(state);
        }

        return state;
    }

    /// <summary>Plays the default clip, adding its state when a copy of the player holds none yet; false when there is no clip.</summary>
    public bool Play() => Clip is { } clip && Play((StateOf(clip) ?? AddClip(clip, clip.Name)).Name);

    /// <summary>Plays the state <paramref name="name"/> at full weight and stops every other; false when there is no such state.</summary>
    public bool Play(string name)
    {
        var target = this[name];
        if (target is null)
        {
            Owner?.World.Log.Warning($"'{Name}' has no clip called '{name}' to play");
            return false;
        }

        foreach (var state in _states)
        {
            if (state != target)
            {
                StopState(state);
            }
        }

        Begin(target);
        target.Weight = target.TargetWeight = 1f;
        target.FadeSpeed = 0f;
        return true;
    }

    /// <summary>Fades <paramref name="name"/> in and every other state out over <paramref name="fadeLength"/> seconds.</summary>
    public bool CrossFade(string name, float fadeLength = 0.3f)
    {
        if (fadeLength <= 0f)
        {
            return Play(name);
        }

        var target = this[name];
        if (target is null)
        {
            Owner?.World.Log.Warning($"'{Name}' has no clip called '{name}' to fade to");
            return false;
        }

        if (!target.Enabled)
        {
            Begin(target);
            target.Weight = 0f;
        }

        foreach (var state in _states)
        {
            state.TargetWeight = state == target ? 1f : 0f;
            state.FadeSpeed = 1f / fadeLength;
        }

        return true;
    }

    /// <summary>True while the state <paramref name="name"/> plays.</summary>
    public bool IsPlaying(string name) => this[name] is { Enabled: true };

    /// <summary>Stops every state and rewinds it (the pose stays).</summary>
    public void Stop()
    {
        foreach (var state in _states)
        {
            StopState(state);
        }
    }

    /// <summary>Stops and rewinds the state <paramref name="name"/>.</summary>
    public void Stop(string name)
    {
        if (this[name] is { } state)
        {
            StopState(state);
        }
    }

    /// <summary>Puts every state back to its start.</summary>
    public void Rewind()
    {
        foreach (var state in _states)
        {
            state.Time = 0f;
        }
    }

    /// <summary>Puts the state <paramref name="name"/> back to its start.</summary>
    public void Rewind(string name)
    {
        if (this[name] is { } state)
        {
            state.Time = 0f;
        }
    }

    /// <summary>Applies the pose of the playing states at their current times now, firing no events.</summary>
    public void Sample()
    {
        var mixer = Mixer();
        mixer.Begin();
        foreach (var state in _states)
        {
            if (state.Enabled)
            {
                mixer.Add(state.Clip, ClipTimeline.Local(state.Time, state.Length, state.EffectiveWrapMode(WrapMode)), state.Weight);
            }
        }

        mixer.Apply();
    }

    void IAnimated.Advance(float deltaTime, float unscaledDeltaTime)
    {
        var dt = UnscaledTime ? unscaledDeltaTime : deltaTime;
        var mixer = Mixer();
        mixer.Begin();
        _crossed.Clear();
        var any = false;
        for (var i = 0; i < _states.Count; i++)
        {
            var state = _states[i];
            if (!state.Enabled)
            {
                continue;
            }

            any = true;
            var mode = state.EffectiveWrapMode(WrapMode);
            var from = (double)state.Time;
            var to = from + (dt * state.Speed);
            ClipTimeline.Walk(state.Clip, from, to, mode, _crossed);

            state.Time = (float)to;
            Fade(state, dt);
            mixer.Add(state.Clip, ClipTimeline.Local(to, state.Length, mode), state.Weight);
            var ended = mode == ClipWrapMode.Once && (state.Speed >= 0 ? to >= state.Length : to <= 0);
            if (ended || (state.TargetWeight <= 0f && state.Weight <= 0f))
            {
                StopState(state);
            }
        }

        if (!any)
        {
            return;
        }

        mixer.Apply();
        for (var i = 0; i < _crossed.Count && !IsDestroyed; i++)
        {
            var clipEvent = _crossed[i];
            if (!AnimationEvents.Deliver(GameObject, clipEvent, _scratch, Owner!.World.Log) && _unreceived.Add(clipEvent.Function))
            {
                Owner.World.Log.Warning($"clip event '{clipEvent.Function}' on '{Name}' found no receiver");
            }
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _system = AnimationSystem.Of(Owner!.World.Loop);
        _system.Add(this, isAnimator: false);
        if (PlayAutomatically && Clip is not null)
        {
            Play();
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => _system?.Remove(this, isAnimator: false);

    private static void Fade(ClipState state, float dt)
    {
        if (state.FadeSpeed <= 0f || state.Weight == state.TargetWeight)
        {
            return;
        }

        var step = state.FadeSpeed * dt;
        state.Weight = state.Weight < state.TargetWeight
            ? MathF.Min(state.TargetWeight, state.Weight + step)
            : MathF.Max(state.TargetWeight, state.Weight - step);
    }

    private static void Begin(ClipState state)
    {
        if (state.Enabled)
        {
            return;
        }

        state.Enabled = true;
        state.Time = state.Speed < 0 ? state.Length : 0f;
    }

    private static void StopState(ClipState state)
    {
        state.Enabled = false;
        state.Time = 0f;
        state.Weight = state.TargetWeight = 1f;
        state.FadeSpeed = 0f;
    }

    private ClipState? StateOf(AnimationClip clip) => _states.Find(s => s.Clip == clip);

    private PoseMixer Mixer() => _mixer ??= new PoseMixer(GameObject)
    {
        Unresolved = (clip, curve) => Owner?.World.Log.Warning(
            $"clip '{clip.Name}' on '{Name}' animates {curve.Component}.{curve.Property} at '{curve.Path}', which is not animatable there"),
    };
}
