using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The profile conflict dialog's content: the profile on this device and the one the server keeps.</summary>
public sealed record CProfileConflictContentData(SProfileData DeviceProfile, SProfileData CloudProfile) : IDialogContentData;
