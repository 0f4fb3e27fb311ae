/*
 * Test doubles for the services around the advert manager: the advert provider, consent platform,
 * remote configuration, audio and tooltips. They give scripted answers and record calls in lists
 * and counters, which the tests read afterwards. Two of them can hold an answer back: the provider
 * keeps a play pending until Finish, Throw or cancellation, and the consent platform keeps a
 * callback until Answer. The fakes do not reset their records, so a count covers everything since
 * the object was made.
 */
using Selk.Platform.Audio;
using ServiceEngine.Ads;
using ServiceEngine.RemoteConfig;
using UI.Tooltips;
using ZelkorEngine;

namespace Game.Tests.Ads;

/// <summary>A provider whose readiness the test sets and whose plays end when the test completes them.</summary>
internal sealed class ScriptedAdsProvider : IAdsProvider
{
    /// <summary>
    /// Holds the latest play only, so Finish and Throw act on that one. It is null until the first
    /// PlayAd, and both methods fail before then.
    /// </summary>
    private TaskCompletionSource<CAdPlayResult>? _play;

    public bool IsInitialized { get; set; }

    public bool InterstitialAdsEnabled { get; private set; }

    public Action<EAdUnit>? AdReady { get; set; }

    public Action<EAdUnit, IAdInfo>? AdClicked { get; set; }

    /// <summary>
    /// Both units start out ready; a test empties the set to get the not-ready case.
    /// </summary>
    public HashSet<EAdUnit> Ready { get; } = [EAdUnit.Rewarded, EAdUnit.Interstitial];

    public List<(IAdsProviderInitializationData? Data, bool AllowPersonalizedAds)> Initializations { get; } = [];

    public List<EAdUnit> Plays { get; } = [];

    public int EnableCalls { get; private set; }

    public bool IsAdReady(EAdUnit unit) => Ready.Contains(unit);

    public Task<CAdPlayResult> PlayAd(EAdUnit unit, CancellationToken cancellationToken)
    {
        Plays.Add(unit);
        _play = new TaskCompletionSource<CAdPlayResult>();
        // If the token has already fired, Register runs the callback at once and the returned task
        // is already cancelled. TrySetCanceled does nothing when the play has ended, so a late
        // cancel is harmless to its result.
        cancellationToken.Register(() => _play.TrySetCanceled(cancellationToken));
        return _play.Task;
    }

    /// <summary>
    /// SetResult throws if the play has already ended, so each play can be finished once. The play
    /// tests expect the default revenue of 0.25 in their advert-seen hits.
    /// </summary>
    public void Finish(EAdPlayResult result, double revenue = 0.25) => _play!.SetResult(new CAdPlayResult(result, new CApplovinAdInfo("Net", "unit-1", revenue)));

    /// <summary>
    /// The exception reaches whoever awaits the task from PlayAd, as if the provider itself had
    /// failed.
    /// </summary>
    public void Throw(Exception exception) => _play!.SetException(exception);

    public void InitializeProvider(IAdsProviderInitializationData? initializationData, bool allowPersonalizedAds)
    {
        // Every call adds an entry, so a repeated initialisation shows up, which IsInitialized
        // alone would hide.
        Initializations.Add((initializationData, allowPersonalizedAds));
        IsInitialized = true;
    }

    public void OnApplicationPause(bool isPaused)
    {
    }

    public void TryEnableInterstitialAds()
    {
        // Counts calls even when interstitials are already enabled, so a test can tell one call
        // from two.
        EnableCalls++;
        InterstitialAdsEnabled = true;
    }
}

/// <summary>A consent platform that answers as scripted and counts the forms it showed.</summary>
internal sealed class ScriptedConsentPlatform : IConsentPlatform
{
    public EConsentStatus ConsentStatus { get; set; }

    /// <summary>The status after the update; unchanged when null.</summary>
    public EConsentStatus? StatusAfterUpdate { get; set; }

    /// <summary>The status after the form; unchanged when null.</summary>
    public EConsentStatus? StatusAfterForm { get; set; }

    public CConsentFormError? UpdateError { get; set; }

    public CConsentFormError? FormError { get; set; }

    /// <summary>Whether the platform answers at once (true) or only when the test calls <see cref="Answer"/>.</summary>
    public bool AnswerAtOnce { get; set; } = true;

