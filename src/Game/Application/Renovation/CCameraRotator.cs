using System.Numerics;
using Application.Cameras;
using Application.GameModeData;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using UI.Menus;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>
/// Turns the renovation camera's orbit root with the player's drags: a target rotation kept within the pitch and yaw
/// limits of the active orbit (or the defaults), coasting after the finger lifts, a rubber-band overshoot near the yaw
/// limits that springs back, and an eased follow of the target every frame. Dialogues, overlays, cinematic parts, mode
/// changes and blockers lock the rotation; a camera mimic point turns the orbit so the camera side faces it.
/// </summary>
public sealed class CCameraRotator : Behaviour, IConstructable, IInitializable, IIHaveChildFrameworkComponents
{
    /// <summary>The yaw half-range, in degrees, without an orbit.</summary>
    public const float DefaultHorizontalRotationRange = 60f;

    /// <summary>The pitch range, in degrees, without an orbit.</summary>
    public static readonly Vector2 DefaultVerticalRotationRange = new(-5f, 35f);

    /// <summary>Degrees turned per screen pixel of drag: a drag across the reference width turns about 340°.</summary>
    public const float DefaultSensitivity = 0.18f;

    private const float RubberZone = 5f;
    private const float RubberPowerLimit = 20f;
    private const float RubberRelease = 20f;
    private const float Smoothing = 25f;
    private const float SideOffset = -0.75f;
    private const float SideOffsetSeconds = 0.1f;

    private readonly HashSet<CLockObject> _rotationLockers = [];
    private readonly CLockObject _gameModeLock = new("GameModeLock");
    private readonly CLockObject _overlayLock = new("OverlayTransition");
    private readonly CLockObject _cinematicOverlayLock = new("CinematicOverlay");
    private readonly CLockObject _dialogueLock = new("DialogueLock");
    private CIdleCameraRotator? _idleCameraRotator;
    private Quaternion? _rotationBeforeMimicPointSet;
    private Transform? _lastKnownMimicPoint;
    private Vector3 _defaultOrbitPosition;
    private CCameraOrbits? _cameraOrbits;
    private Quaternion _targetRotation = Quaternion.Identity;
    private Vector2 _rawMovementDelta;
    private Vector2 _movementDelta;
    private Vector2 _rubberDeltaPower;
    private Vector2 _rubberDelta;
    private bool _keyPressed;
    private IEventBus? _eventBus;
    private Action<CCameraOrbit?>? _orbitChanged;

    /// <summary>Scene reference: the orbit point used while no camera orbit is registered; its yaw centres the yaw limits.</summary>
    public Transform? _defaultOrbitPoint;

    /// <summary>Scene reference: the node between the orbit root and the camera whose local x shifts the view sideways.</summary>
    public Transform? _sideOffsetParent;

    /// <summary>Scene reference: the node that is turned.</summary>
    public Transform? _orbitRoot;

    /// <summary>Degrees of rotation per unit of drag movement.</summary>
    public float _sensitivity = DefaultSensitivity;

    /// <summary>Where the orbit root is heading.</summary>
    public Quaternion TargetRotation => _targetRotation;

    /// <summary>The current rubber-band angles, in degrees (x: yaw).</summary>
    public Vector2 RubberDelta => _rubberDelta;

    /// <summary>The accumulated over-stretch at the yaw limits, each component within ±20.</summary>
    public Vector2 RubberDeltaPower => _rubberDeltaPower;

    /// <summary>The last drag delta, decaying while no finger is down.</summary>
    public Vector2 MovementDelta => _movementDelta;

    /// <summary>The last mimic point received, or null.</summary>
    public Transform? LastKnownMimicPoint => _lastKnownMimicPoint;

    /// <summary>True while any locker is held.</summary>
    public bool IsLocked => _rotationLockers.Count > 0;

    private Transform OrbitRoot => _orbitRoot ?? throw new InvalidOperationException($"'{Name}' has no orbit root set");

    [Inject]
    public void Inject(IEventBus eventBus, CCameraOrbits cameraOrbits)
    {
        _eventBus = eventBus;
        _cameraOrbits = cameraOrbits;
    }

    /// <inheritdoc />
    public IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents() => [IdleRotator];

