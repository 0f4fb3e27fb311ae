/*
 * Plays an animator controller as a state machine with at most two live states: the current one
 * and, during a cross-fade, the next one. Each Advance moves their times, tests transitions if no
 * fade is running, completes a fade that is due, writes the blended pose and then runs the update
 * callbacks. Play and the cross-fade methods change state from outside through the same Enter,
 * Exit and StartTransition steps. Rebind discards the run data, and EnsureStarted enters the first
 * state lazily, on the next advance or on the first call that needs a state.
 */
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Runs an <see cref="AnimatorController"/> on its object (layer 0 only): the default state on start, the
/// transitions whose conditions hold, cross-fades that blend two states' poses, and the states' behaviours
/// (enter at the start of a transition in, update every frame after the pose, exit at the end of a transition
/// out). Advances in the Animation phase after the clip players, on scaled time unless told otherwise.
/// Enabling it again (or <see cref="Rebind"/>) starts it anew from the default state with default parameters.
/// </summary>
public sealed class Animator : Behaviour, IAnimated
{
    /// <summary>
    /// Parameters of all types are stored as floats by name hash, with flags and triggers as 0 or
    /// 1. Rebind fills this table and _types together, so a hash found in one is in the other.
    /// </summary>
    private readonly Dictionary<int, float> _values = [];
    private readonly Dictionary<int, AnimatorParameterType> _types = [];
    private readonly Dictionary<int, AnimatorRuntimeState> _runtime = [];
    /// <summary>
    /// Shared by missing states and missing parameters and kept across Rebind, so a hash is
    /// reported once in the component's life.
    /// </summary>
    private readonly HashSet<int> _warned = [];
    private PoseMixer? _mixer;
    private AnimationSystem? _system;
    private AnimatorRuntimeState? _current;
    private AnimatorRuntimeState? _next;
    private float _fadeElapsed;
    private float _fadeDuration;
    private bool _started;
    private CompiledTransition[]? _compiled;

