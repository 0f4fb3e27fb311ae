/*
 * Checks the factory that makes tutorial targets, for world objects and for UI rectangles, and its
 * binding in a container. A replaceable camera provider lets a test change the camera between two
 * calls on one target, which shows whether the target looks up its inputs again each time.
 */
using System.Numerics;
using Application.Cameras;
using Application.Tutorial;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace Game.Tests.Tutorial;

public sealed class TutorialWorldTargetTests
{
    public TutorialWorldTargetTests()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    [Fact]
    public void A_world_target_asks_for_the_current_camera_and_the_object_position_on_every_call()
    {
        var near = new GameObject("Near").AddComponent<Camera>();
        var far = new GameObject("Far").AddComponent<Camera>();
        far.Transform.Position = new Vector3(0f, 0f, -20f);
        var provider = new SwitchingCameraProvider { Camera = near };
        var item = new GameObject("Item").Transform;
        item.Position = new Vector3(0f, 0f, 10f);
        var target = new CTutorialTargetsFactory(provider).GetWordTarget(item);

        // The expected Z is the depth from the current camera. The near one at 0 sees the item at
        // 10, the far one at -20 sees it at 10 + 20 = 30, and after the item moves to 5 the depth
        // is 25.
        Assert.Equal(10f, target.GetScreenPosition().Z, 3);
        provider.Camera = far;
        Assert.Equal(30f, target.GetScreenPosition().Z, 3);
        item.Position = new Vector3(0f, 0f, 5f);
        Assert.Equal(25f, target.GetScreenPosition().Z, 3);
        Assert.Equal(far.WorldToScreenPoint(item.Position), target.GetScreenPosition());
    }

    [Fact]
    public void The_factory_makes_rect_targets_at_the_rectangle_centre()
    {
        var button = new GameObject("Button", withRectTransform: true);
        var rect = (RectTransform)button.Transform;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(40f, 20f);

        // The provider has no camera here, so the test also shows that rectangle targets do not
        // need one.
        var target = new CTutorialTargetsFactory(new SwitchingCameraProvider()).GetRectTarget(rect);

        Assert.IsType<CTutorialRectTarget>(target);
        // The pivot is the lower left corner, which lies at the origin, so the centre is half the
        // size: 20 by 10.
        Assert.Equal(new Vector3(20f, 10f, 0f), target.GetScreenPosition());
    }

    [Fact]
    public void The_scene_installer_extension_binds_one_factory_over_the_scene_camera_provider()
    {
        var container = new DiContainer();
        // The factory depends on the camera provider, so the container must know it by the time
        // the factory is resolved.
        container.BindInstance<ICameraProvider>(new SwitchingCameraProvider());
        container.InstallTutorialTargets();

        Assert.IsType<CTutorialTargetsFactory>(container.Resolve<ITutorialTargetsFactory>());
        // Two resolves must give one object, which fails if the binding becomes transient.
        Assert.Same(container.Resolve<ITutorialTargetsFactory>(), container.Resolve<ITutorialTargetsFactory>());
    }

    private sealed class SwitchingCameraProvider : ICameraProvider
    {
        /// <summary>
        /// Stays null until a test assigns it; only the world target test does, as it is the one
        /// that reads screen depth.
        /// </summary>
        public Camera Camera { get; set; } = null!;
    }
}
