namespace ServiceEngine.Ads;

/// <summary>The parameters of a consent-information update.</summary>
public sealed record CConsentRequestParameters(bool TagForUnderAgeOfConsent);
