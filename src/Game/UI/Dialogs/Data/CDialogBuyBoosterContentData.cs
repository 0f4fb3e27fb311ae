using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The content of the dialog that sells a pre-level booster; it shows the hard-currency balance.</summary>
public sealed class CDialogBuyBoosterContentData : IDialogContentData, IHasRelevantCurrencies
{
    public CDialogBuyBoosterContentData(int boosterId)
    {
        BoosterId = boosterId;
    }

    public int BoosterId { get; }

    /// <inheritdoc />
    public EValueEntity[] GetRelevantCurrencies() => [EValueEntity.HardCurrency];
}
