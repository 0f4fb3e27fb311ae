namespace ZelkorEngine;

/// <summary>Creates a dialog's buttons parts.</summary>
public sealed class CDialogButtonsFactory : CDialogPartFactory<CDialogButtonsBase>
{
    /// <inheritdoc />
    protected override string MissingMessage => "No button layout for data type {0} found";

    /// <inheritdoc />
    protected override Type DataTypeOf(CDialogButtonsBase template) => template.GetDataType();
}