    /// <summary>The controller run; setting one starts it anew.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rebind();
        }
    }

    /// <summary>Multiplies every state's speed.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Advances on unscaled time.</summary>
    public bool UnscaledTime { get; set; }

    /// <summary>The hash of a state or parameter name (32-bit FNV-1a of its UTF-16 code units).</summary>
    public static int StringToHash(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var hash = 2166136261u;
        foreach (var c in name)
        {
            // The multiplication is meant to wrap at 32 bits, and the final cast may give a
            // negative number: "a" hashes to -468965076. Upper and lower case give different
            // hashes.
            hash = (hash ^ c) * 16777619u;
        }

        return (int)hash;
    }

    /// <summary>The state playing on <paramref name="layer"/> (during a cross-fade, the one being left).</summary>
    public AnimatorStateInfo GetCurrentAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        // A query before the first advance enters the default state here, callbacks included, so
        // the caller gets a real state. With no controller or no states the default info is
        // returned.
        EnsureStarted(null);
        return _current?.Info ?? default;
    }

    /// <summary>The state being faded to, or the default info when there is no cross-fade.</summary>
    public AnimatorStateInfo GetNextAnimatorStateInfo(int layer)
    {
        CheckLayer(layer);
        return _next?.Info ?? default;
    }

    /// <summary>True during a cross-fade.</summary>
    public bool IsInTransition(int layer)
    {
        CheckLayer(layer);
        return _next is not null;
    }

    /// <summary>Jumps to the state <paramref name="stateHash"/> at <paramref name="normalizedTime"/> (0 when negative or not a number).</summary>
    public void Play(int stateHash, int layer = 0, float normalizedTime = float.NegativeInfinity)
    {
        CheckLayer(layer);
        if (Runtime(stateHash) is not { } target)
        {
            return;
        }

        // If the machine has not started, it starts directly in the target and the default state
        // is not entered. Otherwise the live states are exited first.
        if (!EnsureStarted(target))
        {
            ExitAll();
            Enter(target);
        }

        // Must come after Enter, which resets the time to 0; enter callbacks therefore see the
        // state at its start. With a length of 2 s, 0.25 starts at 0.5 s.
        target.Time = float.IsNaN(normalizedTime) || normalizedTime < 0 ? 0f : normalizedTime * target.Length;
    }

    /// <summary>Jumps to the state called <paramref name="stateName"/>.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = float.NegativeInfinity) =>
        Play(StringToHash(stateName), layer, normalizedTime);

    /// <summary>Blends from the playing state into <paramref name="stateHash"/> over <paramref name="seconds"/>.</summary>
    public void CrossFadeInFixedTime(int stateHash, float seconds, int layer = 0)
    {
        CheckLayer(layer);
        if (Runtime(stateHash) is { } target)
        {
            // Starting the machine first gives the fade a state to blend from.
            EnsureStarted(null);
            StartTransition(target, seconds);
        }
    }

    /// <summary>Blends into <paramref name="stateHash"/> over that share of the playing state's length.</summary>
    public void CrossFade(int stateHash, float normalizedDuration, int layer = 0)
    {
        CheckLayer(layer);
        if (Runtime(stateHash) is { } target)
        {
            EnsureStarted(null);
            // The share becomes seconds: 0.25 of a 2 s state fades over 0.5 s.
            StartTransition(target, normalizedDuration * (_current?.Length ?? 0f));
        }
    }

    /// <summary>Sets a float parameter.</summary>
    public void SetFloat(string name, float value) => Write(name, value, AnimatorParameterType.Float);

    /// <summary>Reads a float parameter (0 when unknown).</summary>
    public float GetFloat(string name) => Read(name, AnimatorParameterType.Float);

    /// <summary>Sets a whole-number parameter.</summary>
    public void SetInteger(string name, int value) => Write(name, value, AnimatorParameterType.Int);

    /// <summary>Reads a whole-number parameter (0 when unknown).</summary>
    public int GetInteger(string name) => (int)Read(name, AnimatorParameterType.Int);

    /// <summary>Sets a flag parameter.</summary>
    public void SetBool(string name, bool value) => Write(name, value ? 1f : 0f, AnimatorParameterType.Bool);

    /// <summary>Reads a flag parameter (false when unknown).</summary>
    public bool GetBool(string name) => Read(name, AnimatorParameterType.Bool) != 0f;

    /// <summary>Sets a trigger; the next transition that tests it clears it.</summary>
    public void SetTrigger(string name) => Write(name, 1f, AnimatorParameterType.Trigger);

    /// <summary>Clears a trigger.</summary>
    public void ResetTrigger(string name) => Write(name, 0f, AnimatorParameterType.Trigger);

    /// <summary>Starts anew: default parameters, then the default state at the next advance.</summary>
    public void Rebind()
    {
        // The run data goes as a whole because its pieces refer to one another: compiled
        // transitions hold runtime states, and those hold their own behaviour copies. States that
        // were live are dropped without exit callbacks.
        _values.Clear();
        _types.Clear();
        _runtime.Clear();
        _current = _next = null;
        _compiled = null;
        _started = false;
        _mixer = null;
        if (Controller is null)
        {
            return;
        }

        foreach (var parameter in Controller.Parameters)
        {
            var hash = StringToHash(parameter.Name);
            _types[hash] = parameter.Type;
            // MathF.Round sends halves to the even neighbour, so an Int default of 2.5 becomes 2.
            _values[hash] = parameter.Type == AnimatorParameterType.Int ? MathF.Round(parameter.Default) : parameter.Default;
        }
    }

    void IAnimated.Advance(float deltaTime, float unscaledDeltaTime)
    {
        if (Controller is null || Controller.States.Count == 0)
        {
            return;
        }

        EnsureStarted(null);
        var dt = (UnscaledTime ? unscaledDeltaTime : deltaTime) * Speed;
        var current = _current!;
        // Taken before the time moves, because PassedExit needs both ends of this frame's step.
        var previousNormalized = current.NormalizedTime;
        current.Time += dt * current.Definition.Speed;
        if (_next is not null)
        {
            _next.Time += dt * _next.Definition.Speed;
            // Fade time follows the animator's speed but not the speed of either state.
            _fadeElapsed += dt;
        }
        else
        {
            // Transitions are tested only outside a fade, so conditions cannot interrupt one; Play
            // and the cross-fade methods can.
            TryTransitions(current, previousNormalized);
        }

        // Completed before posing, so the last frame of a fade shows the new state alone. For a
        // 0.25 s fade with 0.1 s frames the blends are 0, 0.4 and 0.8, and the next frame finishes
        // it.
        if (_next is not null && _fadeElapsed >= _fadeDuration)
        {
            FinishTransition();
        }

        Pose();
        // Updates run after the pose, so a behaviour can overwrite what the clip has just written.
        Update(_current!);
        if (_next is not null)
        {
            Update(_next);
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Rebinding on enable is what restarts the machine; disabling only leaves the system's
        // list.
        Rebind();
        _system = AnimationSystem.Of(Owner!.World.Loop);
        _system.Add(this, isAnimator: true);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _system?.Remove(this, isAnimator: true);

    private static void CheckLayer(int layer)
    {
        if (layer != 0)
        {
            throw new ArgumentOutOfRangeException(nameof(layer), layer, "animators have one layer, 0");
        }
    }

    /// <summary>Enters the machine when it has not started; true when it did so (into <paramref name="initial"/> when given).</summary>
    private bool EnsureStarted(AnimatorRuntimeState? initial)
    {
        if (_started || Controller is null || Controller.States.Count == 0)
        {
            return false;
        }

        // Set before any callback, so a behaviour that queries the animator while it starts does
        // not start it again.
        _started = true;
        // The order of choice is the caller's state, the named default (or the first state if none
        // is named), and the first state again when the default's name is not found. Runtime logs
        // a warning in that last case.
        var first = initial ?? Runtime(StringToHash(Controller.DefaultState ?? Controller.States[0].Name)) ?? Runtime(Controller.States[0].NameHash)!;
        foreach (var behaviour in first.Behaviours)
        {
            Call(() => behaviour.OnStateMachineEnter(this, 0), behaviour);
        }

        Enter(first);
        return true;
    }

    /// <summary>
    /// Tries transitions in the controller's order and takes the first that passes, so earlier
    /// entries have priority and at most one starts per frame.
    /// </summary>
    private void TryTransitions(AnimatorRuntimeState current, float previousNormalized)
    {
        var transitions = Compiled();
        for (var t = 0; t < transitions.Length; t++)
        {
            var compiled = transitions[t];
            var transition = compiled.Transition;
            if (!compiled.Any && compiled.From != current.Hash)
            {
                continue;
            }

            var to = compiled.To;
            // Unless self-transitions are allowed, an any-state transition whose condition stays
            // true would otherwise restart its own target again and again.
            if (compiled.Any && to == current && !transition.CanTransitionToSelf)
            {
                continue;
            }

            if (transition.HasExitTime && !PassedExit(current, previousNormalized, transition.ExitTime))
            {
                continue;
            }

            if (!Holds(compiled))
            {
                continue;
            }

            // Only the transition taken uses up its triggers; one that fails leaves them set for
            // later frames. Clearing happens before StartTransition, so a trigger set by an enter
            // or exit callback survives.
            for (var c = 0; c < compiled.Parameters.Length; c++)
            {
                var hash = compiled.Parameters[c];
                if (_types.TryGetValue(hash, out var type) && type == AnimatorParameterType.Trigger)
                {
                    _values[hash] = 0f;
                }
            }

            StartTransition(to, transition.FixedDuration ? transition.Duration : transition.Duration * current.Length);
            return;
        }
    }

    /// <summary>
    /// Hashes names and looks up target states once, since transitions are tested on nearly every
    /// frame. The result lasts until Rebind, so transitions or conditions added to the controller
    /// later are not seen before then.
    /// </summary>
    private CompiledTransition[] Compiled()
    {
        if (_compiled is not null)
        {
            return _compiled;
        }

        var transitions = Controller!.Transitions;
        var compiled = new CompiledTransition[transitions.Count];
        for (var t = 0; t < transitions.Count; t++)
        {
            var transition = transitions[t];
            var parameters = new int[transition.Conditions.Count];
            for (var c = 0; c < parameters.Length; c++)
            {
                parameters[c] = StringToHash(transition.Conditions[c].Parameter);
            }

            // A missing From means any state; the 0 is then a filler, because the Any flag is
            // checked before From.
            compiled[t] = new CompiledTransition(
                transition,
                transition.From is null,
                transition.From is null ? 0 : StringToHash(transition.From),
                Runtime(StringToHash(transition.To))!,
                parameters,
                [.. transition.Conditions]);
        }

        _compiled = compiled;
        return compiled;
    }

    private static bool PassedExit(AnimatorRuntimeState state, float previous, float exit)
    {
        var now = state.NormalizedTime;
        if (!state.Definition.Loop || exit >= 1f)
        {
            return now >= exit;
        }

        // A looping state passes in the step that crosses the exit point. With exit 0.75, going
        // from 0.7 to 0.8 gives floors of -1 and 0 and passes; 0.8 to 0.9 gives 0 and 0 and does
        // not. The second test covers exit 0, which a step from 0 to 0.1 would miss.
        return MathF.Floor(now - exit) > MathF.Floor(previous - exit) || (previous == 0f && now >= exit);
    }

    private bool Holds(CompiledTransition compiled)
    {
        var conditions = compiled.Conditions;
        for (var i = 0; i < conditions.Length; i++)
        {
            var condition = conditions[i];
            // An unknown parameter reads as 0, so IfNot holds for it. With no conditions the loop
            // is skipped and the transition holds.
            _values.TryGetValue(compiled.Parameters[i], out var value);
            var holds = condition.Mode switch
            {
                AnimatorConditionMode.If => value != 0f,
                AnimatorConditionMode.IfNot => value == 0f,
                AnimatorConditionMode.Greater => value > condition.Threshold,
                AnimatorConditionMode.Less => value < condition.Threshold,
                AnimatorConditionMode.Equals => value == condition.Threshold,
                _ => value != condition.Threshold,
            };
            if (!holds)
            {
                return false;
            }
        }

        return true;
    }

    private void StartTransition(AnimatorRuntimeState target, float seconds)
    {
        if (_next is not null)
        {
            // A fade in progress is completed at once: while A fades to B, a request for C makes B
            // current, exits A and then fades from B to C.
            FinishTransition();
        }

        // A state has one runtime object with one time, so it cannot blend with itself.
        if (target == _current)
        {
            // A fade into the playing state restarts it.
            Exit(target);
            Enter(target);
            return;
        }

        if (seconds <= 0f)
        {
            // Enter overwrites _current, so the old state is kept here. The target is entered
            // before the old state exits, the same order as in a timed fade.
            var old = _current;
            Enter(target);
            if (old is not null)
            {
                Exit(old);
            }

            return;
        }

        _next = target;
        // The fade is fully set up before the callback, so a behaviour that asks sees the
        // transition running. The duration is above 0 here, which the division in Pose relies on.
        _next.Time = 0f;
        _fadeElapsed = 0f;
        _fadeDuration = seconds;
        Call(target, Phase.Enter);
    }

    /// <summary>
    /// Makes the target current without calling its enter callbacks again, as they ran when the
    /// fade began.
    /// </summary>
    private void FinishTransition()
    {
        var old = _current;
        _current = _next;
        _next = null;
        if (old is not null)
        {
            Call(old, Phase.Exit);
        }
    }

    private void Enter(AnimatorRuntimeState state)
    {
        _current = state;
        state.Time = 0f;
        Call(state, Phase.Enter);
    }

    private void Exit(AnimatorRuntimeState state) => Call(state, Phase.Exit);

    private void ExitAll()
    {
        // Both states of a fade have been entered, so both get their exit callbacks.
        if (_next is not null)
        {
            Exit(_next);
            _next = null;
        }

        if (_current is not null)
        {
            Exit(_current);
        }
    }

    private void Update(AnimatorRuntimeState state) => Call(state, Phase.Update);

    private void Call(AnimatorRuntimeState state, Phase phase)
    {
        var info = state.Info;
        foreach (var behaviour in state.Behaviours)
        {
            // Caught per behaviour, so one that throws does not keep the others from running or
            // stop the animator.
            try
            {
                switch (phase)
                {
                    case Phase.Enter: behaviour.OnStateEnter(this, info, 0); break;
                    case Phase.Update: behaviour.OnStateUpdate(this, info, 0); break;
                    default: behaviour.OnStateExit(this, info, 0); break;
                }
            }
            catch (Exception e)
            {
                Owner?.World.Log.Exception(e, $"{behaviour.GetType().Name} of state '{state.Definition.Name}' failed");
            }
        }
    }

    private void Call(Action action, StateMachineBehaviour behaviour)
    {
        try
        {
            action();
        }
        catch (Exception e)
        {
            Owner?.World.Log.Exception(e, $"{behaviour.GetType().Name} failed on entering the state machine");
        }
    }

    private void Pose()
    {
        // Created on the first pose and kept until Rebind.
        var mixer = _mixer ??= new PoseMixer(GameObject)
        {
            Unresolved = (clip, curve) => Owner?.World.Log.Warning(
                $"clip '{clip.Name}' on '{Name}' animates {curve.Component}.{curve.Property} at '{curve.Path}', which is not animatable there"),
        };
        mixer.Begin();
        // The two weights add up to 1: 0.1 s into a 0.4 s fade gives 0.75 and 0.25. A state
        // without a clip adds nothing to the mix.
        var blend = _next is null ? 0f : Math.Clamp(_fadeElapsed / _fadeDuration, 0f, 1f);
        if (_current!.Definition.Clip is { } clip)
        {
            mixer.Add(clip, _current.LocalTime, 1f - blend);
        }

        if (_next?.Definition.Clip is { } nextClip)
        {
            mixer.Add(nextClip, _next.LocalTime, blend);
        }

        mixer.Apply();
    }

    /// <summary>
    /// Creates a state's runtime object on first request and reuses it until Rebind, so its time
    /// and behaviours persist between visits. An unknown hash gives null.
    /// </summary>
    private AnimatorRuntimeState? Runtime(int hash)
    {
        if (_runtime.TryGetValue(hash, out var state))
        {
            return state;
        }

        var definition = Controller?.States.FirstOrDefault(s => s.NameHash == hash);
        if (definition is null)
        {
            if (_warned.Add(hash))
            {
                Owner?.World.Log.Warning($"animator on '{Name}' has no state with hash {hash}");
            }

            return null;
        }

        // Copying the behaviours gives each animator its own instances when several share a
        // controller.
        state = new AnimatorRuntimeState(definition, [.. definition.Behaviours.Select(b => b.Copy())]);
        _runtime[hash] = state;
        return state;
    }

    private void Write(string name, float value, AnimatorParameterType type)
    {
        var hash = StringToHash(name);
        // The type must match exactly: SetBool on a trigger changes nothing and logs a warning.
        if (!_types.TryGetValue(hash, out var actual) || actual != type)
        {
            if (_warned.Add(hash))
            {
                Owner?.World.Log.Warning($"animator on '{Name}' has no {type} parameter '{name}'");
            }

            return;
        }

        // Whole numbers are held as floats, which are exact up to 16,777,216; 16,777,217 would
        // read back as 16,777,216.
        _values[hash] = type == AnimatorParameterType.Int ? MathF.Round(value) : value;
    }

    private float Read(string name, AnimatorParameterType type)
    {
        var hash = StringToHash(name);
        return _types.TryGetValue(hash, out var actual) && actual == type ? _values[hash] : 0f;
    }

    private enum Phase
    {
        Enter,
        Update,
        Exit,
    }
}
