using Selk.Platform.UI;

namespace Selk.Client.Scenes;

/// <summary>A button of the gallery that can be made to show one state, so a still picture shows every look.</summary>
internal sealed class GalleryButton : Button
{
    private SelectionState? _held;

    /// <summary>Keeps the button showing <paramref name="state"/> whatever the pointer does.</summary>
    public void Hold(SelectionState state)
    {
        _held = state;
        DoStateTransition(state, instant: true);
    }

    /// <inheritdoc />
    protected override void DoStateTransition(SelectionState state, bool instant) => base.DoStateTransition(_held ?? state, instant);
}
