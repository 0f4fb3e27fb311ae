using Selk.Platform.Async;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Ads;

/// <summary>
/// Answers whether adverts may be personalised: at once when the platform knows consent is not required or was
/// obtained (or in the editor), otherwise after a consent-information update and, when the platform requires it,
/// its consent form. Every platform error is logged once and answers false; a fired token ends the question with a
/// cancellation. The platform's callbacks only set the answer, which the question polls once per frame.
/// </summary>
public sealed class CPersonalizedAdsStatusProvider
{
    /// <summary>The log line of a platform error: its code and message.</summary>
    public const string ConsentErrorFormat = "GDRP consent error: {0} {1}";

    private readonly ILogger _logger;
    private readonly IConsentPlatform _platform;
    private readonly CPlatformFlags _flags;
    private readonly FrameTasks _tasks;
    private bool? _answer;

    public CPersonalizedAdsStatusProvider(ILogger logger, IConsentPlatform platform, CPlatformFlags flags, FrameTasks tasks)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
        _platform = platform ?? throw new ArgumentNullException(nameof(platform));
        _flags = flags ?? throw new ArgumentNullException(nameof(flags));
        _tasks = tasks ?? throw new ArgumentNullException(nameof(tasks));
    }

    /// <summary>True when personalised adverts may be used.</summary>
    public async Task<bool> GetCanUsePersonalizedAds(CancellationToken cancellationToken)
    {
        var status = _platform.ConsentStatus;
        if (status is EConsentStatus.NotRequired or EConsentStatus.Obtained || _flags.IsEditor)
        {
            return true;
        }

        return await GetUserSelectionFromDialog(cancellationToken);
    }

    private async Task<bool> GetUserSelectionFromDialog(CancellationToken cancellationToken)
    {
        _answer = null;
        _platform.RequestConsentInfoUpdate(new CConsentRequestParameters(TagForUnderAgeOfConsent: false), OnUpdated);
        await _tasks.WaitUntil(() => _answer.HasValue, cancellationToken: cancellationToken);
        return _answer!.Value;
    }

    private void OnUpdated(CConsentFormError? error)
    {
        if (error is not null)
        {
            Fail(error);
            return;
        }

        switch (_platform.ConsentStatus)
        {
            case EConsentStatus.NotRequired or EConsentStatus.Obtained:
                _answer = true;
                break;
            case EConsentStatus.Required:
                _platform.LoadAndShowConsentFormIfRequired(OnFormDismissed);
                break;
            default:
                _answer = false;
                break;
        }
    }

    private void OnFormDismissed(CConsentFormError? error)
    {
        if (error is not null)
        {
            Fail(error);
            return;
        }

        _answer = _platform.ConsentStatus == EConsentStatus.Obtained;
    }

    private void Fail(CConsentFormError error)
    {
        _logger.LogError(string.Format(System.Globalization.CultureInfo.InvariantCulture, ConsentErrorFormat, error.ErrorCode, error.Message));
        _answer = false;
    }
}
