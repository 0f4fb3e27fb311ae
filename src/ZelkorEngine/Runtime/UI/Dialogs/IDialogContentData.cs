namespace ZelkorEngine;

/// <summary>Marks what a dialog shows; the dialog system picks the content layout by its class.</summary>
public interface IDialogContentData
{
}
