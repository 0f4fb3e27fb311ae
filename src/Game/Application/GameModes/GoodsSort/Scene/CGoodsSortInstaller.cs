using Application.Cameras;
using Infrastructure.Installers;
using Application.GameModeData;
using Selk.Platform.Async;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ZelkorEngine;
using CBoosterAnalytics = Application.TripleMatch.Level.CBoosterAnalytics;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The composition root of the goods-sort level scene: the base scene bindings, then the item states, the level's
/// core services, the boosters, the booster bonuses and the animations, each group in a fixed order. Single
/// services are one per scene, transient ones new for every request; eager ones are made (and initialized) when the
/// scene's container is built, before the level is loaded and activated; the scene references are the objects the
/// scene builder places. The freeze booster is reachable only through its interface.
/// </summary>
public sealed class CGoodsSortInstaller : CInstallerScene
{
    /// <summary>Scene reference: the board's item factory.</summary>
    public CGoodsSortItemFactory? _itemFactory;

    /// <summary>Scene reference: the level camera, the scene's camera provider.</summary>
    public CGameCamera? _gameCameraProvider;

    /// <summary>Scene reference: the board's shelf factory.</summary>
    public CShelfFactory? _shelfFactory;

    /// <summary>Scene reference: the exit handler.</summary>
    public CGoodsSortExitGameHandler? _exitGameHandler;

    /// <summary>Scene reference: the level clock.</summary>
    public CGameTimer? _gameTimer;

    /// <summary>Scene reference: the merge-particle and trail pools.</summary>
    public CGoodsSortSpecialParticleProvider? _goodsSortSpecialParticleProvider;

    /// <summary>Scene reference: the booster buttons' click handler.</summary>
    public CBoosterClickHandler? _boosterClickHandler;

    /// <summary>Scene reference: the freeze.</summary>
    public CFreezeTimeBoosterHandler? _freezeTimeBoosterHandler;

    /// <summary>Scene reference: the magnet.</summary>
    public CMagnetBoosterHandler? _magnetBoosterHandler;

    /// <summary>Scene reference: the pre-level boosters' applier.</summary>
    public CEntityBonusHandler? _entityBonusHandler;

    /// <summary>Scene reference: the booster dispatch.</summary>
    public CBoosterHandler? _boosterHandler;

    /// <summary>Scene reference: the magnet object maker.</summary>
    public CMagnetAnimationProvider? _magnetAnimationProvider;

    /// <summary>Scene reference: the magic wand's effect template.</summary>
    public CMagicWandAnimationProvider? _magicWandAnimationProvider;

    /// <summary>Scene reference: the shuffle's effect template.</summary>
    public CShuffleAnimationProvider? _shuffleAnimationProvider;

    /// <summary>Scene reference: the magic wand's flash and line pools.</summary>
    public CMagicWandParticleProvider? _magicWandParticleProvider;

