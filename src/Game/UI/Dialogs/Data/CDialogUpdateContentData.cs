using ZelkorEngine;

namespace UI.Dialogs;

/// <summary>The update dialog: counts down while the new version is being published, then offers it.</summary>
public sealed class CDialogUpdateContentData : IDialogContentData
{
    public CDialogUpdateContentData(float timeToPublishedState)
    {
        TimeToPublishedState = timeToPublishedState;
    }

    /// <summary>Seconds until the new version can be installed; 0 when it can be now.</summary>
    public float TimeToPublishedState { get; }
}
