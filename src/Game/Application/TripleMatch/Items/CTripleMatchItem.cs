/*
 * Holds the parts that move, scale, outline, animate and collide one item, and turns each call
 * from the level into calls on them. Inject has to run first, since every forwarded call relies on
 * the references it stores. From then on the item cycles with its pool: taking it out starts the
 * board-idle state, and returning it clears the state and undoes what play changed. Whether the
 * item can be selected follows from the current state alone, so there is no separate flag to keep
 * in step.
 */
using System.Numerics;
using Application.TripleMatch.States;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>The root of a board item: the object the level talks to, forwarding to the item's parts.</summary>
public sealed class CTripleMatchItem : Behaviour, ITripleMatchItem, ISelectableItem, IOnGetFromPool, IOnReturnToPool, IConstructable
{
    /// <summary>The template's item id.</summary>
    public ETripleMatchItem _id;

    /// <summary>
    /// One lock instance serves the item for its whole life, so removing it matches the earlier
    /// add. The selection handler holds a lock of its own, so a hinted item that is selected and
    /// then released stays outlined until the hint ends too.
    /// </summary>
    private readonly CLockObject _highlightLocker = new("ItemHighlight");
    private CItemBottomColliderInteractor? _bottomColliderInteractor;
    private CItemSelectionHandler? _itemSelectionHandler;
    private IItemPhysicsController? _physicsController;
    private CItemOutlineHandler? _itemOutlineHandler;
    private CItemStateMachine? _stateMachine;
    private CItemCollider? _itemCollider;
    private CItemIdleAnim? _idleAnim;
    private IItemMotor? _motor;
    private CItemScaler? _itemScaler;

    /// <inheritdoc />
    public ETripleMatchItem Id => _id;

    /// <inheritdoc />
    public CItemScaler ItemScaler => _itemScaler ?? throw NotInjected();

    /// <inheritdoc />
    public CItemBottomColliderInteractor BottomColliderInteractor => _bottomColliderInteractor ?? throw NotInjected();

    /// <inheritdoc />
    public CBaseItemState? State => Machine.State;

    /// <inheritdoc />
    public Action<CBaseItemState?>? StateChange { get; set; }

    /// <inheritdoc />
    public Vector3 Position => Transform.Position;

    /// <inheritdoc />
    public Vector3 Scale => Transform.LocalScale;

    /// <inheritdoc />
    public Vector3 RelativeScale => ItemScaler.RelativeScale;

    /// <inheritdoc />
    public Quaternion Rotation => Transform.Rotation;

    /// <inheritdoc />
    public bool IsIdle => State is CIdleInGameBoardState or CIdleInItemsPanelState;

    /// <summary>
    /// State, IsIdle and GetState go through here, so reading them before injection throws the
    /// message below instead of reporting an item without a state.
    /// </summary>
    private CItemStateMachine Machine => _stateMachine ?? throw NotInjected();

    /// <summary>Takes the item's parts from its own context.</summary>
    [Inject]
    public void Inject(
        CItemBottomColliderInteractor bottomColliderInteractor,
        CItemSelectionHandler itemSelectionHandler,
        IItemPhysicsController physicsController,
        CItemOutlineHandler itemOutlineHandler,
        CItemStateMachine stateMachine,
        CItemCollider itemCollider,
        CItemIdleAnim idleAnim,
        IItemMotor motor,
        CItemScaler itemScaler)
    {
        // The references are only stored and no part is called, so the parts need not be
        // constructed yet.
        _bottomColliderInteractor = bottomColliderInteractor;
        _itemSelectionHandler = itemSelectionHandler;
        _physicsController = physicsController;
        _itemOutlineHandler = itemOutlineHandler;
        _stateMachine = stateMachine;
        _itemCollider = itemCollider;
        _idleAnim = idleAnim;
        _motor = motor;
        _itemScaler = itemScaler;
    }

