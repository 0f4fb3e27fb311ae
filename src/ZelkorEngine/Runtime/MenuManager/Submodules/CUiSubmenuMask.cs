using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the stencil mask on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuMask : CUiSubmenuItemBase<Mask>
{
}
