/*
 * Fills the triple-match scene's dependency container, which then supplies constructor parameters
 * and Inject methods such as those of the booster handlers. Objects that live in the scene are
 * registered from the public fields, whose values are read when InstallBindings runs, so they must
 * be set by then. The remaining classes are registered by type and built by the container, either
 * on first demand or, where marked NonLazy, at startup. InstallBindings runs the base installer,
 * registers the level's own services and finishes with InstallBoosters. Many of the bound classes
 * never reference one another and meet only through signals on the event bus, so a binding that no
 * constructor asks for can still be needed.
 */
using Application.Cameras;
using Application.Tutorial;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Bots;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.Particles;
using Application.TripleMatch.States;
using Application.TripleMatch.Tutorials;
using Application.Vibration;
using Application.GameModeData;
using Infrastructure.Installers;
using ZelkorEngine;

namespace Application.TripleMatch;

/// <summary>
/// The installer of the triple-match level scene: binds every part of the level into the scene's container, the
/// instances placed in the scene from its fields and the rest made by the container, in a fixed order.
/// </summary>
public sealed class CTripleMatchInstaller : CInstallerScene
{
    /// <summary>The tutorial spawn points placed in the scene.</summary>
    public CTutorialSpawnPointProvider _tutorialSpawnPointProvider = null!;

    /// <summary>The level camera.</summary>
    public CGameCamera _gameCameraProvider = null!;

    /// <summary>The registry of the level's items.</summary>
    public CActiveItemsCollection _itemsCollection = null!;

    /// <summary>The handler of items that fell off the board.</summary>
    public COutOfBoundsItemHandler _outOfBoundsItemHandler = null!;

    /// <summary>The collecting panel.</summary>
    public CItemsPanel _itemsPanel = null!;

    /// <summary>The item spawner.</summary>
    public CItemSpawner _spawner = null!;

    /// <summary>The board.</summary>
    public CGameBoard _gameBoard = null!;

    /// <summary>The board's bounds.</summary>
    public CGameBoardBounds _gameBoardBounds = null!;

    /// <summary>The panel's builder.</summary>
    public CItemsPanelBuilder _itemsPanelBuilder = null!;

    /// <summary>The item state factory, a data asset held by the installer.</summary>
    public CItemStateFactory _itemsStateFactory = null!;

    /// <summary>The pooled level particles.</summary>
    public CParticlesPool _particlesPool = null!;

    /// <summary>The pooled item animation rigs.</summary>
    public CItemAnimationPool _itemAnimationPool = null!;

    /// <summary>The magnet booster.</summary>
    public CMagnetBoosterHandler _magnetBoosterHandler = null!;

    /// <summary>The freeze-time booster.</summary>
    public CFreezeTimeBoosterHandler _freezeTimeBoosterHandler = null!;

    /// <summary>The level clock.</summary>
    public CGameTimer _gameTimer = null!;

    /// <summary>The booster click handler.</summary>
    public CIngameBoosterClickHandler _boosterClickHandler = null!;

    /// <summary>The applier of the level's pre-booster entities.</summary>
    public CEntityBonusHandler _entityBonusHandler = null!;

    /// <summary>The boosters' overlay plane.</summary>
    public CItemsOverlayPlane _itemsOverlayPlane = null!;

    /// <summary>The shuffle booster.</summary>
    public CShuffleBoosterHandler _shuffleBoosterHandler = null!;

    /// <summary>The exit handler.</summary>
    public CExitGameHandler _exitGameHandler = null!;

    /// <summary>The pooled items.</summary>
    public CItemsPool _itemsPool = null!;

    /// <summary>The bot player.</summary>
    public CBotPlayer _botPlayer = null!;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        // IEventBus and ICtsProvider, which handlers bound below take in their constructors, are
        // not registered in this class, so they have to come from this call or from an enclosing
        // container.
        base.InstallBindings();
        var c = Container;

