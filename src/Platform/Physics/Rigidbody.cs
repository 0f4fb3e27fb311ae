using System.Numerics;
using Selk.Platform.Objects;
using Jitter2.Dynamics;

namespace Selk.Platform.Physics;

/// <summary>
/// A rigid body: while enabled on an active object, the colliders on its object and below (up to another body)
/// move with it under gravity, forces and contacts. Its transform's pose reaches the body before each step and
/// the body's pose comes back to the transform after it. Kinematic bodies move only with their transform.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private readonly BodyState _state = new();
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private float _maxAngularVelocity = 7f;

    /// <summary>True for a body that only its transform moves; switching either way stops it.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic == value)
            {
                return;
            }

            _isKinematic = value;
            _state.World?.ApplySettings(this);
        }
    }

    /// <summary>Whether gravity pulls the body; true unless set.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            _state.World?.ApplySettings(this);
        }
    }

    /// <summary>Mass, 1 unless set; the shapes spread it as if of even density.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value))
            {
                throw new ArgumentOutOfRangeException(nameof(value), value, "a mass must be a finite number above 0");
            }

            _mass = value;
            _state.MassDirty = true;
            _state.World?.MarkDirty();
        }
    }

    /// <summary>Linear drag: the share of velocity lost per second, 0 unless set.</summary>
    public float Drag
    {
        get => _drag;
        set
        {
            _drag = ValidDrag(value);
            _state.World?.ApplySettings(this);
        }
    }

    /// <summary>Angular drag: the share of spin lost per second, 0.05 unless set.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set
        {
            _angularDrag = ValidDrag(value);
            _state.World?.ApplySettings(this);
        }
    }

    /// <summary>The fastest spin in radians per second, 7 unless set.</summary>
    public float MaxAngularVelocity
    {
        get => _maxAngularVelocity;
        set => _maxAngularVelocity = MathF.Max(0f, value);
    }

    /// <summary>The body's world position; setting it moves the body and its transform at once (a teleport).</summary>
    public Vector3 Position
    {
        get => _state.Body is { } body ? body.Position.ToNumerics() : Transform.Position;
        set
        {
            Transform.Position = value;
            _state.World?.Teleport(this);
        }
    }

    /// <summary>The body's world rotation; setting it turns the body and its transform at once.</summary>
    public Quaternion Rotation
    {
        get => _state.Body is { } body ? body.Orientation.ToNumerics() : Transform.Rotation;
        set
        {
            Transform.Rotation = value;
            _state.World?.Teleport(this);
        }
    }

    /// <summary>Velocity in units per second; always zero for a kinematic body or one not in the world, where setting it does nothing.</summary>
    public Vector3 Velocity
    {
        get => IsSimulated(out var body) ? body.Velocity.ToNumerics() : Vector3.Zero;
        set
        {
            if (IsSimulated(out var body))
            {
                body.Velocity = value.ToJitter();
            }
        }
    }

    /// <summary>Spin in radians per second about the world axes; zero and fixed for a kinematic body.</summary>
    public Vector3 AngularVelocity
    {
        get => IsSimulated(out var body) ? body.AngularVelocity.ToNumerics() : Vector3.Zero;
        set
        {
            if (IsSimulated(out var body))
            {
                body.AngularVelocity = value.ToJitter();
            }
        }
    }

    internal BodyState State => _state;

    /// <summary>Pushes the body with a force applied over the whole of the next physics step (wakes it).</summary>
    public void AddForce(Vector3 force)
    {
        if (!_isKinematic)
        {
            _state.PendingForce += force;
        }
    }

    /// <summary>Turns the body with a torque applied over the whole of the next physics step (wakes it).</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!_isKinematic)
        {
            _state.PendingTorque += torque;
        }
    }

    /// <summary>True while the body rests asleep (and for a body not in the physics world).</summary>
    public bool IsSleeping() => _state.Body is not { } body || !body.IsActive;

    /// <summary>Wakes a sleeping body.</summary>
    public void WakeUp() => _state.Body?.SetActivationState(true);

    /// <summary>Joins the physics world.</summary>
    protected override void OnEnable() => GameObject.World.Physics.Register(this);

    /// <summary>Leaves the physics world; its colliders become static.</summary>
    protected override void OnDisable() => _state.World?.Unregister(this);

    private static float ValidDrag(float value) => value >= 0 && !float.IsInfinity(value)
        ? value
        : throw new ArgumentOutOfRangeException(nameof(value), value, "a drag must be a finite number of at least 0");

    private bool IsSimulated(out Jitter2.Dynamics.RigidBody body)
    {
        body = _state.Body!;
        return body is not null && body.MotionType == MotionType.Dynamic;
    }
}
