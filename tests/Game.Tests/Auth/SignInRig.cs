/*
 * Wires a real CAuthService to fakes and a frame pump that the test drives by hand. A test calls
 * SignIn to start a flow, Answer to reply to the request it sent, and Finish to run it to its end,
 * then reads Dialogs, AuthChanges, Locked or Providers. Continuations are queued on the pump's
 * synchronization context, so nothing moves on unless frames are stepped. Dispose puts the earlier
 * context back.
 */
using Application.Input;
using Application.ServerHitter;
using Application.Signals;
using Game.Tests.Loading;
using Selk.Game.Tests.ServerRoad;
using Game.Tests.User;
using Infrastructure.Auth;
using Infrastructure.TcpClient;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using Selk.Platform.Testing;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Auth;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Game.Tests.Auth;

/// <summary>
/// The sign-in service over a scripted hit layer: every request is kept and answered by the test, providers answer
/// as scripted, dialogs are recorded; the player's user comes from the fixture record.
/// </summary>
internal sealed class SignInRig : IDisposable
{
    /// <summary>
    /// Initialisers run before the constructor body, so this keeps the caller's context and not the
    /// pump's.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-signin", Guid.NewGuid().ToString("N"));

    public SignInRig()
    {
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // The prefs are configured through a static call, so a folder with a fresh GUID keeps one
        // rig's stored values from reaching another.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, "prefs.json"), new PlatformLog()));
        var world = new World(Pump.Loop);
        world.Scenes.LoadScene(SceneManager.BlankSceneName);
        EventSystem = new GameObject("events").AddComponent<CEventSystem>();
        Screen = new GameObject("waiting").AddComponent<TestWaitingScreen>();
        Harness.Build();
        Storage.SetAuthUid("uid-device");
        var hits = new CHitBuilder(Harness.Provider, Harness.Dispatcher, Harness.Time, Harness.Cts, Pump.Loop.Tasks);
        Harness.Bus.Subscribe<COpenDialogSignal>(Dialogs.Add);
        // Providers is passed three times, once per provider interface, so a scripted result or
        // failure applies whichever type the test signs in with.
        Service = new CAuthService(
            Logged, new CServerErrorHandler(Services, Services, Services, Harness.Cts, Harness.Bus), Services, Providers, Storage, Screen,
            Providers, Harness.Provider, EventSystem, Harness.Cts, Providers, new Lazy<CHitBuilder>(hits), Harness.Bus,
            new CLogger(Log), Harness.Mapper, Pump.Loop.Tasks);
        Service.OnAuthChanged.Subscribe(() => AuthChanges++);
    }

    public TestFramePump Pump { get; } = new();

    public UserHarness Harness { get; } = new();

    public FakeServices Services { get; } = new();

    public ScriptedProviders Providers { get; } = new();

    public CLoggedAuthServices Logged { get; } = new();

    public CAuthUidStorage Storage { get; } = new();

    public CEventSystem EventSystem { get; }

    public TestWaitingScreen Screen { get; }

    public RecordingLogSink Log { get; } = new();

    public CAuthService Service { get; }

    public List<COpenDialogSignal> Dialogs { get; } = [];

    public int AuthChanges { get; private set; }

    public List<CRequestHit> Sent => Harness.SentHits;

    /// <summary>Starts a sign-in and steps a few frames, so its first request is out.</summary>
    public Task SignIn(EAuthType type)
    {
        var flow = Service.TrySignInAsync(type);
        Pump.Step(3);
        return flow;
    }

    /// <summary>Answers the last request of kind <typeparamref name="T"/> and steps a few frames.</summary>
    public T Answer<T>(CResponseHit response)
        where T : CRequestHit
    {
        // Last throws when no request of this kind was sent, so a test that answers too early
        // stops here.
        var hit = Sent.OfType<T>().Last();
        Harness.Answer(hit, response);
        Pump.Step(3);
        return hit;
    }

    public void Finish(Task flow)
    {
        // A flow that is unfinished, faulted or cancelled after these frames fails the assertion
        // below, so a scripted failure must be handled inside the flow.
        Pump.StepUntil(() => flow.IsCompleted, 20);
        Assert.True(flow.IsCompletedSuccessfully);
    }

    public bool Locked => EventSystem.IsInputLocked();

    public void Dispose()
    {
        SynchronizationContext.SetSynchronizationContext(_previousContext);
        try
        {
            // DirectoryNotFoundException is an IOException, so a folder that was never written
            // does not fail the test.
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
