/*
 * Drives the restore-episode menu through one long scenario in a headless world, with input made
 * by pointer events and signals. Play first connects to create the player, edits the stored state
 * directly in the server's database, and reconnects so that the user model is built from it. Bind
 * supplies the container's bindings before the menus exist, and MakeMenus later creates the event
 * system and menu manager that those bindings return. After menu requests, Settle steps frames
 * until the manager's command queue is idle.
 */
using Application.BaseConfigs;
using Application.GameModeData;
using Application.GameModes;
using Application.Signals;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Shop;
using Microsoft.Data.Sqlite;
using Newtonsoft.Json.Linq;
using Selk.LocalServer.Store;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using UI.Entity;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using UI.RelevantCurrencies;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.EndToEnd.Server;

/// <summary>
/// The restore-episode menu of a player in the second episode, opened by its menu request over the user model the
/// local server builds: prices, purchase, the bought card, the stored bar value and a milestone claim.
/// </summary>
public sealed class RestoreMenuAgainstLocalServerTests
{
    private static readonly CEpisodeConfig Episode02 = CEpisodeConfigs.GetEditorInstance().GetEpisodeConfig(EEpisodeId.Episode02);

    /// <summary>
    /// Both fields stay null until MakeMenus runs; the bindings in Bind read them through lambdas,
    /// so nothing may resolve the event system or menu manager earlier.
    /// </summary>
    private CEventSystem? _events;
    private UI.Menus.Routing.CMenuManager? _manager;

    [Fact]
    public async Task A_player_in_the_second_episode_buys_at_the_server_price_sees_the_bought_card_the_stored_bar_and_a_claimed_milestone()
    {
        await using var client = new ClientAgainstLocalServer(bindings: Bind);
        client.RunOnLoop(() => Play(client));
    }

    private void Play(ClientAgainstLocalServer client)
    {
        var player = new PlayedClient(client);
        // This first connect makes the server store the player; without it SetUpSecondEpisode
        // would find no row to change. The second connect below loads the edited state.
        player.Reconnect();
        var done = Counted(10);
        SetUpSecondEpisode(client, done, stars: 5000);
        var user = player.Reconnect();
        Assert.Equal(EEpisodeId.Episode02, user.Episodes.ActiveCoreGameEpisode);
        MakeMenus(client);
        var bus = client.Resolve<IEventBus>();
        // Plays the part of the particle effect: it announces one particle for the target and
        // reports it finished at once, so the spending of stars does not depend on an animation.
        bus.Subscribe<CRunSpendCurrencyParticles>(s =>
        {
            var job = (CEntityParticleData)s.ParticleData;
            job.ParticlesTarget!.AwaitMoreParticles(1, null, 1f);
            job.ParticlesTarget.OnParticleFinished(job);
        });
        CStaticEpisodeTask? started = null;
        // Keeps the task that the click activates, because the test itself must then send the
        // claim for it, as the renovation mode would.
        bus.Subscribe<CActivateEpisodeTaskSignal>(s => started = s.Task);

        // The request opens the menu; the first card's price is what the server then charges for it.
        bus.Send(new COpenMenuSignal(EMenuId.RestoreEpisode, false));
        var menu = Settle(client);
        Assert.Equal(EMenuState.Opened, menu.State);
        var card = Cards(menu)[0];
        // Takes the price from the text on the button, so the later check of starsBefore - shown
        // compares what the player sees with what the server charged.
        var shown = int.Parse(card.BuyButton!.ChargeablePriceVisual!.Price!.Amount!.Text, System.Globalization.CultureInfo.InvariantCulture);
        var starsBefore = user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count.ServerValue;
        card.BuyButton.Button!.OnPointerClick(new PointerEventData(_events!));
        client.Pump.StepUntil(() => started is not null, 200);
        player.Claim(new CClaimStandardEpisodeTaskSignal(started!.EpisodeId, started.Id));
        Settle(client);
        Assert.Equal(EMenuState.Closed, menu.State);
        Assert.Equal(starsBefore - shown, user.OwnedValueEntities.GetConsumable(EValueEntity.VisualCurrency).Count.ServerValue);

        // Reopened, the bought task heads the list once, done.
        bus.Send(new COpenMenuSignal(EMenuId.RestoreEpisode, false));
        client.Pump.Step();
        // Looked at after a single frame, while the list holds just one item; settling first could
        // let further cards in and make Single fail.
        var head = (CRestoreEpisodeTask)Assert.Single(menu.PoolViewProvider!.RecyclingItems).Value.Object;
        Assert.Equal((started.Id, true), (head.Task!.Id, head.IsComplete));
        Settle(client);
        client.Pump.Step(90);
        // Ten tasks were stored as done and one was bought, so the bar should stand at 11 divided
        // by the number of counted tasks. The cast to float comes before the division and keeps it
        // from being cut to a whole number.
        var target = (float)(done.Length + 1) / Episode02.GetTasks(t => t.IsIncludedInTotalEpisodeProgress).Count();
        Assert.Equal(target, menu.ProgressBar!.Slider!.Value, 5);
        _manager!.CloseMenu((int)EMenuId.RestoreEpisode);
        Settle(client);

        // After a reconnect the bar starts at the value the server kept, so nothing glides and nothing is sent.
        user = player.Reconnect();
        Assert.Equal(target, float.Parse(user.GlobalVariables.Variables[EGlobalVariable.RestoreEpisodeProgressBarValue].StringValue!, System.Globalization.CultureInfo.InvariantCulture), 5);
        bus.Send(new COpenMenuSignal(EMenuId.RestoreEpisode, false));
        // One frame only: a bar that started elsewhere and glided would not yet be at the target,
        // and its glow would show.
        client.Pump.Step();
        Assert.Equal(target, menu.ProgressBar.Slider.Value, 5);
        Assert.Equal(0f, menu.ProgressBar.GlowCanvasGroup!.Alpha);
        Settle(client);

        // The first milestone is claimable; its claim completes once the crate has been opened.
        var marker = menu.ProgressBar.MilestoneRewards[0];
        Assert.True(marker.ClaimButton!.GameObject.ActiveSelf);
        marker.ClaimButton.OnPointerClick(new PointerEventData(_events!));
        // The claim button must still be there after five frames, which shows that the click alone
        // does not finish the claim; the crate signal below does.
        client.Pump.Step(5);
        Assert.True(marker.ClaimButton.GameObject.ActiveSelf);
        bus.Send(new CCrateOpeningFinishedSignal(0));
        client.Pump.Step();
        Assert.True(marker.ClaimedVisual!.ActiveSelf);
        Assert.False(marker.ClaimButton.GameObject.ActiveSelf);
        // Sends the waiting claim now and gives it ten frames to reach the server, since the
        // reconnect that follows reads the milestone back from there.
        client.Resolve<Infrastructure.TcpClient.CHitsDispatcher>().ForceDispatch();
        client.Pump.Step(10);
        Assert.Contains(0, player.Reconnect().Episodes.GetEpisode(EEpisodeId.Episode02).ClaimedMilestones);
        Assert.Empty(client.Neighbours.Errors);
    }

