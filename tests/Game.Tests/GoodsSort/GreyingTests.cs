/*
 * Follows an item's materials as it moves between back points, which grey it, and front points,
 * which fade it back to colour. A grey item wears its own material copies, and a finished fade
 * returns the shared material. The world steps 0.1 s a frame and a fade lasts 0.3 s, so each step
 * takes a third off the grey amount. Each test gets its own world from xUnit.
 */
using Application.GameModes.GoodsSort;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Game.Tests.GoodsSort;

public sealed class GreyingTests
{
    private static readonly int Amount = Shader.PropertyToID("_GrayscaleAmount");

    private readonly GoodsSortBoardWorld _world = new(0.1f);

    /// <summary>
    /// Null means the grey keyword is off, so the item is in plain colour; that differs from an
    /// amount of 0 with the keyword still on.
    /// </summary>
    private static float? AmountOf(CItemVisual visual) =>
        visual.Renderers[0].SharedMaterial is { } m && m.IsKeywordEnabled(CGoodsSortItemLayerSetter.GrayScaleKeyword) ? m.GetFloat(Amount) : null;

    /// <summary>
    /// Compares by reference, so a copy with equal values fails.
    /// </summary>
    private static void Shared(CItemVisual visual, Material shared) =>
        Assert.All(visual.Renderers, r => Assert.Same(shared, r.SharedMaterial));

    /// <summary>
    /// Reads the shared material from the renderer, so it is right only while the item is fresh and
    /// hasn't been greyed.
    /// </summary>
    private (CGoodsSortItem Item, CGoodsSortItemLayerSetter Setter, CItemVisual Visual, Material Shared) Item()
    {
        var item = _world.Item();
        var visual = item.ItemVisual!;
        return (item, item.GetComponent<CGoodsSortItemLayerSetter>()!, visual, visual.Renderers[0].SharedMaterial!);
    }

    [Fact]
    public void A_back_point_greys_at_once_on_copies_and_a_front_point_fades_to_the_shared_materials_in_a_third_of_a_second()
    {
        var (item, setter, visual, shared) = Item();
        var back = _world.Point("back", default, front: false);
        var front = _world.Point("front", default);

        back.SetItem(item);

        // No frame has been stepped: greying on a back point is immediate, unlike the way back to
        // colour.
        Assert.True(setter.IsGrayScaled);
        Assert.Equal(1f, AmountOf(visual));
        Assert.All(visual.Renderers, r => Assert.NotSame(shared, r.SharedMaterial));
        // The shared material stays untouched; otherwise other items using it would turn grey too.
        Assert.False(shared.IsKeywordEnabled(CGoodsSortItemLayerSetter.GrayScaleKeyword));

        front.SetItem(item);
        // The flag drops as soon as the fade starts, while the material is still fully grey; it
        // tells where the item is heading, not how far it has come.
        Assert.False(setter.IsGrayScaled);
        Assert.Equal(1f, AmountOf(visual));
        _world.Pump.Step();
        // 1 - 0.1 / 0.3 = 2/3, and after the next step 1/3.
        Assert.Equal(2f / 3f, AmountOf(visual)!.Value, 4);
        _world.Pump.Step();
        Assert.Equal(1f / 3f, AmountOf(visual)!.Value, 4);
        // The third step uses up the 0.3 s; the fourth is a margin for the return of the shared
        // material.
        _world.Pump.Step(2);
        Shared(visual, shared);
    }

    [Fact]
    public void A_grey_item_on_another_back_point_and_a_colour_item_on_another_front_point_change_nothing()
    {
        var (item, setter, visual, shared) = Item();
        _world.Point("back1", default, front: false).SetItem(item);
        // A snapshot, taken before the second point, to show that no new copies are made for an
        // item that is already grey.
        var copies = visual.Renderers.Select(r => r.SharedMaterial).ToArray();

        _world.Point("back2", default, front: false).SetItem(item);
        Assert.Equal(copies, visual.Renderers.Select(r => r.SharedMaterial));

        var (colour, colourSetter, colourVisual, colourShared) = Item();
        _world.Point("front", default).SetItem(colour);
        _world.Pump.Step(5);
        Assert.False(colourSetter.IsGrayScaled);
        Shared(colourVisual, colourShared);
        Assert.True(setter.IsGrayScaled);
    }

