/*
 * Brings a player to the first goods-sort level by winning the earlier levels through server
 * requests, then loads that level's scene and follows its start. Connect signs in and rebuilds the
 * local user each time, so the progress under test comes from the server. LevelScene binds what
 * the scene needs into the client's project, loads the scene and sends the signals that start the
 * level. The test then checks that the clock waits for the first drag, and that client and server
 * agree on the level's uid.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Application.GameModes;
using Application.GameModes.GoodsSort;
using Application.GameModes.Rewards;
using Application.Save;
using Application.ServerHitter;
using Application.Signals;
using Application.Signals.GoodsSort;
using Application.Time;
using Application.User;
using Infrastructure.ZelkorFramework;
using Selk.Client.Scenes;
using Selk.LocalServer.Levels;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Device;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using UI.Menus;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;
using ZelkorEngine.Testing;

namespace Selk.EndToEnd.Server;

/// <summary>The first goods-sort level of a player who won the nine levels before it, loaded and started against the local server.</summary>
public sealed class GoodsSortLevelStartTests
{
    private const string Device = "e2e-goods-sort-start";

    [Fact]
    public async Task The_first_goods_sort_level_starts_after_its_menu_waits_for_the_first_drag_and_the_server_holds_its_uid()
    {
        await using var client = new ClientAgainstLocalServer();
        var time = client.Resolve<IServerTime>();
        var bus = client.Resolve<IEventBus>();
        var provider = client.Resolve<CUserProvider>();
        client.Resolve<IHitDispatcher>().ResetErrorInSession();
        // The first connect creates the player. Its sign-in id is kept so that later connects
        // return to the same account.
        var signIn = Connect(client, null).AuthData!.UserAuthUid;
        // Stops one short of the level under test, so each earlier level is won exactly once.
        for (var won = 1; won < LevelGenerator.FirstGoodsSortLevel; won++)
        {
            // The start and the claim must name the same uid, since it identifies the attempt
            // being rewarded.
            var uid = Guid.NewGuid().ToString();
            client.Send<CStartLevelResponse>(new CStartLevelRequest([], 0, false, uid));
            client.Send<CResponseHit>(new CSuccessTripleMatchLevelRequest(30, [], false));
            client.Send<CClaimLevelResponse>(new CClaimLevelRequest(uid));
        }

        // The raw requests above change the server's progress, so the user is built again from a
        // new connect before its next level is read.
        var reconnected = Connect(client, signIn);
        Assert.Equal(LevelGenerator.FirstGoodsSortLevel, reconnected.User!.Progress!.Level);
        var users = provider.User!;
        Assert.Equal(LevelGenerator.FirstGoodsSortLevel, users.Progress.Level.LocalValue);
        var builder = ClientLevelData.Builder(client);
        var level = Assert.IsType<CGoodsSortGameModeData>(builder.GetGameModeData(users.Levels.GetNextLevel()));
        Assert.Equal(LevelGenerator.FirstGoodsSortLevel, level.Level);

        var scene = new LevelScene(client, level);
        var menus = 0;
        CStartGameSignal? started = null;
        // Subscribed before the scene is activated, because the menu signal is sent during the
        // start and would otherwise be missed.
        bus.Subscribe<CShowBeforeStartMenuSignal>(_ =>
        {
            // The before-start menu is faked: shown, then closed by a tap.
            menus++;
            bus.Send(new CMenuCloseStartSignal((int)EMenuId.BeforeStartGoodsSort));
        });
        bus.Subscribe<CStartGameSignal>(s => started = s);
        scene.LoadAndActivate();
        client.Pump.StepUntil(() => started is not null, 600);
        // Sixty more frames without a drag. The remaining time must still equal the full duration
        // afterwards, which shows that the clock is held.
        client.Pump.Step(60);

        var timer = scene.Container.Resolve<CGameTimer>();
        Assert.Equal(1, menus);
        Assert.False(started!.ExtraTimeAdSeen);
        Assert.Equal(level.LevelDurationInMs / 1000f, timer.RemainingTime.Value);

        // What a drag of an item sends; the clock runs from it.
        bus.Send(new CRemoveFirstClickLockSignal());
        client.Pump.Step(60);
        // Sixty frames should take about one second off the clock, with half a second of tolerance
        // either way. A level of 120000 ms would have to show between 118.5 and 119.5.
        Assert.InRange(timer.RemainingTime.Value, (level.LevelDurationInMs / 1000f) - 1.5f, (level.LevelDurationInMs / 1000f) - 0.5f);

        var dispatcher = client.Resolve<IHitDispatcher>();
        // The level's start request has to be answered before the server is asked for the active
        // level.
        client.Pump.StepUntil(() => !dispatcher.IsProcessingAnyData(), TimeSpan.FromSeconds(60));
        // Read before the reconnect, which rebuilds the user, so the value compared is the one the
        // level started with.
        var uidAtStart = client.Project.Resolve<CGameModeSuccessRewardHandler>().CurrentLevelUid;
        var again = Connect(client, signIn);
        Assert.NotNull(uidAtStart);
        Assert.Equal(uidAtStart, again.User!.ActiveLevel!.LevelInfo!.LevelUid);
        // The small first board may not hold every event item the player's level brings; the board logs that, nothing else may.
        Assert.DoesNotContain(client.Neighbours.Errors, e => !e.StartsWith("Not all special items were spawned", StringComparison.Ordinal));
    }

    /// <summary>Connects as <paramref name="signIn"/> (a new player when null) and builds the player the server sends.</summary>
    private static CConnectResponse Connect(ClientAgainstLocalServer client, string? signIn)
    {
        var connect = client.Send<CConnectResponse>(new CConnectRequest(new CAuthDataRequestDto(signIn, Device), null, null, null, false));
        // The clock is set from the same answer before the user is built, so anything in the user
        // that depends on server time starts from the right moment.
        client.Resolve<IServerTime>().Init(connect.ServerTimeInMs, connect.DayRefreshTimeInMs);
        client.Resolve<IEventBus>().ProcessTask(new CBuildUserRequest(connect.User!));
        return connect;
    }

    /// <summary>The goods-sort level scene over the client's project, with what a level scene stands on bound beside it and plain looks for the level's goods.</summary>
    private sealed class LevelScene
    {
        private readonly ClientAgainstLocalServer _client;
        private readonly CGoodsSortGameModeData _level;
        private readonly CGameModeManager _manager;
        private readonly CResourceConfigs _configs = CResourceConfigsContent.Create();

        public LevelScene(ClientAgainstLocalServer client, CGoodsSortGameModeData level)
        {
            _client = client;
            _level = level;
            var project = client.Project;
            var bus = (CRootEventBus)client.Resolve<IEventBus>();
            var users = client.Resolve<CUserProvider>();
            var logger = client.Resolve<ILogger>();
            var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
            // The configurations are constructed before they are bound and before the scene name
            // is looked up in them.
            _configs.Construct();
            _manager = new CGameModeManager(users, bus, client.Resolve<IServerTime>());
            // These bindings go into the project container, the parent of the scene's container,
            // and must be there before LoadAndActivate loads the scene, whose parts resolve them.
            project.BindInstance(bus);
            project.BindInstance(_configs);
            project.BindInstance<IGameModeManager>(_manager);
            project.BindInstance(events);
            project.BindInstance<IBundleManager>(new CResourceTemplateBundles(client.World));
            project.BindInstance<ServiceEngine.Ads.IAdsManager>(new ServiceEngine.Ads.CNullAdsManager());
            project.BindInstance(new CSaveGameHandler(
                new CTcpCrypter(CTcpCipherSettings.LoadDefault()), bus, logger, ApplicationFolders.Under(Path.Combine(client.DataDirectory, "level"))));
            project.BindInstance(ShowcaseLevelStart.RewardHandler(
                users, client.Resolve<IServerTime>(), bus, events, client.Resolve<ICtsProvider>(), client.Resolve<CHitBuilder>(), logger));
            // Manual and ordinary visuals can name the same item. Distinct registers one template
            // per path, such as Items/ followed by the visual's name.
            foreach (var id in level.ManualItemVisuals.Select(v => v.ItemVisual).Concat(level.ItemVisuals).Select(v => v.ToString()).Distinct())
            {
                var path = $"Items/{id}";
                client.World.Resources.RegisterTemplate(path, () => CGoodsSortItemTemplateBuilder.Build(path, Mesh.CreatePrimitive(PrimitiveShape.Cube), new Material(Shader.Find("Standard"))));
            }
        }

        /// <summary>
        /// Null until LoadAndActivate has run.
        /// </summary>
        public DiContainer Container { get; private set; } = null!;

        public void LoadAndActivate()
        {
            // The scene must be registered before LoadScene can find it by name. The frame stepped
            // after loading lets the scene context come up before its container is read.
            CGoodsSortSceneBuilder.Register(_client.World, _configs);
            var scene = _client.World.Scenes.LoadScene(_configs.Scenes.GetConfig(ESceneId.GoodsSort)!.SceneName, LoadSceneMode.Additive);
            _client.Pump.Step();
            Container = scene.GetRootGameObjects().Select(r => r.GetComponent<SceneContext>()).First(c => c is not null)!.Container;
            // The manager must know the current mode before the signals go out, because their
            // handlers may ask for it. Loaded is sent before activated, as the level has to be
            // prepared before it starts.
            _manager.CurrentGameModeData = _level;
            var bus = _client.Resolve<IEventBus>();
            bus.Send(new CGameModeLoadedSignal(_level));
            bus.Send(new CGameModeActivatedSignal(_level));
        }
    }
}
