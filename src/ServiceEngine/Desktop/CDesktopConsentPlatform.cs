using ServiceEngine.Ads;
using ZelkorEngine;

namespace ServiceEngine.Desktop;

/// <summary>
/// The desktop's consent platform: the player's choice lives in the key-value store. No choice yet: consent is
/// required and the form asks; allowed: obtained; declined: still required, but the form is not shown again.
/// </summary>
public sealed class CDesktopConsentPlatform : IConsentPlatform
{
    /// <summary>The store key of the choice: 1 allowed, 0 declined.</summary>
    public const string ChoiceKey = "Ads.PersonalizedAdsConsent";

    private const int NoChoice = -1;
    private const int Declined = 0;
    private const int Allowed = 1;

    private readonly IDesktopConsentForm _form;

    public CDesktopConsentPlatform(IDesktopConsentForm form) => _form = form ?? throw new ArgumentNullException(nameof(form));

    /// <inheritdoc />
    public EConsentStatus ConsentStatus => Choice == Allowed ? EConsentStatus.Obtained : EConsentStatus.Required;

    private static int Choice => CPlayerPrefs.Get(ChoiceKey, NoChoice);

    /// <inheritdoc />
    public void RequestConsentInfoUpdate(CConsentRequestParameters parameters, Action<CConsentFormError?> onCompleted)
    {
        ArgumentNullException.ThrowIfNull(onCompleted);
        onCompleted(null);
    }

    /// <inheritdoc />
    public void LoadAndShowConsentFormIfRequired(Action<CConsentFormError?> onDismissed)
    {
        ArgumentNullException.ThrowIfNull(onDismissed);
        if (Choice != NoChoice)
        {
            onDismissed(null);
            return;
        }

        _form.Show(allowed =>
        {
            CPlayerPrefs.Set(ChoiceKey, allowed ? Allowed : Declined);
            CPlayerPrefs.Save();
            onDismissed(null);
        });
    }
}
