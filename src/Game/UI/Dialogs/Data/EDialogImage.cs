namespace UI.Dialogs;

/// <summary>The icon a dialog shows beside its text.</summary>
public enum EDialogImage
{
    None = 0,
    Exit = 1,
    Beta = 2,
    Delete = 3,
    Download = 4,
    Error = 5,
    Shop = 6,
    Update = 7,
    Warning = 8,
    LoseLife = 9,
    Info = 10,
}
