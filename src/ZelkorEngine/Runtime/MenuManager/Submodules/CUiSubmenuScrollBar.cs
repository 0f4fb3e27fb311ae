using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the scrollbar on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuScrollBar : CUiSubmenuItemBase<Scrollbar>
{
}