        // The state factory is a data asset and not a scene component, so it goes through the
        // inherited helper that also injects it, where the scene objects below use a plain
        // FromInstance.
        BindAndInjectNonComponent(_itemsStateFactory);
        // Registers the one scene instance under its own class and under each interface it
        // implements, so a consumer may ask for either and gets the same registry.
        c.BindInterfacesAndSelfTo<CActiveItemsCollection>().FromInstance(_itemsCollection).AsSingle();
        c.Bind<CItemsOverlayPlane>().FromInstance(_itemsOverlayPlane).AsSingle();
        // Both contracts lead to the same panel, so code that needs only the free-space count can
        // depend on the interface without seeing the whole panel.
        c.Bind<IFreeSpacesInPanelProvider, CItemsPanel>().FromInstance(_itemsPanel).AsSingle();
        c.Bind<COutOfBoundsItemHandler>().FromInstance(_outOfBoundsItemHandler).AsSingle();
        c.Bind<CGameBoardBounds>().FromInstance(_gameBoardBounds).AsSingle();
        // The board is reachable only through this interface; a constructor that asks for
        // CGameBoard itself finds no binding here.
        c.Bind<IBottomBoardColliderProvider>().FromInstance(_gameBoard).AsSingle();
        c.Bind<CItemSpawner>().FromInstance(_spawner).AsSingle();
        c.Bind<CGameTimer>().FromInstance(_gameTimer).AsSingle();
        c.Bind<CParticlesPool>().FromInstance(_particlesPool).AsSingle();
        c.Bind<CItemAnimationPool>().FromInstance(_itemAnimationPool).AsSingle();
        c.Bind<CCollectedItems>().AsSingle();
        // CUndoMoveHammer uses this to copy its template whenever its pool is empty.
        c.Bind<CZelkorInstantiator>().AsSingle();
        // NonLazy has the container build the object at startup even if nothing asks for it. A
        // class that only listens to the bus would otherwise never be created and its
        // subscriptions never made; bindings without the mark wait for their first consumer.
        c.Bind<CSaveGameDataProvider>().AsSingle().NonLazy();
        c.Bind<IUsedRevivesCountProvider>().To<CUsedRevivesCountProvider>().AsSingle().NonLazy();
        c.Bind<CFirstLostTutorialController>().AsSingle();
        c.Bind<CInfinityEventTutorialController>().AsSingle().NonLazy();
        c.Bind<CEntityBonusHandler>().FromInstance(_entityBonusHandler).AsSingle();
        c.Bind<CItemsPanelBuilder>().FromInstance(_itemsPanelBuilder).AsSingle();
        c.Bind<CTutorialSpawnPointProvider>().FromInstance(_tutorialSpawnPointProvider).AsSingle();
        c.Bind<CBotPlayer>().FromInstance(_botPlayer).AsSingle();
        c.Bind<CLowOnSpaceScreenSpacePositionRequestHandler>().AsSingle().NonLazy();
        c.Bind<CWinStreakHandler>().AsSingle().NonLazy();
        c.Bind<CBoosterAnalytics>().AsSingle().NonLazy();
        c.Bind<CLevelAnalytics>().AsSingle().NonLazy();
        c.Bind<ITutorialTargetsFactory>().To<CTutorialTargetsFactory>().AsSingle();
        // Consumers such as CSpecialItemHandler and CSimpleWorldSpaceButton take the camera as
        // ICameraProvider, so the concrete CGameCamera is not bound.
        c.Bind<ICameraProvider>().FromInstance(_gameCameraProvider).AsSingle();
        // CUndoHandler and the cooldown click sides get the view model by a request over the bus,
        // not by injection, so they would not cause the container to create it.
        c.Bind<CTripleMatchViewModel>().AsSingle().NonLazy();
        c.Bind<CItemPanelScaleProvider>().AsSingle();
        c.Bind<CMagnetItemsFinder>().AsSingle();
        c.Bind<CTripleMatchTutorialController>().AsSingle();
        c.Bind<CBoostersTutorialController>().AsSingle().NonLazy();
        c.Bind<CWorldToScreenPointConvertor>().AsSingle();
        c.Bind<CTripleMatchStartupQueue>().AsSingle().NonLazy();
        c.Bind<CGameStarter>().AsSingle().NonLazy();
        c.Bind<CReviveHandler>().AsSingle().NonLazy();
        // The factory keeps the container and resolves a bonus only when one is requested.
        // Dropping one of the bonus bindings below therefore still compiles and starts, and fails
        // only when that bonus is asked for.
        c.Bind<CTripleMatchBonusesFactory>().AsSingle().NonLazy();
        // Bonuses are transient because some carry their own values: CSpawnItemBonus stores the
        // item and count given to SetValue. With a shared instance, preparing 3 of one item and
        // then 5 of another would leave both callers holding the second setting.
        c.Bind<CApplyFlashBonus>().AsTransient();
        c.Bind<CClearSlotsBonus>().AsTransient();
        c.Bind<CExtraTimeSecsBonus>().AsTransient();
        c.Bind<CPlusOneSlotBonus>().AsTransient();
        c.Bind<CSpawnItemBonus>().AsTransient();
        c.Bind<CExitGameHandler>().FromInstance(_exitGameHandler).AsSingle().NonLazy();
        c.Bind<CEscapeHandler>().AsSingle().NonLazy();
        c.Bind<CTripleMatchControls>().AsTransient().NonLazy();
        c.Bind<CLevelSuccessHandler>().AsSingle().NonLazy();
        c.Bind<CLevelSuccessQueue>().AsSingle().NonLazy();
        // Early creation is harmless, since the object stores only the manager and asks it for the
        // mode's data at each read.
        c.Bind<CTripleMatchGameMode>().AsSingle().NonLazy();
        c.Bind<CLevelFailedHandler>().AsSingle().NonLazy();
        c.Bind<CLevelFailedLossesProvider>().AsSingle().NonLazy();
        c.Bind<CGoalItems>().AsSingle().NonLazy();
        c.Bind<CItemStateHandler>().AsSingle().NonLazy();
        c.Bind<CGameBoardCornersProvider>().AsSingle();
        c.Bind<CItemFactory>().AsSingle();
        c.BindInterfacesAndSelfTo<CStandardSpawnPointProvider>().AsSingle();
        c.Bind<CSpecialItemsHandler>().AsSingle().NonLazy();
        c.Bind<CItemsPool>().FromInstance(_itemsPool).AsSingle();
        // Works by registering itself on the bus, where it rejects a CUseBoosterSignal unless the
        // user is known and owns at least one of that booster.
        c.Bind<CUseBoosterSignalPreprocessor>().AsSingle().NonLazy();
        c.Bind<CMagnetBoosterSignalPreprocessor>().AsSingle().NonLazy();
        c.Bind<CBoosterClickedSignalPreprocessor>().AsSingle().NonLazy();
        // One letter apart from CSpecialItemsHandler above, but a separate class: this one reacts
        // to consumed battle-pass and infinity-event items and flies them to the HUD.
        c.Bind<CSpecialItemHandler>().AsSingle().NonLazy();
        c.Bind<CVelmoraVibrator>().AsSingle().NonLazy();

