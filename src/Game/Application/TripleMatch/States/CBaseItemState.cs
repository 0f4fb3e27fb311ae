using Application.Save;
using System.Numerics;
using Application.TripleMatch.Items;
using Selk.Platform.Assets;
using Selk.Platform.Maths;
using Selk.Platform.Timing;

namespace Application.TripleMatch.States;

/// <summary>
/// One state of an item, a design asset that each item works on a copy of: it owns the item's motion while it is
/// current and reports its end through <see cref="OnComplete"/>. Times are scaled seconds since the scene loaded.
/// </summary>
public abstract class CBaseItemState : SettingsAsset
{
    /// <summary>The upright rotation of items in the panel and at their targets.</summary>
    public static readonly Quaternion Upright = Rotations.Euler(90f, 0f, 0f);

    private CItemStateMachine? _stateMachine;
    private ITripleMatchItem? _item;
    private FrameTime? _time;

    /// <summary>Completion listeners; cleared by <see cref="Stop"/>.</summary>
    public Action<CBaseItemState>? OnComplete { get; set; }

    /// <summary>Where the level save records an item in this state.</summary>
    public ESavedItemState SaveStateId { get; private set; } = ESavedItemState.OnBoard;

    /// <summary>The item this state drives.</summary>
    public ITripleMatchItem Item => _item ?? throw new InvalidOperationException($"The state {GetType().Name} has not been initialized; take it from the item's machine.");

    /// <summary>The owning machine.</summary>
    protected CItemStateMachine StateMachine => _stateMachine ?? throw new InvalidOperationException($"The state {GetType().Name} has not been initialized.");

    /// <summary>Scaled seconds since the scene loaded.</summary>
    protected double Now => _time?.TimeSinceLevelLoad ?? 0d;

    /// <summary>Scaled seconds of this frame.</summary>
    protected float DeltaTime => _time?.DeltaTime ?? 0f;

    /// <summary>Binds the state to its item and machine.</summary>
    public void Initialize(ITripleMatchItem item, CItemStateMachine stateMachine)
    {
        _item = item;
        _stateMachine = stateMachine;
        _time = item.GameObject.World.Time;
    }

    /// <summary>Records where the save puts the item in this state.</summary>
    public void SetSaveState(ESavedItemState state) => SaveStateId = state;

    /// <summary>Makes this state current.</summary>
    public virtual void Start() => StateMachine.SetState(this);

    /// <summary>Ends the state: its completion listeners are dropped.</summary>
    public virtual void Stop() => OnComplete = null;

    /// <summary>The per-frame work.</summary>
    public virtual void Update()
    {
    }

    /// <summary>The work after every per-frame update.</summary>
    public virtual void LateUpdate()
    {
    }

    /// <summary>Calls the completion listeners with this state.</summary>
    protected void InvokeComplete() => OnComplete?.Invoke(this);

    /// <summary>Clamps to [0, 1].</summary>
    protected static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>The curve's value at <paramref name="t"/>, or <paramref name="fallback"/> without a curve.</summary>
    protected static float Evaluate(AnimationCurve? curve, float t, float fallback) => curve?.Evaluate(t) ?? fallback;
}
