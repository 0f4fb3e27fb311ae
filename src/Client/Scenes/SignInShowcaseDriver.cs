/*
 * Runs one sign-in attempt when the scene starts. Start redirects the key-value store, takes the
 * bus and other services from the project container, builds a player, and then assembles the hit
 * builder and the sign-in service around that player's provider. The requests go to
 * SignInShowcaseDispatcher, whose answers describe a different profile. The driver is also the
 * restart handler it passes along, and there a restart only writes a log line.
 */
using Application.ServerHitter;
using Infrastructure.Auth;
using Infrastructure.Loading;
using Infrastructure.TcpClient;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Logging;
using Selk.Platform.Objects;
using Selk.Platform.Storage;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServiceEngine.Auth;
using ServiceEngine.Facebook;
using ServiceEngine.InAppUpdate;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.Client.Scenes;

/// <summary>
/// Signs the showcase player in with the social network once the scene has started, through the game's sign-in
/// service over the showcase's server; the conflict dialog it opens takes the mouse. The key-value store of this
/// run is a scratch one, so no choice made here reaches a real player's stored account.
/// </summary>
internal sealed class SignInShowcaseDriver : Behaviour, IRestartGameHandler
{
    /// <inheritdoc />
    public void RestartGame(IRestartGameContext? context) => GameObject.World.Log.Info("The sign-in showcase would restart into the server's profile now");

    /// <inheritdoc />
    protected override void Start()
    {
        var world = GameObject.World;
        var scratch = Path.Combine(Path.GetTempPath(), "selk-signin-showcase");
        Directory.CreateDirectory(scratch);
        // Done first, so that everything created below meets the scratch store; moving it down
        // could let an earlier step touch the player's real one.
        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(scratch, CPlayerPrefs.FileName), new PlatformLog()));

        var project = ProjectContext.Instance.Container;
        var bus = project.Resolve<IEventBus>();
        var cts = project.Resolve<ICtsProvider>();
        var logger = new CLogger(new CPlatformLogSink(world.Log));
        var users = new ShowcaseUser(bus, cts, logger);
        // Makes this player the provider's current user before the hit builder and the sign-in
        // service receive that provider.
        users.Build(Player());
        // A separate hit builder from the one bound inside ShowcaseUser, because this one must
        // talk to the sign-in dispatcher.
        var hits = new CHitBuilder(users.Provider, new SignInShowcaseDispatcher(), users.Time, cts, world.Loop.Tasks);
        var storage = new CAuthUidStorage();
        // The device uid is in place before the sign-in begins.
        storage.SetAuthUid("showcase-device");
        var auth = new CAuthService(
            new CLoggedAuthServices(), new CServerErrorHandler(this, new CNullInAppUpdate(), project.Resolve<ITranslation>(), cts, bus), this,
            new CMockFacebookService(new CFacebookAvatarProvider(logger, null)), storage, new CWaitingScreenProvider(), new CMockGoogleSignIn(),
            users.Provider, project.Resolve<CEventSystem>(), cts, new CAppleSignIn(), new Lazy<CHitBuilder>(hits), bus, logger, users.Mapper,
            world.Loop.Tasks);
        // Not awaited: Start returns while the sign-in carries on.
        ZelkorEngine.TaskExtensions.Forget(auth.TrySignInAsync(EAuthType.Meta));
    }

    /// <summary>
    /// Coins become HardCurrency and stars VisualCurrency, the same pairing the dispatcher uses for
    /// the server's profile, so the two sides compare like with like. Level 12 gives a progress of
    /// 12 and 11.
    /// </summary>
    private static CUserDto Player() => new()
    {
        Progress = new CProgressDto(SignInScene.DeviceProfile.Level, SignInScene.DeviceProfile.Level - 1, []),
        ValueEntities = new COwnedValueEntitiesDto(
        [
            new CConsumableOwnedValueEntityDto(EValueEntity.HardCurrency, SignInScene.DeviceProfile.Coins),
            new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, SignInScene.DeviceProfile.Stars),
            new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null),
        ]),
        Identification = new CIdentificationDto("showcase", "SHOW", null, null),
        Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
    };
}
