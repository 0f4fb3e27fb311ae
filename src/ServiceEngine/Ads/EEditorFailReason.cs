namespace ServiceEngine.Ads;

/// <summary>Why a play failed.</summary>
public enum EEditorFailReason
{
    None = 0,
    Closed = 1,
    Error = 2,
}