        InstallBoosters();
    }

    /// <summary>
    /// Keeps the booster handlers together, after the level services. Those with scene fields are
    /// bound as existing instances, the rest are built by the container.
    /// </summary>
    private void InstallBoosters()
    {
        var c = Container;
        // Bound by interface alone, so consumers must ask for IFreeZeTimeBoosterHandler, spelled
        // this way, and not for the class.
        c.Bind<IFreeZeTimeBoosterHandler>().FromInstance(_freezeTimeBoosterHandler).AsSingle();
        c.Bind<CIngameBoosterClickHandler>().FromInstance(_boosterClickHandler).NonLazy();
        // The instance already exists in the scene, so NonLazy creates nothing here and only makes
        // the container resolve it at startup.
        c.Bind<CMagnetBoosterHandler>().FromInstance(_magnetBoosterHandler).AsSingle().NonLazy();
        c.Bind<CShuffleBoosterHandler>().FromInstance(_shuffleBoosterHandler).AsSingle().NonLazy();
        // Reached only by signals: a use of UndoMove becomes a request for the panel's item, and
        // CStartUndoMoveSignal starts the 0.48 second hold that ends in CApplyUndoMoveSignal.
        // CUndoMoveHammer reads the same delay constant to follow the item.
        c.Bind<CUndoMoveBoosterHandler>().AsSingle().NonLazy();
        c.Bind<CFlashBoosterHandler>().AsSingle().NonLazy();
        c.Bind<CPreLevelBoosterHandler>().AsSingle().NonLazy();
        c.Bind<CFindItemsForMagnetRequestHandler>().AsSingle().NonLazy();
        c.Bind<CNoBoosterTutorialsController>().AsSingle().NonLazy();
    }
}
