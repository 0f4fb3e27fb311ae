using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>Keeps the input field on its object enabled only while its menu is on screen.</summary>
public sealed class CUiSubmenuInputFieldSkrit : CUiSubmenuItemBase<InputField>
{
}
