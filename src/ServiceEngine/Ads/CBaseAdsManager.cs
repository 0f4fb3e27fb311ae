using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Timing;
using Selk.Platform.UI;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace ServiceEngine.Ads;

/// <summary>
/// The one door to adverts: checks whether a play may start, runs it through the provider with the audio muted
/// and the screen kept awake, turns the provider's outcome into a success or a failure (a failed or closed
/// rewarded play of 30 s or more counts as a marked success) and announces every step on the event bus. A play
/// ended by its token or an error of the provider still restores sleep and sound, clears the play and announces a
/// failure, and then hands the caller the cancellation or the error.
/// </summary>
public class CBaseAdsManager : Behaviour, IAdsManager, IInitializable
{
    /// <summary>UTC seconds from the play's start after which a failed or closed play counts as a marked success.</summary>
    public const double MarkedSuccessSeconds = 30.0;

    /// <summary>Frames waited after the provider's outcome before it is processed.</summary>
    public const int FramesAfterPlay = 2;

    private CPersonalizedAdsStatusProvider _personalizedAdsStatusProvider = null!;
    private bool _providerInitializationRequested;
    private CPlayAdCommand? _activeCommand;
    private IAudioManager _audioManager = null!;
    private IAdsProvider _adsProvider = null!;
    private IEventBus _eventBus = null!;
    private FrameLoop? _loop;

    /// <inheritdoc />
    public bool IsPlaying => _activeCommand is not null;

    /// <inheritdoc />
    public bool InterstitialAdsEnabled => _adsProvider.InterstitialAdsEnabled;

    /// <inheritdoc />
    public float LastAdFinishTime { get; private set; }

    /// <summary>The bus the signals go to.</summary>
    protected IEventBus EventBus => _eventBus;

    /// <summary>The UTC clock of the play's start and of the 30-second rule.</summary>
    protected TimeProvider Clock { get; private set; } = TimeProvider.System;

    private FrameLoop Loop => _loop ??= GameObject.World.Loop;

    /// <summary>Receives the services; makes the personalised-ads status provider.</summary>
    /// <param name="clock">The UTC clock; the system's by default.</param>
    /// <param name="loop">The frame loop of the waits and the game time; this object's world's by default.</param>
    [Inject]
    public void Inject(
        ILogger logger, IAudioManager audioManager, IAdsProvider adsProvider, IEventBus eventBus, IConsentPlatform consentPlatform,
        CPlatformFlags flags, TimeProvider? clock = null, FrameLoop? loop = null)
    {
        _audioManager = audioManager ?? throw new ArgumentNullException(nameof(audioManager));
        _adsProvider = adsProvider ?? throw new ArgumentNullException(nameof(adsProvider));
        _eventBus = eventBus ?? throw new ArgumentNullException(nameof(eventBus));
        Clock = clock ?? TimeProvider.System;
        _loop = loop;
        _personalizedAdsStatusProvider = new CPersonalizedAdsStatusProvider(logger, consentPlatform, flags, Loop.Tasks);
    }

    /// <inheritdoc />
    public virtual void Initialize()
    {
    }

    /// <inheritdoc />
    public bool IsAdReady(EAdUnit unit) => _adsProvider.IsAdReady(unit);

    /// <inheritdoc />
    public virtual bool CanPlayInterstitialAd() => true;

    /// <inheritdoc />
    public virtual void TryEnableInterstitialAds() => _adsProvider.TryEnableInterstitialAds();

    /// <inheritdoc />
    public async Task InitializeProviderAsync(IAdsProviderInitializationData initializationData, CancellationToken cancellationToken)
    {
        if (_providerInitializationRequested)
        {
            return;
        }

        _providerInitializationRequested = true;
        var allowPersonalizedAds = await _personalizedAdsStatusProvider.GetCanUsePersonalizedAds(cancellationToken);
        _adsProvider.InitializeProvider(initializationData, allowPersonalizedAds);
        _adsProvider.AdClicked += OnAdClicked;
    }

