namespace ServiceEngine.Ads;

/// <summary>An error of the consent platform: its code and message.</summary>
public sealed record CConsentFormError(int ErrorCode, string Message);
