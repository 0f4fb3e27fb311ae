namespace ServiceEngine.Ads;

/// <summary>The consent-management platform for personalised adverts.</summary>
public interface IConsentPlatform
{
    /// <summary>The consent status as the platform knows it now.</summary>
    EConsentStatus ConsentStatus { get; }

    /// <summary>Refreshes the consent information; the callback gets an error or null.</summary>
    void RequestConsentInfoUpdate(CConsentRequestParameters parameters, Action<CConsentFormError?> onCompleted);

    /// <summary>Loads and shows the consent form when the platform finds it required; the callback comes when it was dismissed (or at once when no form is needed).</summary>
    void LoadAndShowConsentFormIfRequired(Action<CConsentFormError?> onDismissed);
}
