/*
 * Exercises the camera components in a headless world whose frames are stepped by the test.
 * Components are built by hand in the order Inject, Construct, Initialize, and are then driven by
 * bus signals, transform changes or destruction. Several tests collect values before destroying an
 * object and assert at the end, so the position of a check does not tell when its value was taken.
 * The last test goes through the container to check the installers' wiring.
 */
using System.Numerics;
using Application.Cameras;
using Application.GameModeData;
using Application.Signals;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ZelkorEngine;

namespace Game.Tests.Cameras;

/// <summary>The scene cameras, the main camera's screen positions, the orbit registry and the screen reference, in a headless 1260 × 600 world.</summary>
public sealed class CameraTests
{
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CRootEventBus _bus = new();

    public CameraTests()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        RenderWorld.Of(_world).ScreenWidth = 1260;
        RenderWorld.Of(_world).ScreenHeight = 600;
    }

    private T CameraObject<T>(string name)
        where T : Component, new()
    {
        var obj = new GameObject(name);
        // The Camera is added first, so it is already on the object when T is added.
        obj.AddComponent<Camera>();
        return obj.AddComponent<T>();
    }

    [Fact]
    public void A_camera_starts_on_its_default_layers_and_every_activation_restores_them_after_a_blank()
    {
        var camera = CameraObject<CGameCamera>("LevelCamera");
        // Bit 0 plus the SelectableItem bit gives the 65 expected below: 1 + 64.
        camera.DefaultCullingMask = 1 | (1 << Layers.SelectableItem);
        camera.Inject(_bus);
        camera.Construct();
        camera.Initialize();
        var started = camera.Camera.CullingMask;
        // Blanking clears the culling mask and also turns post-processing off; the activation
        // signal must restore both.
        camera.DisableRenderingMask();
        var blank = (camera.Camera.CullingMask, camera.Camera.PostProcessing);
        _bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));

        Assert.Equal((65, 0, false), (started, blank.CullingMask, blank.PostProcessing));
        Assert.Equal((65, true), (camera.Camera.CullingMask, camera.Camera.PostProcessing));

        EngineObject.Destroy(camera.GameObject);
        _pump.Step();
        // There is no assertion here: the test passes if sending the signal after the camera's
        // destruction does not throw.
        _bus.Send(new CGameModeActivatedSignal(new CTovarnGameModeData()));
    }

    [Fact]
    public void A_mimic_camera_takes_its_targets_pose_after_the_updates_and_keeps_the_last_one_when_the_target_dies()
    {
        var mimic = CameraObject<CMimicCamera>("CutsceneCamera");
        var target = new GameObject("Rig").Transform;
        target.Position = new Vector3(1, 2, 3);
        mimic.SetMimicTransform(target);
        // Read before any frame is stepped, which shows that SetMimicTransform copies the position
        // at once.
        var atOnce = mimic.Transform.Position;
        target.Position = new Vector3(4, 5, 6);
        target.Rotation = Rotations.Euler(new Vector3(10, 20, 0));
        _pump.Step();
        var followed = (mimic.Transform.Position, mimic.Transform.Rotation);
        EngineObject.Destroy(target.GameObject);
        // With the target gone, two more frames must neither throw nor move the camera.
        _pump.Step(2);

        Assert.Equal(new Vector3(1, 2, 3), atOnce);
        Assert.Equal((new Vector3(4, 5, 6), target.Rotation), followed);
        Assert.Equal(followed, (mimic.Transform.Position, mimic.Transform.Rotation));
    }

    [Fact]
    public void The_main_camera_answers_screen_positions_through_the_camera_of_the_last_mode_that_claimed_it()
    {
        var main = new CMainCamera(_bus);
        main.Initialize();
        var observable = CameraObject<CMainCameraObservable>("TovarnCamera");
        observable.GameMode = EGameMode.Renovation;
        observable.Inject(main, _bus);
        observable.Construct();
        observable.Initialize();
        var camera = observable.GetComponent<Camera>()!;
        camera.FieldOfView = 60f;

        // Asks over the bus and not on the camera object, so the handler registered by the main
        // camera is covered too.
        CProvideScreenPositionResponse? Ask(Vector3 point) =>
            _bus.ProcessTask<CProvideScreenPositionRequest, CProvideScreenPositionResponse>(new CProvideScreenPositionRequest(point));

        // Loading a mode other than the one set on the observable must not claim the main camera,
        // so the next question throws.
        _bus.Send(new CGameModeLoadedSignal(Game.Tests.GameModes.GameModeDataFixture.TripleMatch()));
        var unclaimed = Assert.Throws<InvalidOperationException>(() => Ask(Vector3.Zero));
        _bus.Send(new CGameModeLoadedSignal(new CTovarnGameModeData()));
        // With a 60 degree vertical field of view, the upper edge at depth 10 lies at 10 ·
        // tan(30°), about 5.77. This point therefore lands at the middle of the width, 1260 / 2 =
        // 630, at the full height of 600, with its depth of 10 kept as Z.
        var top = Ask(new Vector3(0f, 10f * MathF.Tan(MathF.PI / 6f), 10f))!.ScreenPosition;
        var centre = Ask(new Vector3(0f, 0f, 4f))!.ScreenPosition;
        EngineObject.Destroy(camera.GameObject);
        _pump.Step();

        // This runs after the destruction, so ActiveCamera still returns the destroyed camera,
        // although asking for a position through it throws below.
        Assert.Same(camera, main.ActiveCamera);
        Assert.Contains("claimed", unclaimed.Message, StringComparison.Ordinal);
        Assert.Equal(new Vector3(630f, 600f, 10f), Round(top));
        Assert.Equal(new Vector3(630f, 300f, 4f), Round(centre));
        Assert.Throws<InvalidOperationException>(() => Ask(Vector3.Zero));
    }

    [Fact]
    public void Orbits_the_newest_is_active_and_every_change_raises_the_orbit_now_active()
    {
        var orbits = new GameObject("Orbits").AddComponent<CCameraOrbits>();
        orbits.Construct();
        var raised = new List<string?>();
        orbits.ActiveOrbitChanged.Subscribe(o => raised.Add(o?.Name));
        CCameraOrbit Orbit(string name)
        {
            var orbit = new GameObject(name).AddComponent<CCameraOrbit>();
            orbit.Inject(orbits);
            orbit.Initialize();
            return orbit;
        }

        var a = Orbit("A");
        var b = Orbit("B");
        var active = orbits.GetActiveOrbit();
        // Removing an orbit that was never registered leaves B active but still raises the event,
        // which gives the second "B" in the list.
        orbits.UnregisterOrbit(new GameObject("Never").AddComponent<CCameraOrbit>());
        EngineObject.Destroy(b.GameObject);
        _pump.Step();
        orbits.UnregisterOrbit(a);
        orbits.UnregisterOrbit(a);

        Assert.Same(b, active);
        // In order: A registers, B registers, the unknown orbit is removed, B is destroyed and A
        // takes over, A is removed, and A is removed again with nothing left, which raises null
        // once more.
        Assert.Equal(["A", "B", "B", "A", null, null], raised);
        Assert.Equal((60f, new Vector2(-5f, 35f)), (a.RotationRange, a.VerticalRotationRange));
    }

    [Fact]
    public void The_screen_reference_on_a_1920_by_1080_screen()
    {
        // Attaching a backend of this size makes CScreen report 1920 by 1080 and not the size set
        // in the constructor.
        UiSystem.For(_world).Attach(new NullRenderBackend { Width = 1920, Height = 1080 }, null);

        // The factors match 1920 / 1890 and 1080 / 900, and 1890 / 900 is the reference ratio of
        // 2.1 checked last.
        Assert.Equal(1.015873f, CScreen.ReferenceWidthMod, 6);
        Assert.Equal(1.2f, CScreen.ReferenceHeightMod, 6);
        Assert.Equal(1.777778f, CScreen.ScreenRaito, 6);
        Assert.Equal(2.1f, CScreen.ReferenceScreenRaito);
    }

    [Fact]
    public void The_installer_extensions_make_the_main_camera_and_the_time_keeper_at_once_and_bind_the_scenes_orbits()
    {
        var harness = new Game.Tests.User.UserHarness();
        var orbits = new GameObject("Orbits").AddComponent<CCameraOrbits>();
        Infrastructure.Installers.CTimeAndCamerasInstallerExtension.InstallGameTime(harness.Container);
        Infrastructure.Installers.CTimeAndCamerasInstallerExtension.InstallCameras(harness.Container, orbits);
        harness.Container.ResolveRoots();
        // Sent before anything is resolved by hand. A time handler first made by the Resolve below
        // would have missed the signal, so one open period shows that ResolveRoots had already
        // created it.
        harness.Bus.Send(new CAnimationSpeedChangeableSignal(true));

        Assert.Equal(1, harness.Container.Resolve<Application.Time.CGameTimeHandler>().OpenPeriods);
        Assert.Same(orbits, harness.Container.Resolve<CCameraOrbits>());
        var unclaimed = Assert.Throws<InvalidOperationException>(() =>
            harness.Bus.ProcessTask<CProvideScreenPositionRequest, CProvideScreenPositionResponse>(new CProvideScreenPositionRequest(Vector3.Zero)));
        // The "claimed" message comes from the main camera itself, so it was listening on the bus
        // without being resolved here.
        Assert.Contains("claimed", unclaimed.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The projection goes through floating-point tangents, so positions are rounded to two
    /// decimals before the exact comparison.
    /// </summary>
    private static Vector3 Round(Vector3 v) => new(MathF.Round(v.X, 2), MathF.Round(v.Y, 2), MathF.Round(v.Z, 2));
}
