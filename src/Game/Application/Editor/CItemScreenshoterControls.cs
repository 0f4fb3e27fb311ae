using Selk.Platform.Objects;

namespace Application.Editor;

/// <summary>The scene object that the item-photographing tool hangs on; it has no behaviour of its own.</summary>
public sealed class CItemScreenshoterControls : Behaviour
{
}
