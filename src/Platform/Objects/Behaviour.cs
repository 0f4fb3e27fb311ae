namespace Selk.Platform.Objects;

/// <summary>
/// A component that can be switched on and off and that receives the lifecycle hooks. Hooks reach it only
/// while it is enabled and its object is active in the hierarchy; <see cref="Awake"/> runs once when the
/// object first becomes active, <see cref="Start"/> once before its first <see cref="Update"/>.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal int ExecutionOrder;
    internal long Sequence;
    internal bool Awoken;
    internal bool Started;
    internal bool StartQueued;
    private List<Routine>? _routines;

    /// <summary>Whether the behaviour runs; setting the value it already has does nothing.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (Owner is null || !Awoken || Removed || !Owner.ActiveInHierarchy)
            {
                return;
            }

            if (value)
            {
                Enable();
            }
            else
            {
                Invoke(Hook.OnDisable);
            }
        }
    }

    /// <summary>True while enabled on an object active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !Removed && Owner is not null && Owner.ActiveInHierarchy;

    internal bool EnabledFlag
    {
        get => _enabled;
        set => _enabled = value;
    }

    /// <summary>
    /// Starts a routine: its body runs at once up to its first yield, then once per frame after the updates.
    /// Fails when the behaviour is not enabled on an active object, as a routine could never run there.
    /// </summary>
    public Routine StartRoutine(System.Collections.IEnumerator body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (!IsActiveAndEnabled)
        {
            throw new InvalidOperationException(
                $"cannot start a routine on {GetType().Name} of '{Name}': it is disabled, inactive or destroyed");
        }

        var routine = new Routine(this, body);
        (_routines ??= []).Add(routine);
        Owner!.World.Routines.Add(routine);
        routine.Advance(Owner.World);
        return routine;
    }

    /// <summary>Stops one of this behaviour's routines; null or an ended routine is ignored.</summary>
    public void StopRoutine(Routine? routine)
    {
        if (routine is null || routine.Owner != this || !routine.IsRunning)
        {
            return;
        }

        routine.Stop();
        _routines?.Remove(routine);
    }

    /// <summary>Stops every routine of this behaviour.</summary>
    public void StopAllRoutines()
    {
        if (_routines is null)
        {
            return;
        }

        for (var i = 0; i < _routines.Count; i++)
        {
            _routines[i].Stop();
        }

        _routines.Clear();
    }

    /// <summary>Called once, when the object first becomes active in the hierarchy.</summary>
    protected virtual void Awake()
    {
    }

    /// <summary>Called each time the behaviour becomes enabled and active.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Called once, before the first update.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Called every frame while enabled and active.</summary>
    protected virtual void Update()
    {
    }

    /// <summary>Called every frame after the updates, tweens and animation.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Called each time the behaviour stops being enabled and active.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Called when the behaviour or its object is destroyed, if it ever awoke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>Called when the application gains (true) or loses (false) the input focus.</summary>
    protected virtual void OnApplicationFocus(bool hasFocus)
    {
    }

    /// <summary>Called when the application is paused (true) or resumed (false).</summary>
    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Called when the application quits.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>The object has just become active in the hierarchy.</summary>
    internal void Activate()
    {
        if (!Awoken)
        {
            Awoken = true;
            Owner!.World.Hooks.Track(this);
            Invoke(Hook.Awake);
        }

        if (_enabled && !Removed && Owner!.ActiveInHierarchy)
        {
            Enable();
        }
    }

    /// <summary>The object has just stopped being active in the hierarchy.</summary>
    internal void Deactivate()
    {
        if (Awoken && _enabled)
        {
            Invoke(Hook.OnDisable);
        }
    }

    internal void Invoke(Hook hook, bool flag = false)
    {
        if (hook == Hook.OnDisable)
        {
            StopAllRoutines();
        }

        try
        {
            switch (hook)
            {
                case Hook.Awake: Awake(); break;
                case Hook.OnEnable: OnEnable(); break;
                case Hook.Start: Start(); break;
                case Hook.Update: Update(); break;
                case Hook.LateUpdate: LateUpdate(); break;
                case Hook.OnDisable: OnDisable(); break;
                case Hook.OnDestroy: OnDestroy(); break;
                case Hook.OnApplicationFocus: OnApplicationFocus(flag); break;
                case Hook.OnApplicationPause: OnApplicationPause(flag); break;
                case Hook.OnApplicationQuit: OnApplicationQuit(); break;
            }
        }
        catch (Exception e)
        {
            Owner!.World.Log.Exception(e, $"{hook} of {GetType().Name} on '{Name}' failed");
        }
    }

    private void Enable()
    {
        Invoke(Hook.OnEnable);
        if (!Started && IsActiveAndEnabled)
        {
            Owner!.World.Hooks.QueueStart(this);
        }
    }
}
