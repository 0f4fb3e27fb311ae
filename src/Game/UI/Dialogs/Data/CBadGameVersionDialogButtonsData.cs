using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The update button, covered until the new version is published.</summary>
public sealed class CBadGameVersionDialogButtonsData : CDialogSingleButtonLayoutData
{
    public CBadGameVersionDialogButtonsData(float timeToRelease, Action onClick, string buttonText, EButtonColor buttonColor, bool closeOnButton)
        : base(onClick, buttonText, buttonColor, closeOnButton)
    {
        TimeToRelease = timeToRelease;
    }

    /// <summary>Seconds until the button becomes usable; 0 or less: usable at once.</summary>
    public float TimeToRelease { get; }
}
