using System.Numerics;
using Application.TripleMatch.States;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ServerData.Items;

namespace Application.TripleMatch.Items;

/// <summary>One item of a triple-match level, as the rest of the level sees it.</summary>
public interface ITripleMatchItem
{
    /// <summary>The scales an item can take.</summary>
    public enum EScaleType
    {
        /// <summary>The board scale.</summary>
        Normal = 0,

        /// <summary>The board scale enlarged while selected.</summary>
        Highlighted = 1,

        /// <summary>The panel cell's scale.</summary>
        InCellBoard = 2,

        /// <summary>Nothing visible.</summary>
        Invisible = 3,
    }

    /// <summary>The item's scene object.</summary>
    GameObject GameObject { get; }

    /// <summary>The part that keeps the item apart from the near board wall.</summary>
    CItemBottomColliderInteractor BottomColliderInteractor { get; }

    /// <summary>The item id.</summary>
    ETripleMatchItem Id { get; }

    /// <summary>The scaler.</summary>
    CItemScaler ItemScaler { get; }

    /// <summary>The current state, or none.</summary>
    CBaseItemState? State { get; }

    /// <summary>Called with the new state on every state switch.</summary>
    Action<CBaseItemState?>? StateChange { get; set; }

    /// <summary>The world position.</summary>
    Vector3 Position { get; }

    /// <summary>The local scale.</summary>
    Vector3 Scale { get; }

    /// <summary>The scale relative to the default scale.</summary>
    Vector3 RelativeScale { get; }

    /// <summary>The world rotation.</summary>
    Quaternion Rotation { get; }

    /// <summary>Whether the item lies idle on the board or in the panel.</summary>
    bool IsIdle { get; }

    /// <summary>Moves the item.</summary>
    void SetPosition(Vector3 position);

    /// <summary>Turns the item.</summary>
    void SetRotation(Quaternion rotation);

    /// <summary>Scales the item to <paramref name="scaleType"/>, over <paramref name="duration"/> seconds when given.</summary>
    void SetScale(EScaleType scaleType, float? duration = null);

    /// <summary>Sets the scale to the default scale times <paramref name="scale"/>, axis by axis.</summary>
    void SetScaleRelativeToDefaultScale(Vector3 scale);

    /// <summary>Adds torque to the body.</summary>
    void AddTorque(Vector3 torque);

    /// <summary>Adds force to the body.</summary>
    void AddForce(Vector3 force);

    /// <summary>The item's instance of state class <typeparamref name="T"/>.</summary>
    T GetState<T>()
        where T : CBaseItemState;

    /// <summary>Switches the idle spin.</summary>
    void SetActiveIdleAnim(bool isActive);

    /// <summary>Makes the body kinematic (colliders off) or free (colliders on).</summary>
    void SetIsKinematic(bool isKinematic);

    /// <summary>Switches the colliders.</summary>
    void SetActiveColliders(bool isActive);

    /// <summary>Puts the hint's outline on or takes it off.</summary>
    void EnableHelpHighlight(bool enable);

    /// <summary>Puts the item back into its board-idle state.</summary>
    void Reset();

    /// <summary>Whether the body sleeps.</summary>
    bool IsRigidBodySleeping();

    /// <summary>Whether <paramref name="collider"/> is one of the item's.</summary>
    bool OwnsCollider(Collider collider);
}
