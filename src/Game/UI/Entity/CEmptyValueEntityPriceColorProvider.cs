using Selk.Platform.Assets;
using Selk.Platform.Maths;

namespace UI.Entity;

/// <summary>A price colour that never turns red.</summary>
public sealed class CEmptyValueEntityPriceColorProvider : SettingsAsset, IValueEntityPriceColorProvider
{
    private Color _defaultColor = Color.White;

    /// <inheritdoc />
    public void InitDefaultColor(Color color) => _defaultColor = color;

    /// <inheritdoc />
    public Color GetColor(bool hasEnoughCurrency) => _defaultColor;
}
