using ZelkorEngine;

namespace UI.Menus;

/// <summary>The game's width cap of menu panels: 1900 wide at most, a margin of 20 on each side on narrower screens.</summary>
public sealed class CMenuHorizontalMaximumSizeProvider : IMenuHorizontalMaximumSizeProvider
{
    /// <inheritdoc />
    public float MaximumSize => 1900f;

    /// <inheritdoc />
    public float BorderOffset => -40f;
}
