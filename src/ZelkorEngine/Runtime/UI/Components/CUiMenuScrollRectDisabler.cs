using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Switches the scroll view on its object off while its menu is closed.</summary>
public sealed class CUiMenuScrollRectDisabler : CUiMenuComponentDisabler<ScrollRect>
{
}