    private static EEpisodeTaskId[] Counted(int count)
    {
        // NewEpisode seeds the list so that the config can offer the tasks that follow it, but it
        // is not counted: for a count of 10 the loop stops at 11 entries and the last line drops
        // the first. Taking an available task each time keeps the chain one the config allows;
        // First throws if it runs out.
        var done = new List<EEpisodeTaskId> { EEpisodeTaskId.NewEpisode };
        while (done.Count - 1 < count)
            done.Add(Episode02.GetAvailableTasks([.. done]).First(t => t.IsIncludedInTotalEpisodeProgress).Id);
        return [.. done.Skip(1)];
    }

    // The fixture player: the stored state of the server's one player put in the second episode with those tasks done.
    private static void SetUpSecondEpisode(ClientAgainstLocalServer client, EEpisodeTaskId[] done, int stars)
    {
        // With pooling off, disposing the connection really closes the database file, so no handle
        // to it lingers in the server's data directory.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(client.Server.DataDirectory, PlayerStore.FileName)};Pooling=False");
        connection.Open();
        string state;
        using (var read = connection.CreateCommand())
        {
            read.CommandText = "SELECT state FROM players;";
            state = (string)read.ExecuteScalar()!;
        }

        var json = JObject.Parse(state);
        json["ActiveEpisode"] = (int)EEpisodeId.Episode02;
        json["Inventory"]![((int)EValueEntity.VisualCurrency).ToString(System.Globalization.CultureInfo.InvariantCulture)] = stars;
        var episode = ((JArray)json["Episodes"]!).Single(e => (int)e["Id"]! == (int)EEpisodeId.Episode02);
        // Counted leaves NewEpisode out, so it is put back in front here; ten counted tasks make
        // eleven stored ones.
        episode["CompletedTasks"] = new JArray(new[] { EEpisodeTaskId.NewEpisode }.Concat(done).Select(id => new JObject { ["Id"] = (int)id, ["Kind"] = 0 }));
        using var write = connection.CreateCommand();
        write.CommandText = "UPDATE players SET state = $state, version = version + 1;";
        write.Parameters.AddWithValue("$state", json.ToString(Newtonsoft.Json.Formatting.None));
        // The update has no WHERE clause, so this also proves that the store holds exactly one
        // player.
        Assert.Equal(1, write.ExecuteNonQuery());
    }

