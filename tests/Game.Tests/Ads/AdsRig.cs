using Application.ServerHitter;
using Game.Tests.User;
using Infrastructure.Ads;
using Newtonsoft.Json.Linq;
using Selk.Game.Tests.ServerRoad;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Hits;
using ServiceEngine.Ads;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Ads;

/// <summary>
/// The game's advert manager on a hand-stepped frame loop with a scripted provider and consent platform, a
/// manual UTC clock, the fixture player at a chosen level, the input locker and the tooltips, and every advert
/// signal recorded as text ("Succeeded Standard Rewarded", "Failed Closed Rewarded", …).
/// </summary>
internal sealed class AdsRig : IDisposable
{
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public AdsRig(int level = 42, bool noAds = false, CPlatformFlags? flags = null, IConsentPlatform? consent = null)
    {
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Harness.Build(UserHarness.FixtureUser(user =>
        {
            user["Progress"]!["Level"] = level;
            var noAdsTag = ((JArray)user["ValueEntities"]!["Entities"]!).Single(e => (int)e["Id"]! == (int)ServerData.ValueEntities.EValueEntity.NoAds);
            noAdsTag["IsOwned"] = noAds;
        }));

        Manager = new GameObject("ads").AddComponent<CAdsManager>();
        Manager.Inject(new CLogger(Harness.Log), Audio, Provider, Bus, consent ?? Consent, flags ?? CPlatformFlags.Release, Clock, Pump.Loop);
        Manager.InjectGame(Remote, Harness.Provider, Harness.Container.Resolve<CHitBuilder>());
        Manager.Initialize();
        Locker = new CAdPlayingInputLocker(Bus);
        Locker.Initialize();
        new CAdTooltips(Tooltip, Bus).Initialize();
        Bus.Subscribe<CAdStartedSignal>(s => Signals.Add($"Started {s.Unit}"));
        Bus.Subscribe<CAdNotReadySignal>(s => Signals.Add($"NotReady {s.Unit}"));
        Bus.Subscribe<CAdSucceededSignal>(s => Signals.Add($"Succeeded {s.SuccessType} {s.Unit}"));
        Bus.Subscribe<CAdFailedSignal>(s => Signals.Add($"Failed {s.FailReason} {s.Unit}"));
        Bus.Subscribe<CAdClickedSignal>(s => Signals.Add($"Clicked {s.AdUnit} {s.CustomData}"));
    }

    public TestFramePump Pump { get; } = new();

    public World World { get; }

    public UserHarness Harness { get; } = new();

    public CRootEventBus Bus => Harness.Bus;

    public ScriptedAdsProvider Provider { get; } = new();

    public ScriptedConsentPlatform Consent { get; } = new() { ConsentStatus = EConsentStatus.Obtained };

    public AdsRemoteConfig Remote { get; } = new();

    public MuteRecordingAudio Audio { get; } = new();

    public ManualClock Clock { get; } = new();

    public RecordingTooltip Tooltip { get; } = new();

    public CAdsManager Manager { get; }

    public CAdPlayingInputLocker Locker { get; }

    public List<string> Signals { get; } = [];

    public List<CAdSeenRequest> AdSeenHits => Harness.SentHits.OfType<CAdSeenRequest>().ToList();

    public List<string> Errors => Harness.Log.Lines.Where(l => l.Level == ELogLevel.Error).Select(l => l.Text).ToList();

    /// <summary>Initialises the provider through the manager's consent check, stepping frames until it ends.</summary>
    public Task InitializeProvider(CancellationToken cancellationToken = default)
    {
        var task = Manager.InitializeProviderAsync(new CApplovinConfig("rewarded-id", "interstitial-id"), cancellationToken);
        Pump.StepUntil(() => task.IsCompleted, 100);
        return task;
    }

    /// <summary>Starts a play with the placement's data; the provider's part waits for <see cref="Finish"/>.</summary>
    public Task<bool> Play(EAdUnit unit, CancellationToken cancellationToken = default) =>
        Manager.PlayAd(new CAdData(ServerData.ValueEntities.EAdPlacement.LifeForAd), unit, cancellationToken);

    /// <summary>Ends the provider's part of the running play after <paramref name="seconds"/> of UTC time and steps until the manager is done.</summary>
    public T Finish<T>(Task<T> play, EAdPlayResult result, double seconds = 5)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Provider.Finish(result);
        Pump.StepUntil(() => play.IsCompleted, 100);
        return play.GetAwaiter().GetResult();
    }

    /// <summary>The result of a play that must have ended already.</summary>
    public static T Ended<T>(Task<T> task)
    {
        Assert.True(task.IsCompleted, "the task is still running");
        return task.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        World.Dispose();
        SynchronizationContext.SetSynchronizationContext(_previousContext);
    }
}