    public void Construct()
    {
        _defaultOrbitPosition = Transform.Position;
        RotateImmediately(OrbitRoot.Rotation);
    }

    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException($"'{Name}' was initialized before it was injected.");
        bus.Subscribe<CSetActiveCinematicOverlaySignal>(s => SetLocker(_cinematicOverlayLock, s.State));
        bus.Subscribe<CSetCameraMimicTransformSignal>(s => SetMimicPoint(s.Target));
        bus.Subscribe<CFullScreenOverlayActivatedSignal>(s => SetLocker(_overlayLock, s.State));
        bus.Subscribe<CBlockCameraRotationSignal>(s => SetLocker(s.Blocker, s.State));
        bus.Subscribe<CGameModeDeactivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                SetLocker(_gameModeLock, true);
        });
        bus.Subscribe<CGameModeActivatedSignal>(s =>
        {
            if (s.GameMode.Id == EGameMode.Renovation)
                SetLocker(_gameModeLock, false);
        });
        bus.Subscribe<CDialogueStartedSignal>(_ => SetLocker(_dialogueLock, true));
        bus.Subscribe<CDialogueFinishedSignal>(_ => SetLocker(_dialogueLock, false));
        bus.Subscribe<CDialogueSkippedSignal>(_ => SetLocker(_dialogueLock, false));
        bus.Subscribe<CMenuCloseStartSignal>(s => MoveSideOffset(s.MenuId, 0f));
        bus.Subscribe<CMenuOpenStartSignal>(s => MoveSideOffset(s.MenuId, SideOffset));
        bus.Subscribe<CDragUpdateSignal>(OnDragUpdate);
        bus.Subscribe<CDragStartSignal>(_ => OnDragStart());
        bus.Subscribe<CDragEndSignal>(_ => OnDragEnd());
        _orbitChanged = OnActiveOrbitChanged;
        _cameraOrbits?.ActiveOrbitChanged.Subscribe(_orbitChanged);
    }

    /// <summary>The active orbit's node, else the default orbit point.</summary>
    public Transform GetOrbitPoint() =>
        _cameraOrbits?.GetActiveOrbit() is { } orbit ? orbit.Transform : _defaultOrbitPoint ?? Transform;

    /// <summary>Sets the target rotation and the orbit root's rotation at once.</summary>
    public void RotateImmediately(Quaternion rotation)
    {
        _targetRotation = rotation;
        OrbitRoot.LocalRotation = rotation;
    }

    /// <summary>
    /// Turns the target rotation by <paramref name="x"/> degrees of pitch and <paramref name="y"/> of yaw, the pitch
    /// clamped to its range and the yaw to the half-range around the orbit point's yaw, measured as the shortest turn
    /// from that centre so that limits reaching past ±180° hold without a jump.
    /// </summary>
    public void Rotate(float x, float y)
    {
        var euler = Rotations.ToEuler(_targetRotation);
        var (pitchMin, pitchMax, range) = Limits();
        var pitch = Math.Clamp(CCameraAngles.AroundZero(euler.X + x), pitchMin, pitchMax);
        var centre = CCameraAngles.AroundZero(GetOrbitPoint().EulerAngles.Y);
        var offset = Math.Clamp(CCameraAngles.DeltaAngle(centre, euler.Y + y), -range, range);
        var yaw = CCameraAngles.AroundZero(centre + offset);
        _targetRotation = Rotations.Euler(pitch, yaw, euler.Z);
    }

    /// <summary>The frame's late step, with the frame's scaled and real durations.</summary>
    public void Step(float deltaTime, float unscaledDeltaTime)
    {
        var root = OrbitRoot;
        var range = Limits().Range;

        // Rubber power: the drag pushes against a yaw limit from within the zone next to it.
        var offset = CCameraAngles.DeltaAngle(GetOrbitPoint().EulerAngles.Y, root.EulerAngles.Y);
        if (MathF.Abs(offset) >= range - RubberZone)
            _rubberDeltaPower.X += _rawMovementDelta.X * _sensitivity;
        _rubberDeltaPower = Vector2.Clamp(_rubberDeltaPower, new Vector2(-RubberPowerLimit), new Vector2(RubberPowerLimit));
        _rubberDelta = new Vector2(CCameraAngles.RubberAngle(_rubberDeltaPower.X), CCameraAngles.RubberAngle(_rubberDeltaPower.Y));

        _rawMovementDelta = Vector2.Zero;
        if (!_keyPressed)
            _rubberDeltaPower += -_rubberDeltaPower * MathF.Min(1f, RubberRelease * unscaledDeltaTime);

        root.Position = _cameraOrbits?.GetActiveOrbit() is { } orbit ? orbit.Transform.Position : _defaultOrbitPosition;

        if (!_keyPressed)
        {
            _movementDelta += -_movementDelta * MathF.Min(1f, Smoothing * deltaTime);
            Rotate(-_movementDelta.Y * _sensitivity, _movementDelta.X * _sensitivity);
        }

        if (!IsLocked)
        {
            var idle = IdleRotator.GetMovement(root.EulerAngles);
            Rotate(idle.X, idle.Y);
        }

        var goal = Rotations.Euler(0f, _rubberDelta.X, _rubberDelta.Y) * _targetRotation;
        root.LocalRotation = Quaternion.Slerp(root.LocalRotation, goal, MathF.Min(1f, Smoothing * deltaTime));
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var time = GameObject.World.Time;
        Step(time.DeltaTime, time.UnscaledDeltaTime);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_orbitChanged is not null)
            _cameraOrbits?.ActiveOrbitChanged.Unsubscribe(_orbitChanged);
    }

    private CIdleCameraRotator IdleRotator => _idleCameraRotator ??= new CIdleCameraRotator(GameObject.World.Time);

    private (float PitchMin, float PitchMax, float Range) Limits() =>
        _cameraOrbits?.GetActiveOrbit() is { } orbit
            ? (orbit.VerticalRotationRange.X, orbit.VerticalRotationRange.Y, orbit.RotationRange)
            : (DefaultVerticalRotationRange.X, DefaultVerticalRotationRange.Y, DefaultHorizontalRotationRange);

    private void SetLocker(CLockObject locker, bool held)
    {
        if (held)
            _rotationLockers.Add(locker);
        else
            _rotationLockers.Remove(locker);
    }

    private void OnDragStart()
    {
        _keyPressed = true;
        if (IsLocked)
            return;

        _rawMovementDelta = Vector2.Zero;
        _movementDelta = Vector2.Zero;
    }

    private void OnDragUpdate(CDragUpdateSignal signal)
    {
        if (IsLocked)
            return;

        _movementDelta = _rawMovementDelta = signal.MovementDelta;
        Rotate(-signal.MovementDelta.Y * _sensitivity, signal.MovementDelta.X * _sensitivity);
    }

    private void OnDragEnd()
    {
        _rawMovementDelta = Vector2.Zero;
        _keyPressed = false;
    }

    private void OnActiveOrbitChanged(CCameraOrbit? orbit)
    {
        if (orbit is null)
            return;

        OrbitRoot.Position = orbit.Transform.Position;
        RotateImmediately(orbit.Transform.Rotation);
    }

    private void SetMimicPoint(Transform? target)
    {
        _lastKnownMimicPoint = target;
        var root = OrbitRoot;
        if (target is not null)
        {
            _rotationBeforeMimicPointSet = root.Rotation;
            var towards = root.Position - target.Position;
            var direction = towards.Length() <= 0.00001f ? Vector3.Zero : Vector3.Normalize(towards);
            var wanted = Rotations.ToEuler(CCameraAngles.LookRotation(direction));
            var current = Rotations.ToEuler(CCameraAngles.LookRotation(root.Forward));
            Rotate(CCameraAngles.DeltaAngle(current.X, wanted.X), CCameraAngles.DeltaAngle(current.Y, wanted.Y));
            RotateImmediately(_targetRotation);
            return;
        }

        if (_rotationBeforeMimicPointSet is { } before)
            RotateImmediately(before);
    }

    private void MoveSideOffset(int menuId, float x)
    {
        if (menuId != (int)EMenuId.SelectTexture || _sideOffsetParent is null)
            return;

        _sideOffsetParent.TweenLocalMoveX(x, SideOffsetSeconds);
    }
}
