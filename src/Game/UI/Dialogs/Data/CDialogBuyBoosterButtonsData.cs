using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The buttons of the dialog that sells a pre-level booster.</summary>
public sealed class CDialogBuyBoosterButtonsData : IDialogButtonsData
{
    public CDialogBuyBoosterButtonsData(int boosterId)
    {
        BoosterId = boosterId;
    }

    public int BoosterId { get; }
}