    private static List<CRestoreEpisodeTask> Cards(CRestoreEpisodeMenu menu)
    {
        var cards = new List<CRestoreEpisodeTask>();
        // The pattern fails on null as well as on another item type, so the loop ends at the first
        // index without a task card.
        for (var i = 0; menu.PoolViewProvider!.ItemAtIndex(i) is CRestoreEpisodeTask card; i++)
            cards.Add(card);
        return cards;
    }

    private CRestoreEpisodeMenu Settle(ClientAgainstLocalServer client)
    {
        // Waits for the queued open or close commands to finish, then steps two more frames before
        // the caller looks at the menu.
        client.Pump.StepUntil(() => !_manager!.IsProcessingCommands, 200);
        client.Pump.Step(2);
        return _manager!.GetMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
    }

    private void MakeMenus(ClientAgainstLocalServer client)
    {
        // The path must match the one in the BundleLink below, as that link is how the manager
        // finds this template.
        client.World.Resources.RegisterTemplate("Menus/RestoreEpisode", CRestoreEpisodeMenuTemplate.Build);
        _events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        _events.Construct();
        _manager = new GameObject("MenuManager").AddComponent<UI.Menus.Routing.CMenuManager>();
        _manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        _manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.RestoreEpisode, BundleLink = new CBundleLink(1, "Menus/RestoreEpisode") }];
        // Injection comes last, once the parent and menu references are set, and gives the manager
        // its dependencies from the project container.
        client.Framework.InjectNewObjectInstance(_manager.GameObject, client.Project);
    }

    private void Bind(DiContainer c, GameObject root)
    {
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        c.Bind<IBundleManager>().FromMethod(_ => new CResourceTemplateBundles(root.World) { Sprites = (_, _) => global::UI.General.CUiTemplateParts.SolidSprite(Selk.Platform.Maths.Color.White) }).AsSingle();
        c.Bind<CZelkorInstantiator>().AsSingle();
        // FromMethod delays the read of the field until the first resolve; FromInstance would
        // capture the null it holds at this point.
        c.Bind<CEventSystem>().FromMethod(_ => _events!).AsSingle();
        c.Bind<IMenuManager>().FromMethod(_ => _manager!).AsSingle();
        c.Bind<CRelevantCurrenciesUpperHolder>().FromMethod(_ => new GameObject("Upper", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>()).AsSingle();
        c.Bind<IGameModeManager>().FromInstance(new Modes()).AsSingle();
        c.Bind<IExitAppHandler>().FromMethod(_ => new GameObject("Exit").AddComponent<CExitAppHandler>()).AsSingle();
        c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
        c.Bind<IValueEntityPriceColorProvider>().FromInstance(new CEmptyValueEntityPriceColorProvider()).AsSingle();
        c.Bind<IPricesParser>().FromInstance(new NoPrices()).AsSingle();
        c.Bind<CInAppPrices>().AsSingle();
        c.Bind<IAdsManager>().FromInstance(new CNullAdsManager()).AsSingle();
        c.Bind<IAudioManager>().FromInstance(root.AddComponent<CAudioManager>()).AsSingle();
        CBaseSceneInstaller.InstallBuyButtons(c);
    }

    private sealed class Modes : IGameModeManager
    {
        public IGameModeData CurrentGameModeData { get; } = new CTovarnGameModeData();

        /// <summary>
        /// Casts the one fixed mode data, so asking for a type it does not have throws
        /// InvalidCastException.
        /// </summary>
        public T GetGameModeData<T>()
            where T : IGameModeData => (T)CurrentGameModeData;
    }

    /// <summary>
    /// Knows no product and prices everything at 0, so the in-app price bindings resolve without a
    /// store.
    /// </summary>
    private sealed class NoPrices : IPricesParser
    {
        public bool HasProduct(string productId) => false;

        public float TryGetPriceOrLogError(string productId, ECurrencyType currencyType) => 0f;

        public float TryGetPriceOrDefault(string productId, ECurrencyType currencyType) => 0f;
    }
}
