using Application.Render;
using ServerData;
using ZelkorEngine;

namespace Application.Configs;

/// <summary>Development switches of the build, read from the resources; a build without the asset runs on the defaults.</summary>
[AssetPath("Configs/DebugConfig", "DebugConfig")]
public sealed class CDebugConfig : CScriptableSingleton<CDebugConfig>
{
    private static CDebugConfig? _defaults;

    /// <summary>When not None, replaces the system language as the default of the language setting.</summary>
    public ELanguageCode _languageToDebug = ELanguageCode.None;

    /// <summary>Editor: real-money prices are looked up, shown and reported in this currency.</summary>
    public ECurrencyType _currencyToDebug = ECurrencyType.USD;

    /// <summary>A non-empty list makes start-up ask the server to generate these live events.</summary>
    public ELiveEventId[] _hardEventGeneration = [];

    /// <summary>Sent in the connect request.</summary>
    public EDebugOffer[] _debugOffers = [];

    /// <summary>Tutorials of the flagged groups are not offered.</summary>
    public ESkipTutorial _skipTutorial = ESkipTutorial.None;

    /// <summary>Off: no menu triggers, privacy-consent request, server messages or rate-us menu.</summary>
    public bool _showPopUps;

    /// <summary>Story and live-event tier dialogues play only when on.</summary>
    public bool _showDialogues = true;

    /// <summary>The episode part and colour selection menus confirm a random option by themselves.</summary>
    public bool autoConfirmRandomEpisodeItemSelection;

    /// <summary>Has no reader.</summary>
    public bool _disableIdleCameraRotator;

    /// <summary>Editor: the puzzle modes react to losing application focus only when on.</summary>
    public bool _enableAppFocusCallback;

    /// <summary>Editor: the graphics quality.</summary>
    public EGraphicsQuality _graphicsQuality = EGraphicsQuality.High;

    /// <summary>The level timers of both puzzle modes never expire.</summary>
    public bool _ignoreGameTimer;

    /// <summary>The triple-match spawner skips its scripted settling and its lift-and-spin step.</summary>
    public bool _debugItemSpawner;

    /// <summary>The background bundle downloader starts no download.</summary>
    public bool _disableBundleBackgroundDownloader;

    public ELanguageCode LanguageToDebug => _languageToDebug;

    public ECurrencyType CurrencyToDebug => _currencyToDebug;

    public ELiveEventId[] HardEventGeneration => _hardEventGeneration;

    public EDebugOffer[] DebugOffers => _debugOffers;

    public ESkipTutorial SkipTutorial
    {
        get => _skipTutorial;
        set => _skipTutorial = value;
    }

    public bool ShowPopUps
    {
        get => _showPopUps;
        set => _showPopUps = value;
    }

    public bool ShowDialogues
    {
        get => _showDialogues;
        set => _showDialogues = value;
    }

    public bool AutoConfirmRandomEpisodeItemSelection
    {
        get => autoConfirmRandomEpisodeItemSelection;
        set => autoConfirmRandomEpisodeItemSelection = value;
    }

    public bool DisableIdleCameraRotator => _disableIdleCameraRotator;

    public bool EnableAppFocusCallback => _enableAppFocusCallback;

    public EGraphicsQuality GraphicsQuality => _graphicsQuality;

    public bool IgnoreGameTimer
    {
        get => _ignoreGameTimer;
        set => _ignoreGameTimer = value;
    }

    public bool DebugItemSpawner => _debugItemSpawner;

    public bool DisableBundleBackgroundDownloader => _disableBundleBackgroundDownloader;

    /// <summary>
    /// The loaded asset, or one shared object with the class defaults while the resources hold none (or no
    /// world exists yet); a later call finds an asset registered meanwhile.
    /// </summary>
    public static CDebugConfig InstanceOrDefault =>
        (Selk.Platform.Scenes.World.Current is null ? null : Instance) ?? (_defaults ??= new CDebugConfig());
}
