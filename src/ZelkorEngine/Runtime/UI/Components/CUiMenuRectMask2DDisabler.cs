using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Switches the rectangle mask on its object off while its menu is closed.</summary>
public sealed class CUiMenuRectMask2DDisabler : CUiMenuComponentDisabler<RectMask2D>
{
}
