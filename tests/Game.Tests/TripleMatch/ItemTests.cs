/*
 * Tests level items and their pool: scaling, outline holders, reset on return, and two small item
 * components. A test typically boots a LevelWorld, loads the level and takes an item from the
 * scene's factory, then drives it through its own methods and reads back its components. Frames
 * advance only when a test steps the pump, so tweens and spins can be checked at known points of
 * game time. Each test builds its own world, so pools, logs and template counts start fresh.
 */
using System.Numerics;
using Application.TripleMatch.Items;
using Application.TripleMatch.States;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Game.Tests.TripleMatch;

public sealed class ItemTests
{
    // Board scale 1 and panel scale 0.9 in the fixture's configs.
    [Theory]
    [InlineData(ITripleMatchItem.EScaleType.Normal, 1.4f)]
    [InlineData(ITripleMatchItem.EScaleType.Highlighted, 1.68f)]
    [InlineData(ITripleMatchItem.EScaleType.InCellBoard, 0.9f)]
    [InlineData(ITripleMatchItem.EScaleType.Invisible, 0f)]
    public void Each_scale_type_has_its_scale_and_the_panel_scale_ignores_the_board_default(ITripleMatchItem.EScaleType type, float expected)
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.TakeItem();
        item.ItemScaler.OverrideDefaultScale(2f);
        // Only the two board scales are multiplied by the overridden default: Highlighted gives
        // 1.68 * 2 = 3.36, while the panel stays at 0.9 and Invisible at 0.
        var board = type is ITripleMatchItem.EScaleType.Normal or ITripleMatchItem.EScaleType.Highlighted ? 2f : 1f;

        item.SetScale(type);

