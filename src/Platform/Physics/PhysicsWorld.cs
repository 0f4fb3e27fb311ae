using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Timing;
using JitterBody = Jitter2.Dynamics.RigidBody;
using JitterWorld = Jitter2.World;
using Scene = Selk.Platform.Scenes.World;

namespace Selk.Platform.Physics;

/// <summary>
/// The physics of one engine world: every enabled collider and body of its loaded scenes (the persistent one
/// included) in one simulation. It steps in the loop's FixedUpdate phase, after the phase's other handlers,
/// unless <see cref="AutoSimulation"/> is off, when only <see cref="Simulate"/> steps it. Each step of
/// <c>dt</c> seconds runs as world steps of at most 1/60 s (0.02 s: two of 0.01 s); transform poses reach the
/// bodies before it and body poses return to the transforms after it. Bodies fall asleep once they move slower
/// than <see cref="SleepLinearSpeed"/> and turn slower than <see cref="SleepAngularSpeed"/> for
/// <see cref="SleepSeconds"/>, together with everything they touch.
/// </summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>Loop order of the physics step within FixedUpdate: after the game's own fixed-step handlers.</summary>
    public const int StepOrder = 1_000_000;

    /// <summary>The longest world step the solver is given, in seconds.</summary>
    public const float MaxWorldStep = 1f / 60f;

    /// <summary>Below this speed (units per second) a body may fall asleep.</summary>
    public const float SleepLinearSpeed = 0.1f;

    /// <summary>Below this spin (radians per second) a body may fall asleep.</summary>
    public const float SleepAngularSpeed = 0.1f;

    /// <summary>How long a body must stay below both sleep speeds before it sleeps, in seconds.</summary>
    public const float SleepSeconds = 0.5f;

    /// <summary>The smallest size, radius or scale a shape is given, so flat or zero-sized colliders stay valid.</summary>
    public const float MinimumExtent = 1e-4f;

    private readonly Scene _owner;
    private readonly JitterWorld _world;
    private readonly List<Collider> _colliders = [];
    private readonly List<Rigidbody> _bodies = [];
    private readonly HashSet<ColliderPair> _ignoredPairs = [];
    private readonly int[] _layerCollisionMasks = new int[Layers.Count];
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private readonly IDisposable _registration;
    private bool _topologyDirty;
    private bool _dirty = true;
    private int _syncedTransformChanges;
    private int _syncedParentChanges;
    private bool _disposed;
    private float _dampingStep = -1f;

    internal PhysicsWorld(Scene owner)
    {
        _owner = owner;
        _world = new JitterWorld { Gravity = new JVector(0, -9.81f, 0) };
        _world.BroadPhaseFilter = new LayerAndPairFilter(this);
        Array.Fill(_layerCollisionMasks, ~0);
        _registration = owner.Loop.Register(FramePhase.FixedUpdate, OnFixedUpdate, StepOrder);
    }

    /// <summary>True to step in every fixed step of the loop; false to step only through <see cref="Simulate"/>.</summary>
    public bool AutoSimulation { get; set; } = true;

    /// <summary>Gravity in units per second squared; (0, −9.81, 0) unless set.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set => _world.Gravity = value.ToJitter();
    }

    /// <summary>Bodies in the simulation.</summary>
    public int BodyCount => _bodies.Count;

    /// <summary>Colliders in the simulation.</summary>
    public int ColliderCount => _colliders.Count;

    /// <summary>Advances the simulation by <paramref name="step"/> seconds; only while <see cref="AutoSimulation"/> is off.</summary>
    public void Simulate(float step)
    {
        if (AutoSimulation)
        {
            throw new InvalidOperationException("Simulate steps the physics by script: switch AutoSimulation off first");
        }

        if (!(step > 0) || float.IsInfinity(step))
        {
            throw new ArgumentOutOfRangeException(nameof(step), step, "a physics step must be a finite number of seconds above 0");
        }

        Step(step);
    }

    /// <summary>Gives the bodies and static colliders the poses their transforms have now (casts and steps do this themselves).</summary>
    public void SyncTransforms()
    {
        ThrowIfDisposed();

        // Nothing registered, reshaped or moved since the last sync: the bodies already stand where their transforms do.
        if (!_dirty && Transform.ChangeCount == _syncedTransformChanges)
        {
            return;
        }

        // A collider moved under another body (or out from under one) belongs to that body now.
        if (_topologyDirty || Transform.ParentChangeCount != _syncedParentChanges)
        {
            RebuildTopology();
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            SyncBody(_bodies[i]);
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            SyncCollider(_colliders[i]);
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            var rigidbody = _bodies[i];
            if (rigidbody.State.MassDirty)
            {
                UpdateMass(rigidbody);
            }
        }

        _dirty = false;
        _syncedTransformChanges = Transform.ChangeCount;
    }

    /// <summary>
    /// Casts a ray and writes every collider it hits on <paramref name="layerMask"/> within
    /// <paramref name="maxDistance"/> into <paramref name="results"/>, in no set order; returns how many. When
    /// there are more hits than room, the nearest are kept. A collider holding the ray's origin is not hit.
    /// </summary>
    public int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (results.Length == 0 || !(maxDistance > 0) || ray.Direction == Vector3.Zero)
        {
            return 0;
        }

        SyncTransforms();
        var origin = ray.Origin.ToJitter();
        var direction = ray.Direction.ToJitter();
        var sink = new CandidateSink(_candidates);
        _world.DynamicTree.Query(ref sink, in origin, in direction);
        var count = 0;
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not RigidBodyShape shape || shape is not IColliderShape owned || !InMask(owned.Collider, layerMask))
            {
                continue;
            }

            if (!shape.RayCast(in origin, in direction, out var normal, out var lambda) || !(lambda > 0) || lambda > maxDistance)
            {
                continue;
            }

            count = AddHit(results, count, new RaycastHit
            {
                Collider = owned.Collider,
                Distance = lambda,
                Point = ray.GetPoint(lambda),
                Normal = normal.ToNumerics(),
            });
        }

        _candidates.Clear();
        return count;
    }

    /// <summary>
    /// Sweeps a sphere of <paramref name="radius"/> along a ray and writes every collider it touches on
    /// <paramref name="layerMask"/> within <paramref name="maxDistance"/> into <paramref name="results"/>, in
    /// no set order; returns how many (the nearest are kept when there is no room for all). Colliders the
    /// sphere already overlaps where it starts are not hit.
    /// </summary>
    public int SphereCastNonAlloc(Ray ray, float radius, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = Layers.AllLayers)
    {
        ArgumentNullException.ThrowIfNull(results);
        if (!(radius > 0))
        {
            return RaycastNonAlloc(ray, results, maxDistance, layerMask);
        }

        if (results.Length == 0 || !(maxDistance > 0) || ray.Direction == Vector3.Zero)
        {
            return 0;
        }

        SyncTransforms();
        var origin = ray.Origin.ToJitter();
        var direction = ray.Direction.ToJitter();
        var sphere = SupportPrimitives.CreateSphere(radius);
        var orientation = JQuaternion.Identity;
        var box = SweptBox(ray, radius, maxDistance);
        var sink = new CandidateSink(_candidates);
        _world.DynamicTree.Query(ref sink, in box);
        var count = 0;
        for (var i = 0; i < _candidates.Count; i++)
        {
            if (_candidates[i] is not RigidBodyShape shape || shape is not IColliderShape owned || !InMask(owned.Collider, layerMask))
            {
                continue;
            }

            // The swept box holds every shape near the path; only those whose box, grown by the radius, meets the ray get the exact sweep.
            if (!RayMeetsBox(ray, shape.WorldBoundingBox, radius, maxDistance))
            {
                continue;
            }

            if (!shape.Sweep(in sphere, in orientation, in origin, in direction, out _, out var onTarget, out var normal, out var lambda)
                || !(lambda > 0) || lambda > maxDistance)
            {
                continue;
            }

            var facing = -normal.ToNumerics();
            facing = facing.LengthSquared() > 0 ? Vector3.Normalize(facing) : -ray.Direction;
            count = AddHit(results, count, new RaycastHit
            {
                Collider = owned.Collider,
                Distance = lambda,
                Point = onTarget.ToNumerics(),
                Normal = facing,
            });
        }

        _candidates.Clear();
        return count;
    }

    /// <summary>Makes two colliders pass through each other (or collide again); the choice lasts while both exist.</summary>
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (ReferenceEquals(a, b))
        {
            return;
        }

        var pair = new ColliderPair(a, b);
        if (!ignore)
        {
            _ignoredPairs.Remove(pair);
            return;
        }

        if (_ignoredPairs.Add(pair))
        {
            DropContacts(a, b);
        }
    }

    /// <summary>True when collisions between the two colliders are ignored.</summary>
    public bool GetIgnoreCollision(Collider a, Collider b) => _ignoredPairs.Contains(new ColliderPair(a, b));

    /// <summary>Makes colliders of two layers pass through each other (or collide again).</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        if (ignore)
        {
            _layerCollisionMasks[layerA] &= ~(1 << layerB);
            _layerCollisionMasks[layerB] &= ~(1 << layerA);
            WakeLayers(layerA, layerB);
        }
        else
        {
            _layerCollisionMasks[layerA] |= 1 << layerB;
            _layerCollisionMasks[layerB] |= 1 << layerA;
        }
    }

    /// <summary>True when colliders of the two layers pass through each other.</summary>
    public bool GetIgnoreLayerCollision(int layerA, int layerB)
    {
        CheckLayer(layerA, nameof(layerA));
        CheckLayer(layerB, nameof(layerB));
        return (_layerCollisionMasks[layerA] & (1 << layerB)) == 0;
    }

    /// <summary>Stops stepping and frees the simulation.</summary>
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        _registration.Dispose();
        for (var i = 0; i < _colliders.Count; i++)
        {
            _colliders[i].State.World = null;
            _colliders[i].State.Shapes.Clear();
            _colliders[i].State.StaticBody = null;
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].State.World = null;
            _bodies[i].State.Body = null;
        }

        _colliders.Clear();
        _bodies.Clear();
        _world.Dispose();
    }

    internal void Register(Collider collider)
    {
        if (_disposed || collider.State.World is not null)
        {
            return;
        }

        var state = collider.State;
        state.World = this;
        state.Owner = null;
        state.NeedsRebuild = true;
        _colliders.Add(collider);
        _topologyDirty = true;
        _dirty = true;
    }

    internal void Unregister(Collider collider)
    {
        var state = collider.State;
        if (state.World != this)
        {
            return;
        }

        DetachShapes(collider);
        if (state.StaticBody is { } staticBody)
        {
            _world.Remove(staticBody);
            state.StaticBody = null;
        }

        state.World = null;
        state.Owner = null;
        _colliders.Remove(collider);
        _dirty = true;
    }

    internal void Register(Rigidbody rigidbody)
    {
        if (_disposed || rigidbody.State.World is not null)
        {
            return;
        }

        var state = rigidbody.State;
        var body = _world.CreateRigidBody();
        body.Tag = rigidbody;
        body.DeactivationThreshold = (SleepAngularSpeed, SleepLinearSpeed);
        body.DeactivationTime = TimeSpan.FromSeconds(SleepSeconds);
        var transform = rigidbody.Transform;
        state.SyncedPosition = transform.Position;
        state.SyncedRotation = transform.Rotation;
        body.Position = state.SyncedPosition.ToJitter();
        body.Orientation = state.SyncedRotation.ToJitter();
        state.World = this;
        state.Body = body;
        state.MassDirty = true;
        state.PendingForce = Vector3.Zero;
        state.PendingTorque = Vector3.Zero;
        ApplySettings(rigidbody);
        _bodies.Add(rigidbody);
        _topologyDirty = true;
        _dirty = true;
    }

    internal void Unregister(Rigidbody rigidbody)
    {
        var state = rigidbody.State;
        if (state.World != this || state.Body is not { } body)
        {
            return;
        }

        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            if (collider.State.Owner == rigidbody)
            {
                DetachShapes(collider);
                collider.State.Owner = null;
                collider.State.NeedsRebuild = true;
            }
        }

        _world.Remove(body);
        state.World = null;
        state.Body = null;
        _bodies.Remove(rigidbody);
        _topologyDirty = true;
        _dirty = true;
    }

    /// <summary>The body a registered collider belongs to now.</summary>
    internal Rigidbody? OwnerOf(Collider collider)
    {
        if (_topologyDirty)
        {
            RebuildTopology();
        }

        return collider.State.Owner;
    }

    /// <summary>A shape or a mass changed: the next step or cast rebuilds what it must.</summary>
    internal void MarkDirty() => _dirty = true;

    /// <summary>Forgets the ignored pairs of a destroyed collider.</summary>
    internal void Forget(Collider collider)
    {
        if (_ignoredPairs.Count > 0)
        {
            _ignoredPairs.RemoveWhere(pair => ReferenceEquals(pair.A, collider) || ReferenceEquals(pair.B, collider));
        }
    }

    /// <summary>Gives the body the motion type, gravity and damping its component asks for.</summary>
    internal void ApplySettings(Rigidbody rigidbody)
    {
        if (rigidbody.State.Body is not { } body)
        {
            return;
        }

        var motion = rigidbody.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (body.MotionType != motion)
        {
            body.MotionType = motion;
            _dirty = true;
            if (motion == MotionType.Kinematic)
            {
                body.Velocity = JVector.Zero;
                body.AngularVelocity = JVector.Zero;
                rigidbody.State.PendingForce = Vector3.Zero;
                rigidbody.State.PendingTorque = Vector3.Zero;
            }
            else
            {
                rigidbody.State.MassDirty = true;
                body.SetActivationState(true);
            }

            // Triangle meshes may only move with kinematic bodies: rebuild them for the new motion.
            for (var i = 0; i < _colliders.Count; i++)
            {
                if (_colliders[i] is MeshCollider { Convex: false } mesh && mesh.State.Owner == rigidbody)
                {
                    mesh.State.NeedsRebuild = true;
                    _dirty = true;
                }
            }
        }

        body.AffectedByGravity = rigidbody.UseGravity;
        var step = _dampingStep > 0 ? _dampingStep : 0.01f;
        body.Damping = (DampingPerStep(rigidbody.Drag, step), DampingPerStep(rigidbody.AngularDrag, step));
    }

    /// <summary>The body's transform was moved through the body: the body follows at once, keeping its velocities.</summary>
    internal void Teleport(Rigidbody rigidbody)
    {
        if (rigidbody.State.Body is null)
        {
            return;
        }

        SyncBody(rigidbody);
    }

    internal bool ShouldCollide(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape ownedA || proxyB is not IColliderShape ownedB)
        {
            return true;
        }

        if (ReferenceEquals(((RigidBodyShape)proxyA).RigidBody, ((RigidBodyShape)proxyB).RigidBody))
        {
            return false;
        }

        var a = ownedA.Collider;
        var b = ownedB.Collider;
        if ((_layerCollisionMasks[a.GameObject.Layer] & (1 << b.GameObject.Layer)) == 0)
        {
            return false;
        }

        return _ignoredPairs.Count == 0 || !_ignoredPairs.Contains(new ColliderPair(a, b));
    }

    private static bool InMask(Collider collider, int layerMask) => (layerMask & (1 << collider.GameObject.Layer)) != 0;

    private static float DampingPerStep(float drag, float step) => Math.Clamp(drag * step, 0f, 1f);

    private static void CheckLayer(int layer, string name)
    {
        if ((uint)layer >= Layers.Count)
        {
            throw new ArgumentOutOfRangeException(name, layer, "a layer is a number from 0 to 31");
        }
    }

    /// <summary>Adds a hit, keeping one hit per collider (its nearest) and, when full, the nearest hits.</summary>
    private static int AddHit(RaycastHit[] results, int count, in RaycastHit hit)
    {
        var farthest = -1;
        for (var i = 0; i < count; i++)
        {
            if (ReferenceEquals(results[i].Collider, hit.Collider))
            {
                if (hit.Distance < results[i].Distance)
                {
                    results[i] = hit;
                }

                return count;
            }

            if (farthest < 0 || results[i].Distance > results[farthest].Distance)
            {
                farthest = i;
            }
        }

        if (count < results.Length)
        {
            results[count] = hit;
            return count + 1;
        }

        if (farthest >= 0 && hit.Distance < results[farthest].Distance)
        {
            results[farthest] = hit;
        }

        return count;
    }

    /// <summary>True when the ray enters <paramref name="box"/>, grown by <paramref name="grow"/> on every side, within <paramref name="maxDistance"/>.</summary>
    private static bool RayMeetsBox(Ray ray, in JBoundingBox box, float grow, float maxDistance)
    {
        var near = 0f;
        var far = maxDistance;
        return Slab(ray.Origin.X, ray.Direction.X, box.Min.X - grow, box.Max.X + grow, ref near, ref far)
            && Slab(ray.Origin.Y, ray.Direction.Y, box.Min.Y - grow, box.Max.Y + grow, ref near, ref far)
            && Slab(ray.Origin.Z, ray.Direction.Z, box.Min.Z - grow, box.Max.Z + grow, ref near, ref far);
    }

    private static bool Slab(float origin, float direction, float min, float max, ref float near, ref float far)
    {
        if (direction == 0)
        {
            return origin >= min && origin <= max;
        }

        var t0 = (min - origin) / direction;
        var t1 = (max - origin) / direction;
        if (t0 > t1)
        {
            (t0, t1) = (t1, t0);
        }

        near = MathF.Max(near, t0);
        far = MathF.Min(far, t1);
        return near <= far;
    }

    /// <summary>The box a sphere sweeps through; unbounded along the axes it moves on when the distance is.</summary>
    private static JBoundingBox SweptBox(Ray ray, float radius, float maxDistance)
    {
        var start = ray.Origin;
        var direction = ray.Direction;
        var end = new Vector3(
            EndCoordinate(start.X, direction.X, maxDistance),
            EndCoordinate(start.Y, direction.Y, maxDistance),
            EndCoordinate(start.Z, direction.Z, maxDistance));
        var grow = new Vector3(radius);
        return new JBoundingBox((Vector3.Min(start, end) - grow).ToJitter(), (Vector3.Max(start, end) + grow).ToJitter());
    }

    private static float EndCoordinate(float start, float direction, float distance) =>
        direction == 0 ? start : float.IsPositiveInfinity(distance) ? (direction > 0 ? float.PositiveInfinity : float.NegativeInfinity) : start + (direction * distance);

    private void OnFixedUpdate()
    {
        if (AutoSimulation && !_disposed)
        {
            Step(_owner.Time.FixedDeltaTime);
        }
    }

    private void Step(float seconds)
    {
        ThrowIfDisposed();
        SyncTransforms();
        var steps = Math.Max(1, (int)MathF.Ceiling((seconds / MaxWorldStep) - 1e-3f));
        var step = seconds / steps;
        if (step != _dampingStep)
        {
            _dampingStep = step;
            for (var i = 0; i < _bodies.Count; i++)
            {
                ApplySettings(_bodies[i]);
            }
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            ApplyPendingForces(_bodies[i], seconds);
        }

        for (var s = 0; s < steps; s++)
        {
            _world.Step(step, false);
            LimitSpin();
        }

        for (var i = 0; i < _bodies.Count; i++)
        {
            WriteBack(_bodies[i]);
        }

        // The transforms written back are where the bodies are: no sync is owed for them.
        if (!_dirty)
        {
            _syncedTransformChanges = Transform.ChangeCount;
        }
    }

    private void ApplyPendingForces(Rigidbody rigidbody, float seconds)
    {
        var state = rigidbody.State;
        if (state.PendingForce == Vector3.Zero && state.PendingTorque == Vector3.Zero)
        {
            return;
        }

        var body = state.Body!;
        if (body.MotionType == MotionType.Dynamic)
        {
            body.SetActivationState(true);
            body.Velocity += (state.PendingForce * (seconds / rigidbody.Mass)).ToJitter();
            var torque = (state.PendingTorque * seconds).ToJitter();
            body.AngularVelocity += JVector.Transform(torque, body.Data.InverseInertiaWorld);
        }

        state.PendingForce = Vector3.Zero;
        state.PendingTorque = Vector3.Zero;
    }

    private void LimitSpin()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            var rigidbody = _bodies[i];
            var body = rigidbody.State.Body!;
            if (body.MotionType != MotionType.Dynamic || !body.IsActive)
            {
                continue;
            }

            var spin = body.AngularVelocity;
            var limit = rigidbody.MaxAngularVelocity;
            var squared = spin.LengthSquared();
            if (squared > limit * limit)
            {
                body.AngularVelocity = spin * (limit / MathF.Sqrt(squared));
            }
        }
    }

    private static void WriteBack(Rigidbody rigidbody)
    {
        var state = rigidbody.State;
        var body = state.Body!;
        if (body.MotionType != MotionType.Dynamic)
        {
            return;
        }

        var position = body.Position.ToNumerics();
        var rotation = body.Orientation.ToNumerics();
        var transform = rigidbody.Transform;
        if (position != state.SyncedPosition)
        {
            transform.Position = position;
            state.SyncedPosition = transform.Position;
        }

        if (rotation != state.SyncedRotation)
        {
            transform.Rotation = rotation;
            state.SyncedRotation = transform.Rotation;
        }
    }

    private void SyncBody(Rigidbody rigidbody)
    {
        var state = rigidbody.State;
        var body = state.Body!;
        var transform = rigidbody.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        var moved = false;
        if (position != state.SyncedPosition)
        {
            state.SyncedPosition = position;
            body.Position = position.ToJitter();
            moved = true;
        }

        if (rotation != state.SyncedRotation)
        {
            state.SyncedRotation = rotation;
            body.Orientation = rotation.ToJitter();
            moved = true;
        }

        if (moved)
        {
            RefreshTree(body);
        }
    }

    private void SyncCollider(Collider collider)
    {
        var state = collider.State;
        var frame = FrameOf(collider);
        if (state.NeedsRebuild || state.BuiltVersion != collider.GeometryVersion || frame != state.BuiltFrame)
        {
            Rebuild(collider, frame);
        }

        if (state.StaticBody is not { } body)
        {
            return;
        }

        var transform = collider.Transform;
        var position = transform.Position;
        var rotation = transform.Rotation;
        if (position != state.SyncedPosition || rotation != state.SyncedRotation)
        {
            state.SyncedPosition = position;
            state.SyncedRotation = rotation;
            body.Position = position.ToJitter();
            body.Orientation = rotation.ToJitter();
            RefreshTree(body);
        }
    }

    /// <summary>The collider's place in its body's frame, from local poses so that it stays exact while the body moves.</summary>
    private static ShapeFrame FrameOf(Collider collider)
    {
        var transform = collider.Transform;
        var scale = transform.LossyScale;
        if (collider.State.Owner is not { } owner || owner.Transform == transform)
        {
            return new ShapeFrame(Vector3.Zero, Quaternion.Identity, scale);
        }

        var bodyTransform = owner.Transform;
        var position = Vector3.Zero;
        var rotation = Quaternion.Identity;
        for (var current = transform; current is not null && current != bodyTransform; current = current.Parent)
        {
            position = current.LocalPosition + Vector3.Transform(position * current.LocalScale, current.LocalRotation);
            rotation = Quaternion.Concatenate(rotation, current.LocalRotation);
        }

        return new ShapeFrame(position * bodyTransform.LossyScale, rotation, scale);
    }

    private void Rebuild(Collider collider, ShapeFrame frame)
    {
        var state = collider.State;
        DetachShapes(collider);
        state.NeedsRebuild = false;
        state.BuiltVersion = collider.GeometryVersion;
        state.BuiltFrame = frame;
        var owner = state.Owner;
        if (owner is null && state.StaticBody is null)
        {
            var staticBody = _world.CreateRigidBody();
            staticBody.Tag = collider;
            staticBody.MotionType = MotionType.Static;
            state.SyncedPosition = collider.Transform.Position;
            state.SyncedRotation = collider.Transform.Rotation;
            staticBody.Position = state.SyncedPosition.ToJitter();
            staticBody.Orientation = state.SyncedRotation.ToJitter();
            state.StaticBody = staticBody;
        }

        if (owner is not null && owner.IsKinematic == false && collider is MeshCollider { Convex: false })
        {
            if (!state.FailureLogged)
            {
                state.FailureLogged = true;
                _owner.Log.Error($"the mesh collider of '{collider.Name}' is not convex and cannot move with a dynamic body; set Convex or make the body kinematic");
            }

            return;
        }

        try
        {
            collider.CreateShapes(frame, state.Shapes);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            state.Shapes.Clear();
            if (!state.FailureLogged)
            {
                state.FailureLogged = true;
                _owner.Log.Error($"the collider of '{collider.Name}' has no usable shape: {e.Message}");
            }

            return;
        }

        var body = owner?.State.Body ?? state.StaticBody!;
        for (var i = 0; i < state.Shapes.Count; i++)
        {
            body.AddShape(state.Shapes[i], MassInertiaUpdateMode.Preserve);
        }

        if (owner is not null)
        {
            owner.State.MassDirty = true;
        }
    }

    private void DetachShapes(Collider collider)
    {
        var shapes = collider.State.Shapes;
        if (shapes.Count == 0)
        {
            return;
        }

        var body = shapes[0].RigidBody;
        if (body is not null)
        {
            for (var i = 0; i < shapes.Count; i++)
            {
                body.RemoveShape(shapes[i], MassInertiaUpdateMode.Preserve);
            }
        }

        shapes.Clear();
        if (collider.State.Owner is { } owner)
        {
            owner.State.MassDirty = true;
        }
    }

    private void RebuildTopology()
    {
        _topologyDirty = false;
        _syncedParentChanges = Transform.ParentChangeCount;
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var state = collider.State;
            var owner = FindOwner(collider);
            if (owner == state.Owner)
            {
                continue;
            }

            DetachShapes(collider);
            if (owner is not null && state.StaticBody is { } staticBody)
            {
                _world.Remove(staticBody);
                state.StaticBody = null;
            }

            state.Owner = owner;
            state.NeedsRebuild = true;
        }
    }

    private Rigidbody? FindOwner(Collider collider)
    {
        for (var current = collider.Transform; current is not null; current = current.Parent)
        {
            var rigidbody = current.GameObject.GetComponent<Rigidbody>();
            if (rigidbody is not null && rigidbody.State.World == this)
            {
                return rigidbody;
            }
        }

        return null;
    }

    private void UpdateMass(Rigidbody rigidbody)
    {
        var state = rigidbody.State;
        var body = state.Body!;
        if (body.MotionType != MotionType.Dynamic)
        {
            return;
        }

        state.MassDirty = false;
        try
        {
            body.SetMassInertia(rigidbody.Mass);
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or NotSupportedException)
        {
            _owner.Log.Error($"the body of '{rigidbody.Name}' has shapes without a volume and keeps its last mass: {e.Message}");
        }
    }

    private void RefreshTree(JitterBody body)
    {
        var shapes = body.Shapes;
        for (var i = 0; i < shapes.Count; i++)
        {
            _world.DynamicTree.Update(shapes[i]);
        }
    }

    /// <summary>Wakes the bodies on two layers and drops their contacts, so that a new filter applies to resting piles too.</summary>
    private void WakeLayers(int layerA, int layerB)
    {
        for (var i = 0; i < _colliders.Count; i++)
        {
            var collider = _colliders[i];
            var layer = collider.GameObject.Layer;
            if ((layer == layerA || layer == layerB) && collider.State.Owner?.State.Body is { } body && body.MotionType == MotionType.Dynamic)
            {
                body.ClearContactCache();
                body.SetActivationState(true);
            }
        }
    }

    private void DropContacts(Collider a, Collider b)
    {
        var shapesA = a.State.Shapes;
        var shapesB = b.State.Shapes;
        for (var i = 0; i < shapesA.Count; i++)
        {
            for (var j = 0; j < shapesB.Count; j++)
            {
                if (_world.GetArbiter(shapesA[i].ShapeId, shapesB[j].ShapeId, out var arbiter)
                    || _world.GetArbiter(shapesB[j].ShapeId, shapesA[i].ShapeId, out arbiter))
                {
                    _world.Remove(arbiter);
                    a.State.Owner?.State.Body?.SetActivationState(true);
                    b.State.Owner?.State.Body?.SetActivationState(true);
                }
            }
        }
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}
