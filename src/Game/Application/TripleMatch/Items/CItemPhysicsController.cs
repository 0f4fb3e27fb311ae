using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Physics;
using ZelkorEngine;

namespace Application.TripleMatch.Items;

/// <summary>
/// The item's body over the rigid body on its object (without one the item is always kinematic): moves that stop a
/// free body, pushes capped at a speed of 15, and slow spin stopped every tenth frame, staggered per item.
/// </summary>
public sealed class CItemPhysicsController : Behaviour, IItemPhysicsController, IConstructable
{
    /// <summary>The fastest a push leaves the body, in units per second.</summary>
    public const float MaxPushSpeed = 15f;

    /// <summary>Spin below this squared speed is stopped.</summary>
    public const float LowAngularSpeedSquared = 0.1f;

    /// <summary>Frames between two spin checks of one item.</summary>
    public const int UpdateEveryFrames = 10;

    private bool _isKinematic = true;
    private Rigidbody? _rigidbody;
    private bool _bodyLooked;

    /// <summary>This item's frame offset of the spin checks, 0 to 9.</summary>
    public int FrameTickerOffset { get; set; }

    /// <inheritdoc />
    public bool IsKinematic
    {
        get => Body?.IsKinematic ?? _isKinematic;
        set
        {
            _isKinematic = value;
            if (Body is { } body && body.IsKinematic != value)
            {
                body.IsKinematic = value;
            }
        }
    }

    /// <summary>Whether this frame is one of the item's spin checks.</summary>
    public bool ShouldUpdate => (GameObject.World.Time.FrameCount + FrameTickerOffset) % UpdateEveryFrames == 0;

    private Rigidbody? Body
    {
        get
        {
            if (!_bodyLooked || _rigidbody == null)
            {
                _rigidbody = GetComponent<Rigidbody>();
                _bodyLooked = true;
            }

            return _rigidbody;
        }
    }

    /// <inheritdoc />
    public void Construct()
    {
        _rigidbody = GetComponent<Rigidbody>();
        _bodyLooked = true;
        FrameTickerOffset = SharedRandom.Range(0, UpdateEveryFrames);
    }

    /// <inheritdoc />
    public void SetPosition(Vector3 position)
    {
        if (Body is not { } body)
        {
            return;
        }

        body.Position = position;
        Stop(body);
    }

    /// <inheritdoc />
    public void SetRotation(Quaternion rotation)
    {
        if (Body is not { } body)
        {
            return;
        }

        body.Rotation = rotation;
        Stop(body);
    }

    /// <inheritdoc />
    public void AddForce(Vector3 force)
    {
        if (Body is not { } body)
        {
            return;
        }

        var velocity = body.Velocity + force;
        if (velocity.LengthSquared() > MaxPushSpeed * MaxPushSpeed)
        {
            velocity = Vector3.Normalize(velocity) * MaxPushSpeed;
        }

        body.Velocity = velocity;
        body.AddForce(force);
    }

    /// <inheritdoc />
    public void AddTorque(Vector3 torque) => Body?.AddTorque(torque);

    /// <inheritdoc />
    public bool IsRigidBodySleeping() => Body?.IsSleeping() ?? true;

    /// <inheritdoc />
    protected override void Update()
    {
        if (ShouldUpdate)
        {
            ResetVelocityIfIsLow();
        }
    }

    private static void Stop(Rigidbody body)
    {
        if (!body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    private void ResetVelocityIfIsLow()
    {
        if (Body is { IsKinematic: false } body && !body.IsSleeping() && body.AngularVelocity.LengthSquared() < LowAngularSpeedSquared)
        {
            body.AngularVelocity = Vector3.Zero;
        }
    }
}