    public int Updates { get; private set; }

    public int FormsShown { get; private set; }

    public List<CConsentRequestParameters> Parameters { get; } = [];

    /// <summary>
    /// Set by Reply only when AnswerAtOnce is off; a later request replaces it.
    /// </summary>
    private Action<CConsentFormError?>? _waiting;

    public void RequestConsentInfoUpdate(CConsentRequestParameters parameters, Action<CConsentFormError?> onCompleted)
    {
        Updates++;
        Parameters.Add(parameters);
        // The status changes before the callback runs, so a callback that reads ConsentStatus sees
        // the new value. With AnswerAtOnce off it still changes here, not when Answer is called.
        ConsentStatus = StatusAfterUpdate ?? ConsentStatus;
        Reply(onCompleted, UpdateError);
    }

    public void LoadAndShowConsentFormIfRequired(Action<CConsentFormError?> onDismissed)
    {
        // Counts each call whatever the status is, so the decision whether a form is needed stays
        // with the caller under test.
        FormsShown++;
        ConsentStatus = StatusAfterForm ?? ConsentStatus;
        Reply(onDismissed, FormError);
    }

    /// <summary>
    /// Needs an earlier request made with AnswerAtOnce off; otherwise no callback is stored and the
    /// call throws.
    /// </summary>
    public void Answer() => _waiting!(UpdateError);

    private void Reply(Action<CConsentFormError?> callback, CConsentFormError? error)
    {
        if (AnswerAtOnce)
            callback(error);
        else
            _waiting = callback;
    }
}

/// <summary>The two advert keys of the remote configuration, settable.</summary>
internal sealed class AdsRemoteConfig : IRemoteConfig
{
    /// <summary>
    /// The play tests build on these defaults: with 40 an interstitial is allowed from level 39,
    /// and with 120 only after more than 120 seconds.
    /// </summary>
    public int MinLevel { get; set; } = 40;

    public int MinTime { get; set; } = 120;

    public int Reads { get; private set; }

    public Task TryFetchAsync(float timeoutInSeconds) => Task.CompletedTask;

    public Task TryActivateFetchedDataAsync() => Task.CompletedTask;

    /// <summary>
    /// Values travel as text, written with the invariant culture so that the machine's locale
    /// cannot change them. Other keys read as "0" instead of throwing.
    /// </summary>
    public SRemoteConfigValue GetValue(ERemoteConfigKey key)
    {
        Reads++;
        return key switch
        {
            ERemoteConfigKey.MinLevelToShowInterstitialAd => new(key.ToString(), MinLevel.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            ERemoteConfigKey.MinTimeBetweenInterstitials => new(key.ToString(), MinTime.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            _ => new(key.ToString(), "0"),
        };
    }
}

/// <summary>Records the mute calls; plays nothing.</summary>
internal sealed class MuteRecordingAudio : IAudioManager
{
    /// <summary>
    /// Keeps the order of the calls: a complete play leaves true, then false.
    /// </summary>
    public List<bool> Mutes { get; } = [];

    public void DisableAudioHandle(CAudioHandle handle)
    {
    }

    public void EnableAudioHandle(CAudioHandle handle)
    {
    }

    public SRunningSound PlaySound2D(IAudioClip clip, bool loop) => default;

    public void Stop(Guid guid)
    {
    }

    public void FadeIn2D(Guid guid, float duration, bool ignoreTimeScale)
    {
    }

    public void FadeOut(Guid guid, float duration, bool ignoreTimeScale)
    {
    }

    public void PauseSound(Guid guid, bool pause)
    {
    }

    public void SetVolume(AudioMixerGroup group, string parameterName, float linearVolume)
    {
    }

    public void SetParameter(AudioMixerGroup group, string parameterName, float value)
    {
    }

    public void MuteAudio(bool mute) => Mutes.Add(mute);
}

/// <summary>Records the tooltip keys asked for.</summary>
internal sealed class RecordingTooltip : ITooltip
{
    /// <summary>
    /// Both methods below write to this one list: plain content as it is, localised tooltips by
    /// their key without the arguments.
    /// </summary>
    public List<string> Keys { get; } = [];

    public void ShowTooltip(string content) => Keys.Add(content);

    public void ShowTooltipLocalized(string key, object[] localizationArgs) => Keys.Add(key);
}