    /// <summary>Scene reference: the goods-sort tutorial's animation.</summary>
    public CGoodsSortTutorialAnimationController? _goodsSortTutorialAnimationController;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindItemStates();
        BindCore();
        BindBoosters();
        BindBoosterBonuses();
        BindAnimations();
    }

    private void BindItemStates()
    {
        // The states and animations move items by the frame's scaled time.
        Container.Bind<FrameTime>().FromInstance(GameObject.World.Loop.Time).AsSingle();
        Container.Bind<FrameTasks>().FromInstance(GameObject.World.Loop.Tasks).AsSingle();
        Container.Bind<CItemStateDrag>().AsTransient();
        Container.Bind<CItemStateIdle>().AsTransient();
        Container.Bind<CItemStateFlyBackToOrigin>().AsTransient();
    }

    private void BindCore()
    {
        Container.Bind<CGoodsSortGameMode>().AsSingle().NonLazy();
        Container.Bind<CLevelAnalytics>().AsSingle().NonLazy();
        Container.Bind<CBoosterAnalytics>().AsSingle().NonLazy();
        Container.Bind<CItemStateFactory>().AsSingle();
        Container.Bind<CZelkorInstantiator>().AsSingle();
        Container.Bind<CActiveShelves>().AsSingle();
        Container.Bind<ICameraProvider>().FromInstance(Require(_gameCameraProvider, nameof(_gameCameraProvider))).AsSingle();
        Container.Bind<CGoodsSortSpawner>().AsSingle().NonLazy();
        Container.Bind<CCommonShelfLockHandler>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortItemFactory>().FromInstance(Require(_itemFactory, nameof(_itemFactory))).AsSingle();
        Container.Bind<CShelfFactory>().FromInstance(Require(_shelfFactory, nameof(_shelfFactory))).AsSingle();
        Container.Bind<CGoodsSortViewModel>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortExitGameHandler>().FromInstance(Require(_exitGameHandler, nameof(_exitGameHandler))).AsSingle();
        Container.Bind<CGameTimer>().FromInstance(Require(_gameTimer, nameof(_gameTimer))).AsSingle();
        Container.Bind<CGoodsSortControls>().AsTransient().NonLazy();
        Container.Bind<CGoodsSortStartupQueue>().AsSingle().NonLazy();
        Container.Bind<CGameStarter>().AsSingle().NonLazy();
        Container.Bind<CEscapeHandler>().AsSingle().NonLazy();
        Container.Bind<CLevelFailedLossesProvider>().AsSingle().NonLazy();
        Container.Bind<CLevelFailedHandler>().AsSingle().NonLazy();
        Container.Bind<CReviveHandler>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortBonusesFactory>().AsSingle().NonLazy();
        Container.Bind<CExtraTimeSecsBonus>().AsTransient().NonLazy();
        Container.Bind<CLevelSuccessHandler>().AsSingle().NonLazy();
        Container.Bind<CLevelSuccessQueue>().AsSingle().NonLazy();
        Container.Bind<CItemPointLayerChanger>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortItemTypeProvider>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortSpecialParticleProvider>().FromInstance(Require(_goodsSortSpecialParticleProvider, nameof(_goodsSortSpecialParticleProvider))).AsSingle();
        Container.Bind<CSpecialItemAnimatorHandler>().AsTransient();
        Container.Bind<CSpecialItemAnimator>().AsTransient();
        Container.Bind<CMagnetItemAnimator>().AsTransient();
        Container.Bind<CShuffleItemAnimator>().AsTransient();
        Container.Bind<CClockItemAnimator>().AsTransient();
        Container.Bind<CFlashItemAnimator>().AsTransient();
        Container.Bind<CGoodsSortItemChangeVisualHandler>().AsSingle().NonLazy();
        Container.Bind<CEntityBonusHandler>().FromInstance(Require(_entityBonusHandler, nameof(_entityBonusHandler))).AsSingle();
        Container.Bind<CWinStreakHandler>().AsSingle().NonLazy();
        Container.Bind<CCollectedSpecialItemsProvider>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortTutorialController>().AsSingle().NonLazy();

        // The booster tutorials' row: no goods-sort booster plays a tutorial yet, so every one is answered as not due.
        Container.Bind<CNoBoosterTutorialsController>().AsSingle().NonLazy();
        Container.Bind<CSaveGameDataProvider>().AsSingle().NonLazy();
        Container.Bind<CCommonShelfMoveLayerHandler>().AsTransient();
        Container.Bind<CMagnetAnimationProvider>().FromInstance(Require(_magnetAnimationProvider, nameof(_magnetAnimationProvider))).AsSingle();
        Container.Bind<CMagicWandAnimationProvider>().FromInstance(Require(_magicWandAnimationProvider, nameof(_magicWandAnimationProvider))).AsSingle();
        Container.Bind<CShuffleAnimationProvider>().FromInstance(Require(_shuffleAnimationProvider, nameof(_shuffleAnimationProvider))).AsSingle();
        Container.Bind<CGoodsSortTutorialAnimationController>().FromInstance(Require(_goodsSortTutorialAnimationController, nameof(_goodsSortTutorialAnimationController))).AsSingle();
    }

    private void BindBoosters()
    {
        Container.Bind<CBoosterHandler>().FromInstance(Require(_boosterHandler, nameof(_boosterHandler))).AsSingle();
        Container.Bind<CBoosterClickHandler>().FromInstance(Require(_boosterClickHandler, nameof(_boosterClickHandler))).AsSingle();
        Container.Bind<IFreeZeTimeBoosterHandler>().FromInstance(Require(_freezeTimeBoosterHandler, nameof(_freezeTimeBoosterHandler))).AsSingle();
        Container.Bind<CMagnetBoosterHandler>().FromInstance(Require(_magnetBoosterHandler, nameof(_magnetBoosterHandler))).AsSingle().NonLazy();

        Container.Bind<CMagicWandParticleProvider>().FromInstance(Require(_magicWandParticleProvider, nameof(_magicWandParticleProvider))).AsSingle();
        Container.Bind<CMagicWandBoosterHandler>().AsSingle().NonLazy();
        Container.Bind<CShuffleBoosterHandler>().AsSingle().NonLazy();
        Container.Bind<CFlashBoosterHandler>().AsSingle().NonLazy();
        Container.Bind<CSpawnBoosterItemHandler>().AsSingle().NonLazy();
        Container.Bind<CShelfItemsProvider>().AsSingle().NonLazy();
    }

    private void BindBoosterBonuses() => Container.Bind<CApplyFlashBonus>().AsTransient().NonLazy();

    private void BindAnimations()
    {
        Container.Bind<CSimpleFlyToTargetAnimation>().AsTransient();
        Container.Bind<CFlyToTargetAnimation>().AsTransient();
        Container.Bind<CScaleAnimation>().AsTransient();
        Container.Bind<CRotateAroundYAxisAnimation>().AsTransient();
    }

    private T Require<T>(T? reference, string name)
        where T : class =>
        reference ?? throw new InvalidOperationException($"'{Name}' has no {name} set");
}