    /// <inheritdoc />
    public async Task<bool> PlayAd(ICustomAdData? customData, EAdUnit unit, CancellationToken cancellationToken)
    {
        if (!_adsProvider.IsInitialized || IsPlaying)
        {
            return false;
        }

        if (!_adsProvider.IsAdReady(unit))
        {
            _eventBus.Send(new CAdNotReadySignal(customData, unit));
            return false;
        }

        if (unit == EAdUnit.Interstitial && !CanPlayInterstitialAd())
        {
            return false;
        }

        _eventBus.Send(new CAdStartedSignal(customData, unit));
        _activeCommand = new CPlayAdCommand(unit, customData, Clock.GetUtcNow().UtcDateTime);
        _audioManager.MuteAudio(true);
        Screen.SleepTimeout = Screen.NeverSleep;
        CAdPlayResult result;
        try
        {
            try
            {
                result = await _adsProvider.PlayAd(unit, cancellationToken);
                await Loop.Tasks.DelayFrame(FramesAfterPlay, cancellationToken: cancellationToken);
            }
            finally
            {
                Screen.SleepTimeout = Screen.SystemSetting;
                _audioManager.MuteAudio(false);
            }
        }
        catch (Exception)
        {
            AbandonPlay();
            throw;
        }

        ProcessResult(result);
        return result.Result == EAdPlayResult.Success;
    }

    /// <summary>Passes the pause flag to the provider.</summary>
    protected override void OnApplicationPause(bool paused) => _adsProvider?.OnApplicationPause(paused);

    private void ProcessResult(CAdPlayResult result)
    {
        LastAdFinishTime = (float)Loop.Time.Time;
        var command = _activeCommand;
        _activeCommand = null;
        switch (result.Result)
        {
            case EAdPlayResult.Success:
                if (command is not null)
                {
                    Succeed(command, result.AdInfo, EAdSuccessType.Standard);
                }

                break;
            case EAdPlayResult.Failed:
                if (command is not null)
                {
                    if (IsLongEnough(command))
                    {
                        Succeed(command, result.AdInfo, EAdSuccessType.FailedButMarkedAsSuccess);
                    }
                    else
                    {
                        Fail(command, result.AdInfo, EEditorFailReason.Error);
                    }
                }

                break;
            case EAdPlayResult.Closed:
                if (command is not null)
                {
                    if (command.Unit == EAdUnit.Interstitial)
                    {
                        Succeed(command, result.AdInfo, EAdSuccessType.Standard);
                    }
                    else if (IsLongEnough(command))
                    {
                        Succeed(command, result.AdInfo, EAdSuccessType.ClosedButMarkedAsSuccess);
                    }
                    else
                    {
                        Fail(command, result.AdInfo, EEditorFailReason.Closed);
                    }
                }

                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(result), result.Result, "Unknown advert play result");
        }
    }

    // The play ended without an outcome: it must not stay playing, and the listeners that locked input and showed
    // the waiting screen let go on the failure.
    private void AbandonPlay()
    {
        LastAdFinishTime = (float)Loop.Time.Time;
        var command = _activeCommand;
        _activeCommand = null;
        if (command is not null)
        {
            Fail(command, new CEmptyAdInfo(), EEditorFailReason.Error);
        }
    }

    private bool IsLongEnough(CPlayAdCommand command) =>
        (Clock.GetUtcNow().UtcDateTime - command.StartTime).TotalSeconds >= MarkedSuccessSeconds;

    private void Succeed(CPlayAdCommand command, IAdInfo adInfo, EAdSuccessType successType) =>
        _eventBus.Send(new CAdSucceededSignal(command.CustomData, adInfo, successType, command.Unit));

    private void Fail(CPlayAdCommand command, IAdInfo adInfo, EEditorFailReason reason) =>
        _eventBus.Send(new CAdFailedSignal(reason, command.CustomData, adInfo, command.Unit));

    private void OnAdClicked(EAdUnit unit, IAdInfo adInfo) =>
        _eventBus.Send(new CAdClickedSignal(_activeCommand?.CustomData, unit, adInfo));
}