    [Fact]
    public void A_second_fade_restarts_from_fully_grey_and_the_level_end_stops_a_fade_where_it_is()
    {
        var (item, setter, visual, _) = Item();
        _world.Point("back", default, front: false).SetItem(item);
        setter.DisableGrayscaleAnimated();
        _world.Pump.Step();
        Assert.Equal(2f / 3f, AmountOf(visual)!.Value, 4);

        item.DisableGrayscale();
        // The running fade was at 2/3; asking again puts it back to 1 at once.
        Assert.Equal(1f, AmountOf(visual));
        _world.Pump.Step();
        // 2/3 and not 1/3: only the new fade counts, the first one no longer takes its share.
        Assert.Equal(2f / 3f, AmountOf(visual)!.Value, 4);

        _world.Cts.EndLevel();
        // Five steps are 0.5 s, more than the fade had left, so an unchanged 2/3 proves it has
        // stopped.
        _world.Pump.Step(5);
        Assert.Equal(2f / 3f, AmountOf(visual)!.Value, 4);
    }

    [Fact]
    public void A_new_look_comes_in_colour_and_greys_only_when_shown_in_a_back_layer()
    {
        var (item, setter, old, _) = Item();
        _world.Point("back", default, front: false).SetItem(item);

        var fresh = GoodsSortBoardWorld.Visual();
        var freshShared = fresh.Renderers[0].SharedMaterial!;
        item.SetVisual(fresh, item.VirtualItem);
        _world.Pump.Step();
        Assert.False(EngineObject.IsAlive(old));
        // The item still stands on a back point, yet SetVisual alone doesn't grey the new model;
        // that takes the SetVirtualItem call with isFrontLayer false below.
        Assert.Null(AmountOf(fresh));

        item.SetVirtualItem(item.VirtualItem, isFrontLayer: true);
        Shared(fresh, freshShared);
        item.SetVirtualItem(item.VirtualItem, isFrontLayer: false);
        Assert.Equal(1f, AmountOf(fresh));
        Assert.True(setter.IsGrayScaled);
    }

    [Fact]
    public void A_model_destroyed_mid_fade_ends_the_fade_and_only_surviving_renderers_get_their_material_back()
    {
        var (item, setter, visual, shared) = Item();
        _world.Point("back", default, front: false).SetItem(item);
        setter.DisableGrayscaleAnimated();
        _world.Pump.Step();

        // One of the two renderers goes while the amount is at 2/3. Two more steps would end the
        // fade, so four leave a margin; only the first renderer can be checked afterwards.
        EngineObject.Destroy(visual.Renderers[1].GameObject);
        _world.Pump.Step(4);
        Assert.Same(shared, visual.Renderers[0].SharedMaterial);

        var (other, otherSetter, otherVisual, _) = Item();
        _world.Point("back2", default, front: false).SetItem(other);
        otherSetter.DisableGrayscaleAnimated();
        // Here the whole model goes before the fade has had a single frame; the flag, cleared at
        // its start, must stay cleared.
        EngineObject.Destroy(otherVisual.GameObject);
        _world.Pump.Step(5);
        Assert.False(otherSetter.IsGrayScaled);
    }

    [Fact]
    public void A_model_measures_half_its_world_height_up_and_stands_at_scale_one()
    {
        var visual = GoodsSortBoardWorld.Visual();

        // The offset has no x part although the second cube stands to the side: only the height
        // counts.
        Assert.Equal(new System.Numerics.Vector3(0f, 0.5f, 0f), visual.GetItemOffset());
        var size = new CItemVisualOffsetProvider(visual.Renderers).GetItemSize();
        // The cubes span -0.5 to 0.6 in x, which is 1.1, and 0 to 1 in y.
        Assert.Equal(1.1f, size.X, 4);
        Assert.Equal(1f, size.Y, 4);
        Assert.Equal(System.Numerics.Vector3.One, visual.Transform.LocalScale);
    }
}
