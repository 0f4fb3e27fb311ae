using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The profile conflict dialog's choices: this device's profile, the server's, or neither (the dialog closed).</summary>
public sealed record CProfileConflictButtonsData(Action OnDevice, Action OnCloud, Action OnClose) : IDialogButtonsData;