        Assert.True(Vector3.Distance(new Vector3(expected * board), item.Scale) < 1e-5f, $"{type}: {item.Scale}");
    }

    [Fact]
    public void An_undefined_scale_type_is_refused_naming_the_argument()
    {
        var item = new LevelWorld().LoadLevel().TakeItem();

        var error = Assert.Throws<ArgumentOutOfRangeException>(() => item.SetScale((ITripleMatchItem.EScaleType)7));

        Assert.Equal("scaleType", error.ParamName);
    }

    [Fact]
    public void Scaling_to_the_current_scale_keeps_a_running_tween_and_any_other_change_stops_it()
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.TakeItem();
        w.Pump.Step(30);
        var transform = item.GameObject.Transform;

        item.SetScale(ITripleMatchItem.EScaleType.Highlighted, 0.5f);
        // A difference of 1e-6 on each axis counts as the current scale, so the half-second tween
        // just started has to survive this call.
        item.ItemScaler.ScaleTo(item.Scale + new Vector3(1e-6f));
        Assert.True(Tweens.IsTweening(transform));

        // Three frames leave the tween part-way between 1.4 and 1.68. The relative scale of one
        // then asks for 1.4, which differs from the scale reached, so the tween must stop and the
        // value apply at once.
        w.Pump.Step(3);
        Assert.True(item.Scale.X is > 1.4f and < 1.68f);
        item.SetScaleRelativeToDefaultScale(Vector3.One);
        Assert.False(Tweens.IsTweening(transform));
        Assert.Equal(new Vector3(1.4f), item.Scale);
    }

    [Fact]
    public void The_outline_stays_on_while_either_the_selection_or_the_hint_holds_it()
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.TakeItem();
        var outline = item.GameObject.GetComponent<CItemOutlineHandler>()!;
        w.Pump.Step(30);

        ((ISelectableItem)item).OnSelected();
        // Selection and hint each hold the outline separately, so deselecting releases just one of
        // them and the outline goes off with the second release.
        item.EnableHelpHighlight(true);
        ((ISelectableItem)item).OnDeselected();
        Assert.True(outline.IsOutlined);

        item.EnableHelpHighlight(false);
        Assert.False(outline.IsOutlined);
    }

    [Fact]
    public void An_item_without_an_outline_logs_an_error_naming_it_and_goes_on()
    {
        var w = new LevelWorld();
        var handler = new GameObject("LonelyVase").AddComponent<CItemOutlineHandler>();
        handler.Construct();
        // Drops what boot and Construct may have logged, so the assertion can only be met by the
        // locker call below.
        w.Logged.Clear();

        handler.AddOutlineLocker(new ZelkorEngine.CLockObject("hint"));

        Assert.Contains(w.Logged, m => m.Contains("LonelyVase", StringComparison.Ordinal) && m.Contains("outline", StringComparison.Ordinal));
        Assert.False(handler.IsOutlined);
    }

    [Fact]
    public void The_pool_starts_items_idle_on_the_board_and_takes_them_back_reset_to_hand_out_again()
    {
        var w = new LevelWorld().LoadLevel();
        var factory = w.Scene.Resolve<CItemFactory>();
        var item = factory.Create(LevelWorld.Items[1]);
        var body = item.GameObject.GetComponent<Selk.Platform.Physics.Rigidbody>()!;
        var collider = item.GameObject.GetComponent<CItemCollider>()!;

        Assert.IsType<CIdleInGameBoardState>(item.State);
        Assert.True(item.IsIdle);
        Assert.False(body.IsKinematic);
        Assert.True(collider.AreActive);
        item.SetIsKinematic(true);
        Assert.False(collider.AreActive);

        // Kept to compare after the round trip: the item drops its state on return, yet has this
        // same object again when handed out the second time.
        var idle = item.State;
        // Idle animation, relative scale and selection are changed before the return, on top of
        // the kinematic flag above, so the assertions below prove a real reset.
        item.SetActiveIdleAnim(true);
        item.SetScaleRelativeToDefaultScale(new Vector3(0.5f));
        ((ISelectableItem)item).OnSelected();
        factory.Return(item.Id, item.GameObject);

        Assert.False(item.GameObject.ActiveSelf);
        Assert.Null(item.State);
        Assert.False(item.IsIdle);
        Assert.False(body.IsKinematic);
        Assert.Equal(Vector3.One, item.RelativeScale);
        Assert.Equal(new Vector3(1.4f), item.Scale);
        // The returned object is inactive, so the search has to include inactive objects.
        Assert.False(item.GameObject.GetComponentInChildren<CItemIdleAnim>(true)!.Enabled);
        Assert.False(item.GameObject.GetComponentInChildren<Outline>(true)!.Enabled);

        var again = factory.Create(LevelWorld.Items[1]);
        Assert.Same(item, again);
        Assert.Same(idle, again.State);
        Assert.Equal([LevelWorld.Items[1]], w.BuiltTemplates);
    }

    [Fact]
    public void An_item_id_without_a_config_cannot_be_made()
    {
        var w = new LevelWorld().LoadLevel();

        // This id is not in LevelWorld.Items, so neither a config nor a template was registered
        // for it.
        var error = Assert.Throws<InvalidOperationException>(() => w.TakeItem(ServerData.Items.ETripleMatchItem.ChessClockBlue));

        Assert.Contains("ChessClockBlue", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_idle_spin_turns_50_degrees_a_second_of_game_time_and_the_super_flash_switch_swaps_graphics()
    {
        var w = new LevelWorld().LoadLevel();
        var item = w.TakeItem();
        var spin = item.GameObject.GetComponentInChildren<CItemIdleAnim>(true)!;
        item.SetActiveIdleAnim(true);
        w.Pump.Step(1, 0.2);
        w.Pump.Step(1, 0.2);
        // Two frames of 0.2 seconds at 50 degrees a second make 20 degrees.
        Assert.Equal(20f, spin.Transform.LocalEulerAngles.Y, 2);

        var modifier = new GameObject("flash").AddComponent<CSuperFlashesItemModifier>();
        modifier._defaultGraphics = new GameObject("default");
        modifier._superFlashesGraphics = new GameObject("super");
        modifier.SetSuperFlashes(true);
        Assert.False(modifier._defaultGraphics.ActiveSelf);
        Assert.True(modifier._superFlashesGraphics.ActiveSelf);
    }
}
