using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the scroll rectangle on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuScroll : CUiSubmenuItemBase<ScrollRect>
{
}
