/*
 * Drives a marker badge from an integer source and checks its text, colour and pulse. Build
 * assembles the objects and returns the parts a test looks at. Values then go from the source
 * through the component to its binder, which stores the value, writes the text, colours the
 * graphic group and starts or stops the pulse. Zero hides the badge by alpha alone.
 */
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ZelkorEngine.Tests.UI;

namespace ZelkorEngine.Tests.Binding;

/// <summary>The marker badge on real wrappers and a real pulse: text, colour (alpha included) and pulse per value.</summary>
public sealed class MarkerBinderTests
{
    /// <summary>
    /// Also supplies the pump that the destruction test steps.
    /// </summary>
    private readonly UiWidgets _ui = new();

    private sealed record Marker(CBinderMarkerComponent Component, CBinderMarker Binder, UiText Widget, Image Badge, CTweener Pulse);

    /// <summary>
    /// The order matters: the badge and the label are placed under the root before the group is
    /// constructed, the pulse gets its strategy before it is constructed, and the binder comes last
    /// because it refers to all of them.
    /// </summary>
    private static Marker Build(EMarkerTextType type)
    {
        var root = UiWidgets.Object("marker");
        var badge = UiWidgets.Image("badge", new Color(0.9f, 0.2f, 0.2f), root);
        var label = UiWidgets.Object("count", root);
        var widget = label.AddComponent<UiText>();
        var text = label.AddComponent<CUiComponentText>();
        text.Construct();
        var group = root.AddComponent<CUiComponentGraphicGroup>();
        group.Construct();
        var pulse = root.AddComponent<CTweener>();
        pulse.Strategy = new CMarkerPulseTweenStrategy();
        pulse.Construct();
        var component = root.AddComponent<CBinderMarkerComponent>();
        component._binder = new CBinderMarker { _textType = type, _graphicGroup = group, _pulseTweener = pulse, _text = text };
        return new Marker(component, component.Binder, widget, badge.Component, pulse);
    }

    [Fact]
    public void A_count_going_3_0_5_shows_hides_and_shows_again_pulsing_only_while_not_zero()
    {
        var marker = Build(EMarkerTextType.Number);
        var count = new CBindableInt(3);
        var seen = new List<(string Text, float Alpha, Color Group, bool Pulsing)>();
        // Reads both the group colour and the alpha on the badge image, so a colour that stopped
        // at the group would show.
        void Look() => seen.Add((marker.Widget.Text, marker.Badge.Color.A, marker.Binder._graphicGroup!.Color, marker.Pulse.CurrentSequence.IsActive));

        marker.Component.BindTo(count);
        Look();
        count.Value = 0;
        Look();
        count.Value = 5;
        Look();
        // Being shown depends on the value not being zero, not on it being positive, so -2 is
        // visible and pulses.
        count.Value = -2;
        Look();

        var white = new Color(1f, 1f, 1f, 1f);
        var clear = new Color(0f, 0f, 0f, 0f);
        // For zero the text is still written as "0". It is the clear colour that hides it, and the
        // pulse stops with it.
        Assert.Equal([("3", 1f, white, true), ("0", 0f, clear, false), ("5", 1f, white, true), ("-2", 1f, white, true)], seen);
    }

    [Fact]
    public void An_exclamation_marker_shows_the_mark_for_every_non_zero_value()
    {
        var marker = Build(EMarkerTextType.ExclamationMark);
        var count = new CBindableInt(7);
        marker.Component.BindTo(count);
        var first = marker.Widget.Text;
        // Changing from 7 to 42 must leave the mark as it is, since the number itself is not shown
        // in this mode.
        count.Value = 42;

        Assert.Equal("!", first);
        Assert.Equal("!", marker.Widget.Text);
        Assert.True(marker.Pulse.CurrentSequence.IsActive);
    }

    [Fact]
    public void An_unknown_text_type_fails_after_the_value_is_stored_leaving_colour_and_pulse()
    {
        var marker = Build(EMarkerTextType.Number);
        // Starting from zero leaves the badge hidden and still. Had the failing call reached the
        // colour or the pulse, the checks at the end would see it.
        marker.Component.BindTo(new CBindableInt(0));
        marker.Binder._textType = (EMarkerTextType)7;

        var error = Assert.Throws<NotImplementedException>(() => marker.Binder.SetValue(4));

        Assert.Equal("Marker text type 7 not implemented", error.Message);
        // The value is stored before the text type is examined, so the binder reports 4 while the
        // badge still looks as it did for zero.
        Assert.Equal(4, marker.Binder.Value);
        Assert.Equal(0f, marker.Badge.Color.A);
        Assert.False(marker.Pulse.CurrentSequence.IsActive);
    }

    [Fact]
    public void The_component_unbinds_when_destroyed_and_ignores_another_source()
    {
        var marker = Build(EMarkerTextType.Number);
        var count = new CBindableInt(1);
        marker.Component.BindTo(count);
        // This source was never bound, so the call is ignored and the 2 still reaches the text.
        marker.Component.Unbind(new CBindableInt(9));
        count.Value = 2;
        Assert.Equal("2", marker.Widget.Text);

        EngineObject.Destroy(marker.Component.GameObject);
        // Destruction takes effect as the frame runs, so a step is needed before the source
        // changes again.
        _ui.Pump.Step();
        count.Value = 3;

        Assert.False(marker.Binder.IsBound);
        // The 3 came after the unbinding, so the last applied value remains.
        Assert.Equal(2, marker.Binder.Value);
    }
}
