using Application.Cameras;
using Infrastructure.Installers;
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

    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        BindItemStates();
        BindCore();
    }

    private void BindItemStates()
    {
        // The states move items by the frame's scaled time.
        Container.Bind<FrameTime>().FromInstance(GameObject.World.Loop.Time).AsSingle();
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
        Container.Bind<CMergeParticlePool>().AsSingle();
        Container.Bind<CSpecialItemAnimatorHandler>().AsTransient();
        Container.Bind<CMagnetItemAnimator>().AsTransient();
        Container.Bind<CShuffleItemAnimator>().AsTransient();
        Container.Bind<CGoodsSortItemChangeVisualHandler>().AsSingle().NonLazy();
        Container.Bind<CCommonShelfMoveLayerHandler>().AsTransient();
    }

    private T Require<T>(T? reference, string name)
        where T : class =>
        reference ?? throw new InvalidOperationException($"'{Name}' has no {name} set");
}
