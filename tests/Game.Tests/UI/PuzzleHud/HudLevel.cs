/*
 * Builds the level that the HUD tests share and offers shortcuts into it. The constructor creates
 * the level inactive, puts test answers and recorders on its bus, binds the HUD's services in a
 * sub-container, instantiates the HUD and only then activates the level. Tests then change the
 * model or step frames and read the HUD parts, Clicks and Tooltips.
 */
using Application.GameModeData;
using Application.Signals;
using Application.TripleMatch.Flow;
using Application.TripleMatch.Level;
using Game.Tests.Audio;
using Game.Tests.TripleMatch.Flow;
using Game.Tests.UI.BuyButton;
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using ServerData.Items;
using ServerData.ValueEntities;
using UI.Entity;
using UI.TripleMatch;
using ZelkorEngine;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>A triple-match level with the HUD made from its template before the level's first activation.</summary>
internal sealed class HudLevel
{
    public HudLevel(params (ETripleMatchItem Id, int Count)[] goals)
        : this(true, goals)
    {
    }

    /// <summary>A level whose booster tutorials are answered by the test, or, without <paramref name="answerTutorials"/>, by the level itself.</summary>
    public HudLevel(bool answerTutorials, params (ETripleMatchItem Id, int Count)[] goals)
        : this(answerTutorials, 1, goals)
    {
    }

    /// <summary>
    /// A level whose HUD runs <paramref name="framesBeforeActivation"/> frames before the first activation; 0 activates
    /// it before its canvas was ever fitted to the window.
    /// </summary>
    public HudLevel(bool answerTutorials, int framesBeforeActivation, params (ETripleMatchItem Id, int Count)[] goals)
    {
        // Activation is held back because the HUD and the handlers below have to exist when the
        // activation signal goes out.
        Level = new FlowLevel(
            FlowLevel.Level(goals: [.. goals.Select(g => new CTripleMatchItemToSpawn(g.Id, ServerData.EItemSortingAlgorithm.Layered, g.Count))]),
            activate: false);
        var bus = Level.W.Bus;
        // TutorialDue is read at the time of the request, so a test can add ids after
        // construction.
        if (answerTutorials)
            bus.AddTaskHandler<CCanPlayBoosterTutorialRequest, CCanPlayBoosterTutorialResult>(r => new CCanPlayBoosterTutorialResult(TutorialDue.Contains(r.BoosterId)));
        bus.Subscribe<CBoosterClickedSignal>(s => Clicks.Add(s.EntityId));
        bus.Subscribe<global::UI.Tooltips.CSignalTooltip>(s => Tooltips.Add(s.Content + " " + string.Join(" ", s.LocalizationArgs)));
        // The handler present so far is dropped first, so that requests reach Freeze.
        bus.ClearTask<CGetFreezeTimeBoosterHandlerRequest>();
        bus.AddTaskHandler<CGetFreezeTimeBoosterHandlerRequest, IFreeZeTimeBoosterHandler>(_ => Freeze);
        // The HUD resolves from its own sub-container, so its bindings must be complete before
        // Instantiate below.
        var container = Level.W.Scene.CreateSubContainer();
        container.BindInstance(new CUiGlobalsConfig { GrayscaleMaterial = Grey });
        container.BindInstance<ITranslation>(new ArgumentsTranslation());
        container.BindInstance<IAudioManager>(new QuietAudioManager());
        Level.W.Framework.Attach(container);
        var template = CTripleMatchHudTemplateBuilder.Build();
        Hud = container.Resolve<CZelkorInstantiator>().Instantiate(template, null, container).GetComponent<CTripleMatchHud>()!;
        // Only the instance is kept; the template would otherwise remain as a second HUD in the
        // process.
        EngineObject.Destroy(template);
        Level.Frames(framesBeforeActivation);
        Level.Activate();
    }

    /// <summary>
    /// One shared instance, so tests can tell a greyed image by comparing its material with this
    /// one.
    /// </summary>
    public static readonly Selk.Platform.Rendering.Material Grey = new(Selk.Platform.Rendering.Shader.Find("Standard"));

    public FlowLevel Level { get; }

    public CTripleMatchHud Hud { get; }

    public FakeFreeze Freeze { get; } = new();

    public HashSet<EValueEntity> TutorialDue { get; } = [];

    public List<EValueEntity> Clicks { get; } = [];

    public List<string> Tooltips { get; } = [];

    public CTripleMatchViewModel Model => Level.Resolve<CTripleMatchViewModel>();

    public CGoalsBar Goals => Hud.GetComponentInChildren<CGoalsBar>(true)!;

    public CGoalItem[] GoalItems => Hud.GetComponentsInChildren<CGoalItem>(true);

    /// <summary>
    /// Only an active item matches, so a goal that has finished leaving makes Single throw.
    /// </summary>
    public CGoalItem ItemOf(ETripleMatchItem id) => GoalItems.Single(i => i.Data?.Id.Value == id && i.GameObject.ActiveSelf);

    public T Part<T>()
        where T : class => Hud.GetComponentInChildren<T>(true)!;

    public void Decrease(ETripleMatchItem id, int times = 1)
    {
        var goals = Level.Resolve<CGoalItems>();
        for (var i = 0; i < times; i++)
            goals.DecreaseRequiredItemsCount(id);
    }

    /// <summary>
    /// Counts 60 frames to a second, rounds up and adds one, so at least the given time passes:
    /// 0.15 gives 9 + 1 = 10 frames.
    /// </summary>
    public void Seconds(double seconds) => Level.Frames((int)Math.Ceiling(seconds * 60) + 1);

    /// <summary>
    /// Replays the same level data: the deactivation goes out before the activation, and no frame
    /// runs between them.
    /// </summary>
    public void Reactivate()
    {
        Level.W.Bus.Send(new CGameModeDeactivatedSignal(Level.Data));
        Level.W.Bus.Send(new CGameModeActivatedSignal(Level.Data));
    }
}
