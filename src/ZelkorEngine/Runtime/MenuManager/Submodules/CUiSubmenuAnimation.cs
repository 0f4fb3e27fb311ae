using Selk.Platform.Motion.Animation;

namespace ZelkorEngine;

/// <summary>Keeps the legacy clip player on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuAnimation : CUiSubmenuItemBase<ClipPlayer>
{
}
