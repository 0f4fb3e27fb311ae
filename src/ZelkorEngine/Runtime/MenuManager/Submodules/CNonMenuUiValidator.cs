namespace ZelkorEngine;

/// <summary>Marks a UI object outside menus for the UI checks; it has no behaviour at run time.</summary>
public sealed class CNonMenuUiValidator : CUiValidator
{
}
