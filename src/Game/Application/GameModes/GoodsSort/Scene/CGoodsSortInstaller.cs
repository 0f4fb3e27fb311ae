using Application.Cameras;
using Infrastructure.Installers;
using Application.GameModeData;
using Selk.Platform.Async;
using Selk.Platform.Timing;
using ServerData.Configs.CoreGame;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The bindings of the goods-sort level scene: the base scene bindings, the item states (a new object per
/// request), then the level's core services in order. The board's item side is bound here; the level flow adds
/// its rows to the same list.
/// </summary>
public sealed class CGoodsSortInstaller : CInstallerScene
{
    /// <summary>Scene reference: the board's item factory.</summary>
    public CGoodsSortItemFactory? _itemFactory;

    /// <summary>Scene reference: the level camera, the scene's camera provider.</summary>
    public CGameCamera? _gameCameraProvider;

    /// <summary>Scene reference: the board's shelf factory.</summary>
    public CShelfFactory? _shelfFactory;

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

    /// <summary>Scene reference: the booster dispatch.</summary>
    public CBoosterHandler? _boosterHandler;

    /// <summary>Scene reference: the magnet object maker.</summary>
    public CMagnetAnimationProvider? _magnetAnimationProvider;

    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindItemStates();
        BindCore();
        BindBoosters();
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
        Container.Bind<CItemStateFactory>().AsSingle();
        Container.Bind<CZelkorInstantiator>().AsSingle();
        Container.Bind<CActiveShelves>().AsSingle();
        Container.Bind<ICameraProvider>().FromInstance(Require(_gameCameraProvider, nameof(_gameCameraProvider))).AsSingle();
        Container.Bind<CGoodsSortSpawner>().AsSingle().NonLazy();
        Container.Bind<CCommonShelfLockHandler>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortItemFactory>().FromInstance(Require(_itemFactory, nameof(_itemFactory))).AsSingle();
        Container.Bind<CShelfFactory>().FromInstance(Require(_shelfFactory, nameof(_shelfFactory))).AsSingle();
        Container.Bind<CItemPointLayerChanger>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortItemTypeProvider>().AsSingle().NonLazy();
        Container.Bind<CGoodsSortSpecialParticleProvider>().FromInstance(Require(_goodsSortSpecialParticleProvider, nameof(_goodsSortSpecialParticleProvider))).AsSingle();
        Container.Bind<CSpecialItemAnimatorHandler>().AsTransient();
        Container.Bind<CSpecialItemAnimator>().AsTransient();
        Container.Bind<CMagnetItemAnimator>().AsTransient();
        Container.Bind<CShuffleItemAnimator>().AsTransient();
        Container.Bind<CFlyToTargetAnimation>().AsTransient();
        Container.Bind<CSimpleFlyToTargetAnimation>().AsTransient();
        Container.Bind<CRotateAroundYAxisAnimation>().AsTransient();
        Container.Bind<CScaleAnimation>().AsTransient();
        Container.Bind<CGoodsSortItemChangeVisualHandler>().AsSingle().NonLazy();
        Container.Bind<CCommonShelfMoveLayerHandler>().AsTransient();
    }

    private void BindBoosters()
    {
        Container.Bind<CGameTimer>().FromInstance(Require(_gameTimer, nameof(_gameTimer))).AsSingle();
        Container.Bind<CGoodsSortViewModel>().AsSingle().NonLazy();
        Container.Bind<CShelfItemsProvider>().AsSingle().NonLazy();
        Container.Bind<CBoosterClickHandler>().FromInstance(Require(_boosterClickHandler, nameof(_boosterClickHandler))).AsSingle();
        Container.Bind<IFreeZeTimeBoosterHandler>().FromInstance(Require(_freezeTimeBoosterHandler, nameof(_freezeTimeBoosterHandler))).AsSingle();
        Container.Bind<CMagnetAnimationProvider>().FromInstance(Require(_magnetAnimationProvider, nameof(_magnetAnimationProvider))).AsSingle();
        Container.Bind<CMagnetBoosterHandler>().FromInstance(Require(_magnetBoosterHandler, nameof(_magnetBoosterHandler))).AsSingle();
        Container.Bind<CBoosterHandler>().FromInstance(Require(_boosterHandler, nameof(_boosterHandler))).AsSingle();
        Container.Bind<CNoBoosterTutorialsController>().AsSingle().NonLazy();
        Container.Bind<CSaveGameDataProvider>().AsSingle().NonLazy();
    }

    private T Require<T>(T? reference, string name)
        where T : class =>
        reference ?? throw new InvalidOperationException($"'{Name}' has no {name} set");
}
