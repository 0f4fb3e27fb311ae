namespace ZelkorEngine;

/// <summary>Marks a menu object for the UI checks; it has no behaviour at run time.</summary>
public sealed class CMenuValidator : CUiValidator
{
}
