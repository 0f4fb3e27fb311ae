using Selk.Platform.Maths;

namespace UI.Entity;

/// <summary>The amount's own colour while the player can afford the price, else the UI's red.</summary>
public sealed class CDefaultValueEntityPriceColorProvider(CUiGlobalsConfig uiGlobals) : IValueEntityPriceColorProvider
{
    private Color _defaultColor = Color.White;

    /// <inheritdoc />
    public void InitDefaultColor(Color color) => _defaultColor = color;

    /// <inheritdoc />
    public Color GetColor(bool hasEnoughCurrency) => hasEnoughCurrency ? _defaultColor : uiGlobals.RedTextColor;
}
