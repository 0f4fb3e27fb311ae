using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.RelevantCurrencies;

/// <summary>One currency counter of the HUD that can be lifted above the menus. Set on the template.</summary>
public sealed class CRelevantCurrencyVisual
{
    public EValueEntity Id { get; set; }

    public CUiComponentCanvasGroup? CanvasGroup { get; set; }
}