    /// <inheritdoc />
    public void Construct()
    {
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position)
    {
        // Both calls are needed: the motor moves the transform, which Position reads, while the
        // physics controller does nothing when the object has no rigid body. With a free body the
        // second call also zeroes its linear and angular velocity, so a placed item does not drift
        // on.
        _motor!.SetPosition(position);
        _physicsController!.SetPosition(position);
    }

    /// <inheritdoc />
    public void SetRotation(Quaternion rotation)
    {
        // Turning stops a free body's travel as well as its spin, so a push meant to last has to
        // come after this call.
        _motor!.SetRotation(rotation);
        _physicsController!.SetRotation(rotation);
    }

    /// <inheritdoc />
    public void SetScale(ITripleMatchItem.EScaleType scaleType, float? duration = null) => ItemScaler.SetScale(scaleType, duration);

    /// <inheritdoc />
    public void SetScaleRelativeToDefaultScale(Vector3 scale) => ItemScaler.SetScaleRelativeToDefaultScale(scale);

    /// <inheritdoc />
    public void AddTorque(Vector3 torque) => _physicsController!.AddTorque(torque);

    /// <inheritdoc />
    public void AddForce(Vector3 force) => _physicsController!.AddForce(force);

    /// <inheritdoc />
    public bool IsRigidBodySleeping() => _physicsController!.IsRigidBodySleeping();

    /// <inheritdoc />
    public T GetState<T>()
        where T : CBaseItemState => Machine.GetState<T>();

    /// <inheritdoc />
    public void SetActiveIdleAnim(bool isActive) => _idleAnim!.SetEnabled(isActive);

    /// <inheritdoc />
    public void SetIsKinematic(bool isKinematic)
    {
        // Body and colliders switch in opposite directions: true gives a kinematic body with
        // colliders off, false a free body with colliders on. A later SetActiveColliders call
        // changes only the collider half.
        _physicsController!.IsKinematic = isKinematic;
        _itemCollider!.SetActiveColliders(!isKinematic);
    }

    /// <inheritdoc />
    public void SetActiveColliders(bool isActive) => _itemCollider!.SetActiveColliders(isActive);

    /// <inheritdoc />
    public bool OwnsCollider(Collider collider) => _itemCollider!.OwnsCollider(collider);

    /// <inheritdoc />
    public void EnableHelpHighlight(bool enable)
    {
        if (enable)
        {
            // The handler keeps its locks in a set, so enabling twice still leaves one lock and a
            // single disable releases it.
            _itemOutlineHandler!.AddOutlineLocker(_highlightLocker);
        }
        else
        {
            _itemOutlineHandler!.RemoveOutlineLocker(_highlightLocker);
        }
    }

    /// <inheritdoc />
    public void Reset() => GetState<CIdleInGameBoardState>().Start();

    /// <inheritdoc />
    public void OnSelected() => _itemSelectionHandler!.OnSelected();

    /// <inheritdoc />
    public void OnDeselected() => _itemSelectionHandler!.OnDeselected();

    /// <inheritdoc />
    public bool CanBeSelected() => IsIdle;

    /// <inheritdoc />
    public void OnGetFromPool() => GetState<CIdleInGameBoardState>().Start();

    /// <inheritdoc />
    public void OnReturnToPool()
    {
        // With no state IsIdle is false, so a pooled item refuses selection until OnGetFromPool
        // starts the board-idle state again.
        Machine.SetState(null);
        // Also turns the colliders back on, undoing an earlier switch to kinematic.
        SetIsKinematic(false);
        // Stops any running scale tween before restoring the default size, so a half-finished
        // tween cannot go on resizing the pooled item.
        ItemScaler.SetScaleRelativeToDefaultScale(Vector3.One);
        _idleAnim!.SetEnabled(false);
    }

    private InvalidOperationException NotInjected() =>
        new($"The item '{Name}' has not been injected; take it from its pool.");
}
