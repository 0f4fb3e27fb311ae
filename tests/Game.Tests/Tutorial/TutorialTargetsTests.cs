/*
 * Covers where tutorial graphics point: at a UI rectangle, at a world point seen through a camera,
 * or at a rectangle registered under an id. The tests place objects at known positions in a blank
 * scene and compare the resulting points and sizes. Registration is checked against a small
 * dictionary-backed provider, which shows what an observable passed on.
 */
using System.Numerics;
using Application.Signals;
using Application.Tutorial;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.Rendering;

namespace Game.Tests.Tutorial;

public sealed class TutorialTargetsTests
{
    public TutorialTargetsTests()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
    }

    [Fact]
    public void A_rect_target_and_highlight_follow_the_rectangle_centre_in_the_world()
    {
        var parent = new GameObject("Canvas", withRectTransform: true);
        parent.Transform.Position = new Vector3(1000f, 0f, 0f);
        var button = new GameObject("Button", withRectTransform: true);
        button.Transform.SetParent(parent.Transform);
        var rect = (RectTransform)button.Transform;
        // With a zero pivot the local position is the rectangle's lower left corner, so the centre
        // differs from it and a target that returned the bare position would fail.
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = new Vector2(200f, 100f);
        rect.LocalPosition = new Vector3(50f, 60f, 0f);

        var highlight = new CShowTutorialHighlightSignal(rect, ETutorialHighlightRectType.Circle);
        var target = new CTutorialRectTarget(rect);

        // Parent, local offset and half the size add up: 1000 + 50 + 100 = 1150 across and 0 + 60
        // + 50 = 110 up.
        Assert.Equal(new Vector3(1150f, 110f, 0f), highlight.Target.Point);
        Assert.Equal(new Vector2(200f, 100f), highlight.Target.Size);
        Assert.Equal(new Vector3(1150f, 110f, 0f), target.GetScreenPosition());

        // The parent moves after both objects were made, so a point cached at construction would
        // fail here. The new centre is 0 + 50 + 100 = 150 and 500 + 60 + 50 = 610.
        parent.Transform.Position = new Vector3(0f, 500f, 0f);
        Assert.Equal(new Vector3(150f, 610f, 0f), target.GetScreenPosition());
        Assert.Equal(new Vector3(150f, 610f, 0f), highlight.Target.Point);
    }

    [Fact]
    public void A_world_space_highlight_sits_at_the_camera_screen_point_and_takes_its_size_from_the_offset_alone()
    {
        var camera = new GameObject("Camera").AddComponent<Camera>();
        var worldPoint = new Vector3(1f, 2f, 10f);
        var point = new CWorldSpaceTutorialHighlightPoint(worldPoint, camera);

        var signal = new CShowTutorialHighlightSignal(point, ETutorialHighlightRectType.Rectangle).SetSizeOffset(120f, 80f);

        Assert.Equal(camera.WorldToScreenPoint(worldPoint), signal.Target.Point);
        // The camera stands at the origin, so the screen point's Z, the distance in front of it,
        // equals the world Z of 10.
        Assert.Equal(10f, signal.Target.Point.Z, 3);
        // A world point has no extent, so the highlight would have no area without the offset: 0 +
        // 120 by 0 + 80.
        Assert.Equal(Vector2.Zero, signal.Target.Size);
        Assert.Equal(new Vector2(120f, 80f), signal.Target.Size + signal.SizeOffset);
    }

    [Fact]
    public void A_rect_observable_registers_its_own_rectangle_under_its_id_when_initialized()
    {
        var provider = new RecordingRectsProvider();
        var button = new GameObject("Play", withRectTransform: true);
        var observable = button.AddComponent<CTutorialRectObservable>();
        observable._id = ETutorialRect.PlayButton;
        observable.Inject(provider);

        // The id and the provider have to be set first, as this call registers the rectangle using
        // both.
        observable.Initialize();

        Assert.Same(button.Transform, provider.GetRect(ETutorialRect.PlayButton));
        Assert.Null(provider.GetRect(ETutorialRect.TeamsButton));
    }

    [Fact]
    public void A_rect_observable_off_a_ui_rectangle_fails_with_its_object_name()
    {
        // Created without a RectTransform, so there is no rectangle to register and Initialize
        // must throw.
        var plain = new GameObject("Plain").AddComponent<CTutorialRectObservable>();
        plain.Inject(new RecordingRectsProvider());

        var failure = Assert.Throws<InvalidOperationException>(plain.Initialize);
        Assert.Contains("'Plain'", failure.Message);
    }

    private sealed class RecordingRectsProvider : ITutorialRectsProvider
    {
        private readonly Dictionary<ETutorialRect, RectTransform> _rects = [];

        /// <summary>
        /// Adding an id again replaces its rectangle instead of throwing.
        /// </summary>
        public void AddRect(ETutorialRect id, RectTransform rect) => _rects[id] = rect;

        /// <summary>
        /// Gives null for an id that was not added, which the test uses to show that other ids stay
        /// empty.
        /// </summary>
        public RectTransform? GetRect(ETutorialRect id) => _rects.GetValueOrDefault(id);
    }
}
