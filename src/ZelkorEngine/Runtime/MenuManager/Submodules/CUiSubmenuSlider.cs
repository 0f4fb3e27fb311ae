using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the slider on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuSlider : CUiSubmenuItemBase<Slider>
{
}
