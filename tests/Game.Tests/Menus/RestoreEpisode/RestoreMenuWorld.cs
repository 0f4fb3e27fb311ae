/*
 * Builds a running world around the real menu manager, menu and buy buttons, with test doubles for
 * translation, audio, ads, prices and bundles, and lets tests drive it frame by frame. The
 * constructor creates the world, the user and the manager, registers the templates, boots the
 * framework, and then subscribes the trace to the bus. Tests open or close the menu, tap buttons
 * or send signals, and read the outcome from the cards, the bar, Trace, Saved and Errors. Time
 * passes when the pump is stepped. Dispose has to run, because the constructor replaces the
 * thread's synchronization context.
 */
using Application.BaseConfigs;
using Application.ServerHitter;
using Application.Signals;
using Application.User;
using Game.Tests.Audio;
using Game.Tests.Dialogs;
using Game.Tests.Menus.Bases;
using Game.Tests.UI.BuyButton;
using Game.Tests.User;
using Infrastructure.Shop;
using Selk.Platform.Audio;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Entities;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Hits;
using ServiceEngine.Ads;
using UI.Entity;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using UI.RelevantCurrencies;
using UI.Rewards;
using ZelkorEngine;

namespace Game.Tests.Menus.RestoreEpisode;

/// <summary>
/// A booted world with the menu manager and the restore-episode menu of the shipped template, over a player built
/// from a <see cref="RestorePlayer"/> record. The bus's traffic the menu causes is traced; frames are 0.05 s.
/// </summary>
internal sealed class RestoreMenuWorld : IDisposable
{
    private const string MenuPath = "Menus/RestoreEpisode";
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the context from before
    /// the world installs its own.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public RestoreMenuWorld(RestorePlayer? player = null)
    {
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        // Attached before the boot so that errors logged there are caught too. The exception's
        // message is preferred over the log text, and tests assert that the list stays empty.
        Pump.Loop.Log.MessageLogged += (level, message, exception) =>
        {
            if (level >= Selk.Platform.Logging.LogLevel.Error)
                Errors.Add(exception?.Message ?? message);
        };
        // Comes before the project template's bindings run, since those take the user provider,
        // configs and prices from the harness's container.
        User = Harness.Build((player ?? new RestorePlayer()).Dto());
        Bundles = new SpriteBundles();
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<CMenuManager>();
        Manager.DefaultMenusParent = new GameObject("Menus", withRectTransform: true).Transform;
        // The id is the one OpenMenu is called with, and the link's path is the one the template
        // is registered under below; the three have to agree for the menu to load.
        Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.RestoreEpisode, BundleLink = new CBundleLink(1, MenuPath) }];
        World.Resources.RegisterTemplate(MenuPath, () =>
        {
            var root = CRestoreEpisodeMenuTemplate.Build();
            var card = root.GetComponent<CRestoreEpisodeMenu>()!.PoolViewProvider!.Template!;
            // The clip goes on the card template, so that cards made from it have a sound to play
            // when a task completes.
            card.GetComponent<CRestoreEpisodeTaskAudioHandler>()!.CompleteAudioClip = Clip;
            return root;
        });
        var configs = Configs;
        var upper = new GameObject("UpperHolder", withRectTransform: true).AddComponent<CRelevantCurrenciesUpperHolder>();
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                // The menu gets the harness's own bus, so signals sent by a test, the user's model
                // and the menu meet in one place and can be traced.
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(World) { Sprites = Bundles.Load }).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
                c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
                c.Bind<CRelevantCurrenciesUpperHolder>().FromInstance(upper).AsSingle();
                c.Bind<CUserProvider>().FromInstance(Harness.Provider).AsSingle();
                c.Bind<ITranslation>().FromInstance(new FormatTranslation()).AsSingle();
                c.Bind<CEntityConfigs>().FromInstance(Harness.Container.Resolve<CEntityConfigs>()).AsSingle();
                // The same instances the harness resolves, so a config a test adds through the
                // harness's container is also seen by the menu.
                c.Bind<CEpisodeConfigs>().FromInstance(Harness.Container.Resolve<CEpisodeConfigs>()).AsSingle();
                c.Bind<CEpisodePriceProvider>().FromInstance(Harness.Container.Resolve<CEpisodePriceProvider>()).AsSingle();
                c.Bind<CGlobalVariablesHandler>().FromInstance(new CGlobalVariablesHandler(Harness.Provider, Harness.Container.Resolve<CHitBuilder>())).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
                c.Bind<IValueEntityPriceColorProvider>().FromInstance(new CEmptyValueEntityPriceColorProvider()).AsSingle();
                c.Bind<IPricesParser>().FromInstance(new FixedPrices()).AsSingle();
                c.Bind<CInAppPrices>().AsSingle();
                c.Bind<IAdsManager>().FromInstance(new ScriptedAdsManager()).AsSingle();
                c.Bind<IAudioManager>().FromInstance(Audio).AsSingle();
                global::Infrastructure.Installers.CBaseSceneInstaller.InstallBuyButtons(c);
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // From here an await begun on the test's thread posts its continuation to the pump's loop,
        // which keeps the menu's asynchronous work in step with the frames.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // Subscribed after the boot step, so the trace starts empty. The texts are compared
        // literally by the tests; changing a prefix here means changing the expected traces.
        Bus.Subscribe<CActivateEpisodeTaskSignal>(s => Trace.Add("activate " + s.Task.Id));
        Bus.Subscribe<CEpisodeTaskActivatedSignal>(s => Trace.Add("activated " + s.Task.Id));
        Bus.Subscribe<COpenDialogSignal>(s => Trace.Add("dialog " + s.Content.GetType().Name));
        Bus.Subscribe<CPauseDailyRefreshSignal>(s => Trace.Add("pause " + s.LockObject.Name));
        Bus.Subscribe<CResumeDailyRefreshSignal>(s => Trace.Add("resume " + s.LockObject.Name));
        Bus.Subscribe<CClaimEpisodeMilestoneSignal>(s => Trace.Add("claim " + s.MilestoneIndex));
        Bus.Subscribe<CShowCrateInfoSignal>(s => Trace.Add($"crate {s.Content.Length} {s.IsMultiplier} {s.PositionOffset}"));
        // Plays the particle system's part: it announces one particle to the target and then
        // reports it finished, so a purchase waiting for the landing can go on. The entry is added
        // first, which puts "particles" ahead of whatever the landing sets off.
        Bus.Subscribe<CRunSpendCurrencyParticles>(s =>
        {
            // The one spending particle lands at once.
            var job = (CEntityParticleData)s.ParticleData;
            Trace.Add("particles");
            job.ParticlesTarget!.AwaitMoreParticles(1, null, 1f);
            job.ParticlesTarget.OnParticleFinished(job);
        });
        // Set after the boot, so sounds played earlier leave no entry.
        Audio.Played = () => Trace.Add("sound");
    }

    public TestFramePump Pump { get; } = new(0.05f);

    public World World { get; }

    public UserHarness Harness { get; } = new();

    public CRootEventBus Bus => Harness.Bus;

    /// <summary>
    /// The live model built from the player record; changing it, for example the active episode,
    /// affects the next opening of the menu.
    /// </summary>
    public CUser User { get; }

    /// <summary>
    /// The cancellation source the container hands out; a test cancels it to stop the menu's
    /// pending work midway.
    /// </summary>
    public CancellableCts Cts { get; } = new();

    public SpriteBundles Bundles { get; }

    /// <summary>The shipped asset configs.</summary>
    public CResourceConfigs Configs { get; } = Constructed(CResourceConfigsContent.Create());

    public CEventSystem Events { get; }

    public CMenuManager Manager { get; }

    public RecordingAudio Audio { get; } = new();

    public IAudioClip Clip { get; } = new SilentClip();

    /// <summary>The traced signals and sounds, in order.</summary>
    public List<string> Trace { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>
    /// Looked up in the manager at each read, so it is meant for use after the menu has been
    /// opened.
    /// </summary>
    public CRestoreEpisodeMenu Menu => Manager.GetMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);

    public CRestoreEpisodeProgressBar Bar => Menu.ProgressBar!;

    /// <summary>The values the bar sent to the server, in order.</summary>
    public List<string?> Saved => Harness.SentHits.OfType<CSetGlobalVariableRequest>().Select(h => h.Variable!.StringValue).ToList();

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Lets the Configs initializer create the configs and run Construct on them in one expression,
    /// before anything reads them.
    /// </summary>
    private static CResourceConfigs Constructed(CResourceConfigs configs)
    {
        configs.Construct();
        return configs;
    }

    /// <summary>Opens the menu and steps until the manager is idle (the open start runs in the first of those frames).</summary>
    public CRestoreEpisodeMenu Open()
    {
        Manager.OpenMenu<CRestoreEpisodeMenu>((int)EMenuId.RestoreEpisode);
        Settle();
        return Menu;
    }

    public void Close()
    {
        Manager.CloseMenu((int)EMenuId.RestoreEpisode);
        Settle();
    }

    /// <summary>
    /// Idle refers to the manager's commands, not to animations: the bar's glide and the cards'
    /// tweens may still be running when this returns. If the manager is idle already, there may be
    /// no frame stepped, so work that has yet to ask for a command needs a Wait first.
    /// </summary>
    public void Settle() => Pump.StepUntil(() => !Manager.IsProcessingCommands, 200);

    /// <summary>The cards in use, by list index.</summary>
    public List<CRestoreEpisodeTask> Cards()
    {
        // The pool is asked for index 0, 1, 2 and so on until it answers with something other than
        // a card, so an empty list gives no cards. The list is a snapshot; call again after
        // stepping frames.
        var cards = new List<CRestoreEpisodeTask>();
        for (var i = 0; Menu.PoolViewProvider!.ItemAtIndex(i) is CRestoreEpisodeTask card; i++)
            cards.Add(card);
        return cards;
    }

    /// <summary>
    /// Calls the button's click handler directly, so where the button lies on the screen or what
    /// covers it plays no part.
    /// </summary>
    public void Tap(CUiButton button) => button.OnPointerClick(new PointerEventData(Events));

    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void Wait(float seconds) => Pump.Step((int)MathF.Round(seconds / Pump.FrameSeconds));

    /// <summary>A clip that plays nothing.</summary>
    internal sealed class SilentClip : IAudioClip
    {
        public void Play(AudioSource source)
        {
        }
    }

    /// <summary>An audio manager that reports each sound it is asked to play.</summary>
    internal sealed class RecordingAudio : QuietAudioManager
    {
        public Action? Played { get; set; }

        /// <summary>
        /// Reports the request and hands back a default handle, as no sound is really started;
        /// Played may still be null when this is called.
        /// </summary>
        public override SRunningSound PlaySound2D(IAudioClip clip, bool loop)
        {
            Played?.Invoke();
            return default;
        }
    }
}
