using System.Numerics;
using Application.Cameras;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>
/// The renovation scene's camera: at rest under the orbit rig; given a mimic transform it snaps onto it and follows it
/// every frame, easing back onto it after advanced movement ends, and with none (or the target gone) it glides back to
/// its rest pose.
/// </summary>
public sealed class CRenovationCamera : CBaseCamera
{
    private const float AdvancedMovementDelay = 0.2f;
    private const float ReturnSpeed = 5f;

    private double? _advancedMovementDeactivationTime;
    private Transform? _transformToMimic;
    private Transform? _cameraTransform;
    private bool _mimickingPaused;
    private IEventBus? _eventBus;

    /// <summary>The current mimic transform, or null.</summary>
    public Transform? TransformToMimic => _transformToMimic;

    /// <summary>True while advanced movement suspends the following.</summary>
    public bool MimickingPaused => _mimickingPaused;

    [Inject]
    public void InjectRenovation(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public override void Construct()
    {
        base.Construct();
        _cameraTransform = Camera.Transform;
    }

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        var bus = _eventBus ?? throw new InvalidOperationException($"'{Name}' was initialized before it was injected.");
        bus.Subscribe<CDeactivateAdvancedCameraMovementSignal>(_ =>
        {
            _advancedMovementDeactivationTime = GameObject.World.Time.Time;
            _mimickingPaused = false;
        });
        bus.Subscribe<CActivateAdvancedCameraMovementSignal>(_ => _mimickingPaused = true);
        bus.Subscribe<CSetCameraMimicTransformSignal>(s => SetMimicTransform(s.Target));
    }

    /// <summary>The frame's late step, with the frame's scaled duration and the scene clock now.</summary>
    public void Step(float deltaTime, double now)
    {
        var camera = CameraTransform;
        if (!_mimickingPaused && EngineObject.IsAlive(_transformToMimic))
        {
            var t = MimicSmoothingFactor(deltaTime, now);
            camera.Position = Vector3.Lerp(camera.Position, _transformToMimic!.Position, Math.Clamp(t, 0f, 1f));
            camera.Rotation = Quaternion.Slerp(camera.Rotation, _transformToMimic.Rotation, MathF.Min(1f, t));
            return;
        }

        var s = MathF.Min(1f, ReturnSpeed * deltaTime);
        camera.LocalPosition = Vector3.Lerp(camera.LocalPosition, Vector3.Zero, s);
        camera.LocalRotation = Quaternion.Slerp(camera.LocalRotation, Quaternion.Identity, s);
    }

    /// <inheritdoc />
    protected override void LateUpdate()
    {
        var time = GameObject.World.Time;
        Step(time.DeltaTime, time.Time);
    }

    private Transform CameraTransform => _cameraTransform ??= Camera.Transform;

    private float MimicSmoothingFactor(float deltaTime, double now) =>
        _advancedMovementDeactivationTime is { } since
            ? MathF.Max((float)(now - since) - AdvancedMovementDelay, ReturnSpeed * deltaTime)
            : 1f;

    private void SetMimicTransform(Transform? target)
    {
        _advancedMovementDeactivationTime = null;
        _mimickingPaused = false;
        _transformToMimic = target;
        var camera = CameraTransform;
        if (target is null)
        {
            camera.LocalPosition = Vector3.Zero;
            camera.LocalRotation = Quaternion.Identity;
            return;
        }

        camera.Position = target.Position;
        camera.Rotation = target.Rotation;
    }
}
