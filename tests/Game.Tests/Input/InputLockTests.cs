/*
 * Checks which raycast hits CEventSystem keeps, and whether it reports input and the back key as
 * blocked, while CInputLock objects are held. The constructor builds a new world and UI tree for
 * each test, because xUnit creates one instance per test method, so locks don't carry over. A test
 * adds or removes locks, then compares the names that come through Surviving with the expected
 * ones. No frame is stepped; the event system is called directly.
 */
using Application.Input;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;

namespace Game.Tests.Input;

/// <summary>The lock rule over a small UI tree: canvas with a panel (holding the booster button) and a continue button.</summary>
public sealed class InputLockTests
{
    private readonly CEventSystem _events;
    private readonly RectTransform _canvas;
    private readonly RectTransform _panel;
    private readonly RectTransform _booster;
    private readonly RectTransform _continue;

    public InputLockTests()
    {
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _events = new GameObject("events").AddComponent<CEventSystem>();
        // Parents are made before children because Rect attaches to an existing parent. The
        // booster ends up two levels below the canvas, with continue beside its panel.
        _canvas = Rect("canvas", null);
        _panel = Rect("panel", _canvas);
        _booster = Rect("booster", _panel);
        _continue = Rect("continue", _canvas);
    }

    /// <summary>
    /// Builds a new list on each call, because FilterRaycasts takes entries out of the list it is
    /// given.
    /// </summary>
    private List<Transform> AllHits() => [_canvas, _panel, _booster, _continue];

    private string[] Surviving()
    {
        var hits = AllHits();
        _events.FilterRaycasts(hits);
        return hits.Select(h => h.GameObject.Name).ToArray();
    }

    [Fact]
    public void Without_locks_nothing_is_filtered_and_input_is_free()
    {
        Assert.Equal(["canvas", "panel", "booster", "continue"], Surviving());
        Assert.False(_events.IsInputLocked());
        Assert.False(_events.IsBackButtonBlocked());
    }

    [Fact]
    public void A_higher_layer_without_allowed_objects_blocks_a_lower_layers_allowed_button_until_it_is_removed()
    {
        var tutorial = new CInputLock("Tutorial", EInputLockLayer.Tutorial, _booster, true);
        var overlay = new CInputLock("LoadingScreen", EInputLockLayer.FullscreenOverlay, true);
        _events.AddInputLocker(tutorial);
        _events.AddInputLocker(overlay);

        // The overlay lock is on top and allows nothing, so even the booster that the lower
        // tutorial lock allows is dropped.
        Assert.Empty(Surviving());

        _events.RemoveInputLocker(overlay);
        Assert.Equal(["booster"], Surviving());
    }

    [Fact]
    public void Locks_on_the_same_top_layer_add_their_allowed_objects()
    {
        _events.AddInputLocker(new CInputLock("BoosterTutorial", EInputLockLayer.Tutorial, _booster, false));
        _events.AddInputLocker(new CInputLock("TutorialContinueButton", EInputLockLayer.Tutorial, _continue, false));

        Assert.Equal(["booster", "continue"], Surviving());
        Assert.False(_events.IsBackButtonBlocked());
    }

    [Fact]
    public void Only_the_top_layer_decides_the_back_key()
    {
        // The last argument says whether the lock blocks the back key. The menu lock passes false
        // and outranks this one, so the key becomes free although this lock is still held.
        _events.AddInputLocker(new CInputLock("LevelFailed", EInputLockLayer.Default, true));
        Assert.True(_events.IsBackButtonBlocked());

        _events.AddInputLocker(new CInputLock("VelmoraMenu", EInputLockLayer.Menu, [_panel], false));

        Assert.False(_events.IsBackButtonBlocked());
        Assert.True(_events.IsInputLocked());
    }

    [Fact]
    public void Adding_a_lock_twice_and_removing_it_once_leaves_nothing_held_and_equal_names_are_different_locks()
    {
        var first = new CInputLock("GameLoader", EInputLockLayer.FullscreenOverlay, true);
        _events.AddInputLocker(first);
        // The second add must not count up, or the single removal below would leave the lock held.
        _events.AddInputLocker(first);
        _events.RemoveInputLocker(first);

        Assert.False(_events.IsInputLocked());

        _events.AddInputLocker(first);
        // Locks are matched by instance: a new one with the same name, layer and flag removes
        // nothing.
        _events.RemoveInputLocker(new CInputLock("GameLoader", EInputLockLayer.FullscreenOverlay, true));
        Assert.True(_events.IsInputLocked());
        _events.ClearAll();
        Assert.Equal((false, (int?)null), (_events.IsInputLocked(), _events.CurrentHighestLockLayer));
    }

    [Fact]
    public void One_allowed_object_lets_through_itself_and_its_children_only()
    {
        _events.AddInputLocker(new CInputLock("TouchOverMenu", EInputLockLayer.Menu, _panel, true));

        // The booster passes as a child of the panel; the canvas is its parent and continue its
        // sibling, so both are dropped.
        Assert.Equal(["panel", "booster"], Surviving());
    }

    [Fact]
    public void The_constructor_without_objects_gives_an_empty_list_and_the_default_lock_outranks_every_layer()
    {
        Assert.Empty(new CInputLock("ServiceLock", EInputLockLayer.Default, true).AllowedObjects);
        Assert.Equal(11, new CInputLock("CrateInfo", EInputLockLayer.CrateInfo, false).Layer);

        // On its own this lock would let all four hits through and leave the back key free, so the
        // results below come from the default lock ranking above it.
        _events.AddInputLocker(new CInputLock("CrateInfo", EInputLockLayer.CrateInfo, [_canvas], false));
        _events.AddInputLocker(new CDefaultInputLock("MenuAnimation"));

        Assert.Empty(Surviving());
        Assert.True(_events.IsBackButtonBlocked());
    }

    private static RectTransform Rect(string name, Transform? parent)
    {
        var rect = (RectTransform)new GameObject(name, withRectTransform: true).Transform;
        rect.SetParent(parent, false);
        return rect;
    }
}
