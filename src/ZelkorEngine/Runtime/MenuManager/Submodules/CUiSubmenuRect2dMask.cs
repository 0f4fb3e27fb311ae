using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the rectangular clipping mask on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuRect2dMask : CUiSubmenuItemBase<RectMask2D>
{
}
