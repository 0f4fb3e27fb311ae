using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the layout group on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuLayout : CUiSubmenuItemBase<LayoutGroup>
{
}
