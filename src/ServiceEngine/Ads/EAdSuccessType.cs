namespace ServiceEngine.Ads;

/// <summary>How a play that counts as a success came about.</summary>
public enum EAdSuccessType
{
    None = 0,
    Standard = 1,
    FailedButMarkedAsSuccess = 2,
    ClosedButMarkedAsSuccess = 3,
}
