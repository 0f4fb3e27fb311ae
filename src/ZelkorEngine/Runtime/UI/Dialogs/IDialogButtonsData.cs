namespace ZelkorEngine;

/// <summary>Marks a dialog's buttons; the dialog system picks the button layout by its class.</summary>
public interface IDialogButtonsData
{
}
