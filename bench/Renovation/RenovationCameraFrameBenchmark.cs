/*
 * Measures the camera rig's per-frame steps by calling them directly, without stepping a frame
 * loop. Setup builds the rig and wires the rotator and camera to one event bus; two further setups
 * send signals on that bus to put the rig into a drag or a follow. All three benchmarks then run
 * the same frame helper, so they differ only in the state the rig is in and in the follow case's
 * moving point.
 */
using System.Numerics;
using Application.Cameras;
using Application.Renovation;
using Application.Signals;
using BenchmarkDotNet.Attributes;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Selk.Bench.Renovation;

/// <summary>
/// The renovation camera rig's late steps of one frame: the orbit rotator's seven steps and the camera's follow or
/// glide, at rest, while a drag holds the view against the yaw limit, and while the camera follows a mimic point.
/// None of them allocates.
/// </summary>
[MemoryDiagnoser]
public class RenovationCameraFrameBenchmark
{
    private const float Dt = 1f / 60f;

    private CCameraRotator _rotator = null!;
    private CRenovationCamera _camera = null!;
    private CRootEventBus _bus = null!;
    private Transform _mimicPoint = null!;
    /// <summary>
    /// Running clock handed to the camera; it grows by Dt with each frame and carries on across
    /// invocations.
    /// </summary>
    private double _now;

    [GlobalSetup]
    public void Setup()
    {
        var pump = new TestFramePump();
        var world = new World(pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _bus = new CRootEventBus();
        var orbits = new GameObject("CameraOrbits").AddComponent<CCameraOrbits>();
        orbits.Construct();
        var root = new GameObject("Scene").Transform;
        (_rotator, _camera) = CTovarnSceneBuilder.Rig(root);
        // The rotator is given the orbits, which are constructed by now; both parts are then
        // injected first, constructed next and initialized last.
        _rotator.Inject(_bus, orbits);
        _rotator.Construct();
        _rotator.Initialize();
        _camera.Inject(_bus);
        _camera.InjectRenovation(_bus);
        _camera.Construct();
        _camera.Initialize();
        _mimicPoint = new GameObject("MimicPoint").Transform;
        _mimicPoint.Position = new Vector3(2f, 5f, 9f);
    }

    /// <summary>
    /// A targeted setup runs in place of the general one for its benchmark, so it must call Setup
    /// itself before it sends any signal.
    /// </summary>
    [GlobalSetup(Target = nameof(DragAtTheLimit))]
    public void SetupDrag()
    {
        Setup();
        _bus.Send(new CDragStartSignal(Vector2.Zero, 0));
        // Moves 2000 along x in one update. No drag end is sent, so the drag is still held while
        // frames are measured.
        _bus.Send(new CDragUpdateSignal(Vector2.Zero, 0, new Vector2(2000f, 0f), Vector2.Zero));
    }

    [GlobalSetup(Target = nameof(FollowingAMimicPoint))]
    public void SetupFollow()
    {
        Setup();
        _bus.Send(new CSetCameraMimicTransformSignal(_mimicPoint));
    }

    [Benchmark(Baseline = true)]
    public Quaternion AtRest() => Frame();

    [Benchmark]
    public Quaternion DragAtTheLimit() => Frame();

    [Benchmark]
    public Quaternion FollowingAMimicPoint()
    {
        // Nudges the point on each call, so the camera has a moving target and can't come to rest
        // on it.
        _mimicPoint.Position += new Vector3(0.001f, 0f, 0f);
        return Frame();
    }

    private Quaternion Frame()
    {
        _now += Dt;
        // The rotator steps before the camera, within the same frame time.
        _rotator.Step(Dt, Dt);
        _camera.Step(Dt, _now);
        return _rotator.TargetRotation;
    }
}
