/*
 * Wires a container with the real user bindings over recording doubles and builds a CUser from a
 * JSON fixture. Property initializers run before the constructor body, so the doubles exist by the
 * time they are bound. A test adjusts the clock, token or configs through the properties, calls
 * Build, then reads the recorded hits or answers them. The packer and serializer are static and
 * shared between harnesses, while the container and doubles belong to one instance.
 */
using Application.Configs;
using Application.ServerHitter;
using Application.Time;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Mappers;
using Newtonsoft.Json.Linq;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Cosmetics;
using ServerData.Configs.Entities;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Configs;
using ServerData.Dto;
using ServerData.Hits;
using ServerData;
using ServiceEngine.Analytics;
using ServiceEngine.RemoteConfig;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine;

namespace Game.Tests.User;

/// <summary>A base-scene container with the user model's bindings, fakes for the platform and a fixture user record.</summary>
internal sealed class UserHarness
{
    public UserHarness()
    {
        // Set before anything is bound, so that objects the container injects are initialized at
        // once and their tickables collected, with no scene lifecycle running.
        Container.InjectedObjectCallback = (instance, _) => Framework.Process(instance);
        Container.BindInstance<IEventBus>(Bus);
        Container.BindInstance<IMapper>(Mapper);
        Container.BindInstance<IServerTime>(Time);
        Container.BindInstance<IAnalytics>(Analytics);
        Container.BindInstance<ICrashlytics>(Crashlytics);
        Container.BindInstance<IRemoteConfig>(RemoteConfig);
        Container.BindInstance<IHitDispatcher>(Dispatcher);
        // The builder gets the very instances bound in the container, so moving Time.Now or
        // resetting Cts in a test acts on the builder and the model alike.
        Container.BindInstance(new CHitBuilder(Provider, Dispatcher, Time, Cts));
        Container.BindInstance<ICtsProvider>(Cts);
        Container.BindInstance<IFacebookAvatarGateway>(Avatars);
        Container.BindInstance<ILogger>(new CLogger(Log));
        Container.BindInstance(DebugConfig);
        Container.BindInstance(Provider);
        Container.BindInstance<IFrameworkComponentProcessor>(Framework);
        // Runs last, when the services bound above are in place, and takes the same instances
        // directly.
        CUserModelBindings.Install(Container, Bus, Mapper, Framework, Provider, Time, WinStreakConfig);
    }

    public DiContainer Container { get; } = new();

    public CRootEventBus Bus { get; } = new();

    public CMapper Mapper { get; } = new();

    /// <summary>
    /// A fixed start in milliseconds keeps results repeatable; time stands still until a test sets
    /// Now.
    /// </summary>
    public FakeServerTime Time { get; } = new() { Now = 1_718_000_000_000 };

    public RecordingAnalytics Analytics { get; } = new();

    public RecordingCrashlytics Crashlytics { get; } = new();

    public FakeRemoteConfig RemoteConfig { get; } = new();

    public RecordingDispatcher Dispatcher { get; } = new();

    public RecordingLogSink Log { get; } = new();

    public CDebugConfig DebugConfig { get; } = new();

    public CUserProvider Provider { get; } = new();

    public ManualCtsProvider Cts { get; } = new();

    public RecordingAvatarGateway Avatars { get; } = new();

    public ServerData.Configs.WinStreak.CWinStreakConfig WinStreakConfig { get; } = new();

    /// <summary>The request hits queued so far, in order.</summary>
    public List<CRequestHit> SentHits => Dispatcher.Hits.ConvertAll(h => h.Hit);

    /// <summary>Answers the queued record of the hit with the response, as a processed group would.</summary>
    public void Answer(CRequestHit hit, CResponseHit response) => Dispatcher.Hits.Single(h => ReferenceEquals(h.Hit, hit)).OnSuccess?.Invoke(response);

    public ImmediateFramework Framework { get; } = new();

    /// <summary>
    /// Without a dto the fixture is read from disk again, so two users don't share one mutable
    /// record.
    /// </summary>
    public CUser Build(CUserDto? dto = null) => Provider.CreateNewUserData(dto ?? FixtureUser(), Container);

    /// <summary>The fixture's user record, optionally edited as JSON first.</summary>
    public static CUserDto FixtureUser(Action<JObject>? edit = null)
    {
        // The path starts at the test binaries' folder, so the fixture must be copied to the build
        // output.
        var packet = JObject.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Fixtures", "user-record.json")));
        // The edit gets the live User node of the first hit, so its changes are part of the text
        // serialized next. With no edit the lookup itself is skipped.
        edit?.Invoke((JObject)packet["Hits"]![0]!["User"]!);
        // Packing the text and reading it back through Wire makes the dto pass the real type
        // binder and decoding, which a hand-built dto would bypass.
        var hits = Wire.DeserializeResponse(Packer.PackData(System.Text.Encoding.UTF8.GetBytes(packet.ToString()))).Hits;
        // The first hit of the fixture must be a connect response; the cast throws for another
        // type.
        return ((CConnectResponse)hits[0]).User!;
    }

    /// <summary>
    /// Static fields initialize in textual order, so Crypter, Packer and Wire must stay in this
    /// sequence; moved above Crypter, Packer would be built with null.
    /// </summary>
    private static readonly CTcpCrypter Crypter = new(new CTcpCipherSettings(new byte[16], Enumerable.Repeat((byte)7, 16).ToArray()));

    private static readonly CEncryptedTcpDataPacker Packer = new(Crypter, new CZipProvider());

    public static readonly CJsonSerializer Wire = new(Packer, new CWireTypeBinder(CServerDataWireTypes.All));
}
