using System.Numerics;
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.Objects;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// Builds the goods-sort level scene in code: its context with the level installer (a game-mode scene), the
/// orthographic board camera looking along +z from the viewer's side with its fit and culling, the item
/// factory with its item template, the shelf factory with its common-shelf template, the drag handler, and the level
/// clock, particle pools, magnet, booster handlers, the level's saver and the rest of the level flow's scene objects. Bundles bring
/// only the product models' meshes and materials.
/// </summary>
public static class CGoodsSortSceneBuilder
{
    /// <summary>Where the board camera stands: on the viewer's side of the board, which stands at z = 0.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 0f, -20f);

    /// <summary>Registers the builder under the name of the goods-sort scene config.</summary>
    public static void Register(World world, CResourceConfigs configs)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(configs);
        var config = configs.Scenes.GetConfig(ESceneId.GoodsSort) ?? throw new InvalidOperationException("No scene config for GoodsSort.");
        world.Scenes.Register(config.SceneName, scene => Build(scene));
    }

    /// <summary>Fills <paramref name="scene"/> and returns its installer.</summary>
    public static CGoodsSortInstaller Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new GameObject("GoodsSortScene");
        var context = root.AddComponent<SceneContext>();
        var installer = root.AddComponent<CGoodsSortInstaller>();
        installer.IsGameModeScene = true;
        context.Installers.Add(installer);
        installer._gameCameraProvider = BoardCamera(root.Transform);
        installer._itemFactory = ItemFactory(root.Transform);
        installer._shelfFactory = ShelfFactory(root.Transform);
        var drag = new GameObject("GoodsSortDragHandler");
        drag.Transform.SetParent(root.Transform, false);
        drag.AddComponent<CDragHandler>();
        AddLevelFlow(root.Transform, installer);
        return installer;
    }

    /// <summary>The clock, the particle pools, the magnet maker, the booster handlers, the pre-level boosters' applier, the effect templates, the exit handler and the saver.</summary>
    public static void AddLevelFlow(Transform parent, CGoodsSortInstaller installer)
    {
        ArgumentNullException.ThrowIfNull(installer);
        installer._gameTimer = Child(parent, "GoodsSortGameTimer").AddComponent<CGameTimer>();
        var particles = Child(parent, "GoodsSortSpecialParticleProvider").AddComponent<CGoodsSortSpecialParticleProvider>();
        particles._trailTemplate = CGoodsSortParticleTemplates.Trail(particles.Transform);
        particles._mergeParticle = CGoodsSortParticleTemplates.MergeParticle(particles.Transform);
        particles._lightningParticle = CGoodsSortParticleTemplates.Lightning(particles.Transform);
        installer._goodsSortSpecialParticleProvider = particles;
        var magnets = Child(parent, "GoodsSortMagnetAnimationProvider").AddComponent<CMagnetAnimationProvider>();
        magnets._magnetTemplate = CMagnetTemplate.Build(magnets.Transform);
        installer._magnetAnimationProvider = magnets;
        var boosters = Child(parent, "GoodsSortBoosters");
        installer._boosterClickHandler = boosters.AddComponent<CBoosterClickHandler>();
        installer._freezeTimeBoosterHandler = boosters.AddComponent<CFreezeTimeBoosterHandler>();
        installer._magnetBoosterHandler = boosters.AddComponent<CMagnetBoosterHandler>();
        installer._boosterHandler = boosters.AddComponent<CBoosterHandler>();
        installer._entityBonusHandler = boosters.AddComponent<CEntityBonusHandler>();
        var wands = Child(parent, "GoodsSortMagicWandAnimationProvider").AddComponent<CMagicWandAnimationProvider>();
        wands._magicWandTemplate = CBoosterEffectTemplates.MagicWand(wands.Transform);
        installer._magicWandAnimationProvider = wands;
        var wandParticles = boosters.AddComponent<CMagicWandParticleProvider>();
        CBoosterEffectTemplates.WandParticles(wandParticles);
        installer._magicWandParticleProvider = wandParticles;
        var shuffles = Child(parent, "GoodsSortShuffleAnimationProvider").AddComponent<CShuffleAnimationProvider>();
        shuffles._shuffleTemplate = CBoosterEffectTemplates.Shuffle(shuffles.Transform);
        installer._shuffleAnimationProvider = shuffles;
        installer._exitGameHandler = Child(parent, "GoodsSortExitGameHandler").AddComponent<CGoodsSortExitGameHandler>();
        installer._goodsSortTutorialAnimationController = Child(parent, "GoodsSortTutorialAnimation").AddComponent<CGoodsSortTutorialAnimationController>();
        Child(parent, "GoodsSortGameSaver").AddComponent<CGameSaver>();
    }

    private static GameObject Child(Transform parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        return obj;
    }

    /// <summary>The orthographic board camera with its fitter and wider culling volume.</summary>
    public static CGameCamera BoardCamera(Transform? parent)
    {
        var obj = new GameObject("GoodsSortCamera");
        obj.Transform.SetParent(parent, false);
        obj.Transform.Position = CameraPosition;
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.NearClipPlane = 0.3f;
        camera.FarClipPlane = 100f;
        var gameCamera = obj.AddComponent<CGameCamera>();
        gameCamera.DefaultCullingMask = (1 << CObjectLayer.Default) | (1 << CObjectLayer.SelectableItem);
        obj.AddComponent<CGoodsSortCameraFitter>();
        obj.AddComponent<CGoodsSortCullMatrix>();
        return gameCamera;
    }

    /// <summary>The item factory with the item template, authored here, under it.</summary>
    public static CGoodsSortItemFactory ItemFactory(Transform? parent)
    {
        var obj = new GameObject("GoodsSortItemFactory");
        obj.Transform.SetParent(parent, false);
        var factory = obj.AddComponent<CGoodsSortItemFactory>();
        factory.ItemTemplate = ItemTemplate(obj.Transform);
        return factory;
    }

    /// <summary>The shelf factory with the common-shelf template under it.</summary>
    public static CShelfFactory ShelfFactory(Transform? parent)
    {
        var obj = new GameObject("GoodsSortShelfFactory");
        obj.Transform.SetParent(parent, false);
        var factory = obj.AddComponent<CShelfFactory>();
        factory.StandardShelf = CCommonShelfTemplate.Build(obj.Transform);
        factory.GeneratorShelf = CGeneratorShelfTemplate.Build(obj.Transform);
        factory.OneItemShelf = CCommonShelfTemplate.Build(obj.Transform, slots: 1, name: "OneItemRow");
        factory.ThreeItemsShelf = CCommonShelfTemplate.Build(obj.Transform, name: "ThreeItemsRow");
        factory.DroppingShelf = CCommonShelfTemplate.Build(obj.Transform, name: "DroppingRow");
        factory.HorizontalMovingShelf = CCompositeShelfTemplate.Conveyor(obj.Transform, true);
        factory.VerticalMovingShelf = CCompositeShelfTemplate.Conveyor(obj.Transform, false);
        factory.DroppingCompositeShelf = CCompositeShelfTemplate.Stack(obj.Transform);
        return factory;
    }

    /// <summary>The item template: the item and its greying, with no product model until the factory adds one.</summary>
    public static CGoodsSortItem ItemTemplate(Transform? parent)
    {
        var obj = new GameObject("GoodsSortItem");
        obj.Transform.SetParent(parent, false);
        var item = obj.AddComponent<CGoodsSortItem>();
        obj.AddComponent<CGoodsSortItemLayerSetter>();
        return item;
    }
}
