/*
 * Builds the stage on which the task-card and episode-card windows are tested: a World on a
 * hand-stepped frame loop, a HUD with both windows, and a project context that binds test doubles
 * beside the harness's user and configs. The constructor builds the HUD and registers the context
 * template before it starts the framework, then steps one frame and installs the pump's
 * synchronisation context. From then on signals and sounds are written through Log into Timeline,
 * timed from Start. Tests set Start, begin a run, step Pump and compare the timeline; Dispose puts
 * the earlier synchronisation context back.
 */
using System.Numerics;
using Application.BaseConfigs;
using Application.ServerHitter;
using Application.Signals;
using Game.Tests.Audio;
using Game.Tests.Dialogs;
using Game.Tests.Menus.Bases;
using Game.Tests.Tutorial.Screen;
using Game.Tests.User;
using Infrastructure.LazyStartupQueue;
using Selk.Game.Tests.Translation;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using UI.Menus.RestoreEpisode;
using UI.Signals;
using ZelkorEngine;

namespace Game.Tests.UI.RestoreEpisode;

/// <summary>A booted world with the HUD's task-card window over a built player, a recording queue, sounds and a timeline of what happened.</summary>
internal sealed class PopupsWorld : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the context from before
    /// the constructor installs its own.
    /// </summary>
    private readonly SynchronizationContext? _previousContext = SynchronizationContext.Current;

    public PopupsWorld()
    {
        // The fixture player has seen task 37; these tests start from a player who has seen none.
        Harness.Build().GlobalVariables.SetVariable(ServerData.EGlobalVariable.HighestEpisodeTaskSeen, (string?)null);
        // Pump, Harness, Bus and the other properties with initialisers already exist here; those
        // without one are filled in by the constructor, in order.
        World = new World(Pump.Loop);
        World.Scenes.LoadScene(SceneManager.BlankSceneName);
        Bundles = new PictureBundles(World);
        var bundles = Bundles;
        // The audio double receives this object half built, which works because it reads the clips
        // and the timeline only when a sound is played.
        Audio = new TimedAudio(this);
        var hud = new GameObject("Hud", withRectTransform: true);
        var sounds = MenuBasesWorld.Child(hud, "Sounds").AddComponent<CPopupAudioHandler>();
        // Four separate clip instances let TimedAudio tell the sounds apart by reference.
        sounds.TaskSpawnClip = TaskSpawn;
        sounds.TaskDespawnClip = TaskDespawn;
        sounds.EpisodeSpawnClip = EpisodeSpawn;
        sounds.EpisodeDespawnClip = EpisodeDespawn;
        var windowObject = MenuBasesWorld.Child(hud, "TaskPopups");
        TasksContainer = MenuBasesWorld.Child(windowObject, "Container").Transform;
        var provider = windowObject.AddComponent<CPooledViewItemProvider>();
        // The template hangs under the window object and not under the container, so ActiveCards
        // does not look at it.
        provider.Template = TaskCardTemplate(windowObject);
        TaskWindow = windowObject.AddComponent<CRestoreEpisodeTaskPopupWindow>();
        TaskWindow.TasksContainer = TasksContainer;
        var episodeObject = MenuBasesWorld.Child(hud, "EpisodePopup");
        EpisodeContainer = MenuBasesWorld.Child(episodeObject, "Container").Transform;
        // This window gets a card provider of its own, so the two kinds of card never share a
        // template.
        episodeObject.AddComponent<CPooledViewItemProvider>().Template = EpisodeCardTemplate(episodeObject);
        EpisodeWindow = episodeObject.AddComponent<CNewEpisodePopupWindow>();
        EpisodeWindow.TasksContainer = EpisodeContainer;
        // The root is built by a callback, so the bindings inside it take their instances when it
        // runs and not at this point. Everything they capture must be in place before the
        // framework starts below.
        World.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<DialogTestInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(Bus).AsSingle();
                c.Bind<IBundleManager>().FromInstance(bundles).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                // Tests cancel through this same Cts instance, which is how a cancellation reaches
                // a running window.
                c.Bind<ICtsProvider>().FromInstance(Cts).AsSingle();
                c.Bind<IAudioManager>().FromInstance(Audio).AsSingle();
                c.Bind<CPopupAudioHandler>().FromInstance(sounds).AsSingle();
                c.Bind<ILazyStartupQueue>().FromInstance(Queue).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(Configs).AsSingle();
                // Episode configs, the user provider and the hit builder come from the harness, so
                // the windows act on the same user and tasks that the tests inspect, and their
                // requests show up in SentHits.
                c.Bind<CEpisodeConfigs>().FromInstance(Harness.Container.Resolve<CEpisodeConfigs>()).AsSingle();
                c.Bind<Application.User.CUserProvider>().FromInstance(Harness.Provider).AsSingle();
                c.Bind<ITranslation>().FromInstance(new KeyRecordingTranslation()).AsSingle();
                c.Bind<CHitBuilder>().FromInstance(Harness.Container.Resolve<CHitBuilder>()).AsSingle();
            };
            return root;
        });
        CZelkorFrameworkInvoker.EnsureExistence(World);
        Pump.Step();
        // Awaits begun by a test after this line resume through the pump's loop, so animations
        // advance only when frames are stepped. Without it, continuations could run on other
        // threads and the times would vary.
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
        // The number of hits sent so far is logged with the state, which lets a test prove order:
        // "active True hits 0" followed by "active False hits 1" means the position was sent in
        // between.
        Bus.Subscribe<CTaskPopupStateChangedSignal>(s => Log($"active {s.Active} hits {Harness.SentHits.Count}"));
        Bus.Subscribe<CRestoreEpisodeTaskAnimationCompletedSignal>(s => Log($"done {s.Index}"));
        Bus.Subscribe<CNewEpisodeAnimationCompletedSignal>(s => Log($"episode done {((CNewEpisodeDataItem)s.ItemData).EpisodeName}"));
    }

    /// <summary>
    /// One frame is 0.05 s, so 20 steps make a second of game time. Step counts in the tests and
    /// the tolerance in AssertTimeline both rest on this.
    /// </summary>
    public TestFramePump Pump { get; } = new(0.05f);

    public UserHarness Harness { get; } = new();

    public World World { get; }

    public CRootEventBus Bus { get; } = new();

    public CancellableCts Cts { get; } = new();

    public RecordingQueue Queue { get; } = new();

    public PictureBundles Bundles { get; }

    public TimedAudio Audio { get; }

    public CResourceConfigs Configs { get; } = CResourceConfigsContent.Create();

    public CAudioClip TaskSpawn { get; } = new();

    public CAudioClip TaskDespawn { get; } = new();

    public CAudioClip EpisodeSpawn { get; } = new();

    public CAudioClip EpisodeDespawn { get; } = new();

    public Transform TasksContainer { get; }

    public CRestoreEpisodeTaskPopupWindow TaskWindow { get; }

    public Transform EpisodeContainer { get; }

    public CNewEpisodePopupWindow EpisodeWindow { get; }

    /// <summary>What happened, with the game time since <see cref="Start"/>.</summary>
    public List<(double Time, string Line)> Timeline { get; } = [];

    public double Now => Pump.Clock.Now;

    /// <summary>
    /// Must run after each test, or the pump's context would stay current on the thread for
    /// whatever runs there next.
    /// </summary>
    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previousContext);

    /// <summary>
    /// Start is zero until a test sets it, so anything logged earlier is timed from the clock's own
    /// zero.
    /// </summary>
    public void Log(string line) => Timeline.Add((Now - Start, line));

    /// <summary>The timeline matches <paramref name="expected"/> line for line, each time within a frame.</summary>
    public void AssertTimeline(params (double Time, string Line)[] expected)
    {
        // Comparing the lines first also proves that both lists have the same length, so the loop
        // below cannot index past the end of Timeline.
        Assert.Equal(expected.Select(e => e.Line), Timeline.Select(t => t.Line));
        // With frames of 0.05 s an expected 1.25 accepts 1.20 to 1.30; the extra 1e-6 absorbs
        // floating-point rounding at the edges.
        for (var i = 0; i < expected.Length; i++)
            Assert.True(Math.Abs(expected[i].Time - Timeline[i].Time) <= Pump.FrameSeconds + 1e-6, $"{expected[i].Line} at {Timeline[i].Time:0.00}, not {expected[i].Time:0.00}");
    }

    /// <summary>When the run under test started.</summary>
    public double Start { get; set; }

    /// <summary>Steps until <paramref name="run"/> ends, and one frame more.</summary>
    public void Finish(Task run)
    {
        // The 400 frames come to 20 s of game time. A failed or cancelled run also counts as
        // completed and its exception is not rethrown here, so callers must look at the task
        // themselves.
        Pump.StepUntil(() => run.IsCompleted, 400);
        Pump.Step();
    }

    /// <summary>
    /// Takes the tasks from the user's active episode in config order. A count of 0 gives an empty
    /// list, and a count above the number of tasks gives just those there are.
    /// </summary>
    public IReadOnlyList<CStaticEpisodeTask> FirstTasks(int count)
    {
        var episodes = Harness.Provider.User!.Episodes;
        return Harness.Container.Resolve<CEpisodeConfigs>().GetEpisodeConfig(episodes.ActiveCoreGameEpisode).GetAllTasks().Take(count).ToList();
    }

    public List<GameObject> ActiveCards() => ActiveCards(TasksContainer);

    /// <summary>
    /// Looks at direct children only and skips inactive ones, so a card that has been hidden but is
    /// still in the container does not count.
    /// </summary>
    public static List<GameObject> ActiveCards(Transform container)
    {
        var cards = new List<GameObject>();
        for (var i = 0; i < container.ChildCount; i++)
        {
            if (container.GetChild(i).GameObject.ActiveSelf)
                cards.Add(container.GetChild(i).GameObject);
        }

        return cards;
    }

    /// <summary>The first task of <paramref name="type"/> in <paramref name="episode"/>'s table.</summary>
    public CStaticEpisodeTask TaskOf(EEpisodeId episode, EEpisodeTaskType type) =>
        Harness.Container.Resolve<CEpisodeConfigs>().GetEpisodeConfig(episode).AllTasks.First(t => t.Type == type);

    /// <summary>
    /// Rounds to whole units in the invariant culture, so X 29.8 and Y 120.1 read "(30, 120)" on
    /// any machine. An object that is no CHudPopupItem gives "?", which matches no expected
    /// position.
    /// </summary>
    public static string Position(object card) =>
        card is CHudPopupItem item ? FormattableString.Invariant($"({item.AnchoredPosition.X:0}, {item.AnchoredPosition.Y:0})") : "?";

    /// <summary>
    /// Builds the least the episode card needs: a canvas group, a name text and a picture, each
    /// wired into the item. The engine's text or image component goes on before the game component
    /// that works with it.
    /// </summary>
    private static GameObject EpisodeCardTemplate(GameObject parent)
    {
        var card = MenuBasesWorld.Child(parent, "EpisodeCard");
        card.AddComponent<CanvasGroup>();
        var item = card.AddComponent<CNewEpisodePopupItem>();
        var name = MenuBasesWorld.Child(card, "Name");
        name.AddComponent<UiText>();
        item.EpisodeNameText = name.AddComponent<CUiComponentText>();
        var picture = MenuBasesWorld.Child(card, "Picture");
        picture.AddComponent<Image>();
        item.EpisodeIconImage = picture.AddComponent<CUiComponentImage>();
        // Left inactive, so the template itself is not shown as a card.
        card.SetActive(false);
        return card;
    }

    /// <summary>
    /// Has the same shape as the episode card, but with the task's title and icon wired to the task
    /// item.
    /// </summary>
    private static GameObject TaskCardTemplate(GameObject parent)
    {
        var card = MenuBasesWorld.Child(parent, "TaskCard");
        card.AddComponent<CanvasGroup>();
        var item = card.AddComponent<CRestoreEpisodeTaskPopupItem>();
        var title = MenuBasesWorld.Child(card, "Title");
        title.AddComponent<UiText>();
        item.TaskNameText = title.AddComponent<CUiComponentText>();
        var icon = MenuBasesWorld.Child(card, "Icon");
        icon.AddComponent<Image>();
        item.TaskIconImage = icon.AddComponent<CUiComponentImage>();
        card.SetActive(false);
        return card;
    }

    /// <summary>Logs each sound with the game time it starts at.</summary>
    internal sealed class TimedAudio(PopupsWorld world) : QuietAudioManager
    {
        /// <summary>
        /// Plays nothing: it writes one timeline line and returns a default handle. The clip is
        /// matched by reference against three known clips, and any other clip is logged as the
        /// episode despawn sound.
        /// </summary>
        public override SRunningSound PlaySound2D(IAudioClip clip, bool loop)
        {
            world.Log(ReferenceEquals(clip, world.TaskSpawn) ? "task spawn sound" : ReferenceEquals(clip, world.TaskDespawn) ? "task despawn sound"
                : ReferenceEquals(clip, world.EpisodeSpawn) ? "episode spawn sound" : "episode despawn sound");
            return default;
        }
    }
}
