namespace UI.Dialogs;

/// <summary>The colour of a dialog button.</summary>
public enum EButtonColor
{
    None = 0,
    Blue = 1,
    Green = 2,
}
