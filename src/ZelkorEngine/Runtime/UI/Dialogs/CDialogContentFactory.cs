namespace ZelkorEngine;

/// <summary>Creates a dialog's content parts.</summary>
public sealed class CDialogContentFactory : CDialogPartFactory<CDialogContentBase>
{
    /// <inheritdoc />
    protected override string MissingMessage => "No content fot data type {0} found";

    /// <inheritdoc />
    protected override Type DataTypeOf(CDialogContentBase template) => template.GetDataType();
}
