using System.Numerics;
using Application.BaseConfigs;
using Application.Cameras;
using Application.GameModeData;
using Application.Objects;
using Application.TripleMatch.Animations;
using Application.TripleMatch.Bots;
using Application.TripleMatch.Boosters;
using Application.TripleMatch.Items;
using Application.TripleMatch.Level;
using Application.TripleMatch.Particles;
using Application.TripleMatch.PreLevelBoosters;
using Application.TripleMatch.States;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using Selk.Platform.Scenes;

namespace Application.TripleMatch;

/// <summary>
/// Builds the triple-match level scene: its context with the level installer (a game-mode scene), every instance
/// the installer's fields reference, and the orthographic level camera looking down onto the board.
/// </summary>
public static class CTripleMatchSceneBuilder
{
    /// <summary>The level camera's place: above and in front of the board.</summary>
    public static readonly Vector3 CameraPosition = new(0f, 26f, -14f);

    /// <summary>
    /// Where the panel row's cell models stand: under the view's bottom edge. The camera projects orthographically,
    /// so the item points, 20 units nearer the camera along its view, show on the cells they belong to.
    /// </summary>
    public static readonly Vector3 PanelPosition = new(0f, -3.4f, -6.3f);

    /// <summary>Half the height of the level camera's orthographic view in world units.</summary>
    public const float CameraOrthographicSize = 8.5f;

    /// <summary>Where the magnet rig stands: over the middle of the board, towards the camera.</summary>
    public static readonly Vector3 MagnetPoint = new(0f, 9f, -2f);

    /// <summary>Where the shuffle's fan plays: over the board's near half, in front of the heap, just below the middle of the view.</summary>
    public static readonly Vector3 FanPoint = new(0f, 6f, -5f);

    /// <summary>Where the clock pre-booster's clock hangs before it flies to the level clock.</summary>
    public static readonly Vector3 ClockPreBoosterPoint = new(0f, 5f, 1f);

    /// <summary>Where the win-streak tier graphic stands.</summary>
    public static readonly Vector3 WinStreakGraphicPoint = new(0f, 10f, -4.5f);

    /// <summary>How many fixed points the first level's items drop from.</summary>
    public const int TutorialPointCount = 9;

    /// <summary>The level camera's downward tilt in degrees.</summary>
    public const float CameraPitch = 62f;

    /// <summary>Registers the builder under the name of the triple-match scene config.</summary>
    public static void Register(World world, CResourceConfigs configs)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(configs);
        var config = configs.Scenes.GetConfig(ESceneId.TripleMatch) ?? throw new InvalidOperationException("No scene config for TripleMatch.");
        world.Scenes.Register(config.SceneName, scene => Build(scene));
    }

    /// <summary>Fills <paramref name="scene"/> and returns its installer.</summary>
    public static CTripleMatchInstaller Build(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var root = new GameObject("TripleMatchScene");
        var context = root.AddComponent<SceneContext>();
        var installer = root.AddComponent<CTripleMatchInstaller>();
        installer.IsGameModeScene = true;
        context.Installers.Add(installer);

        installer._tutorialSpawnPointProvider = TutorialPoints(root);
        installer._gameCameraProvider = LevelCamera(root);
        installer._itemsCollection = Part<CActiveItemsCollection>(root);
        installer._outOfBoundsItemHandler = Part<COutOfBoundsItemHandler>(root);
        installer._itemsPanel = Part<CItemsPanel>(root);
        installer._spawner = Part<CItemSpawner>(root);
        installer._gameBoard = Part<CGameBoard>(root);
        installer._gameBoardBounds = Part<CGameBoardBounds>(root);
        installer._itemsPanelBuilder = Part<CItemsPanelBuilder>(root);
        installer._itemsPanelBuilder.Transform.Position = PanelPosition;
        CItemsPanelTemplates.Fill(installer._itemsPanelBuilder);
        installer._itemsPanel._panelBuilder = installer._itemsPanelBuilder;
        ClearAllSlots(root);
        Part<CTripleMatchSoundHandler>(root);
        Part<CSelectionRayCaster>(root);
        Part<CItemSelectionHelper>(root);
        installer._itemsStateFactory = CItemStateTemplates.CreateFactory();
        installer._particlesPool = Part<CParticlesPool>(root);
        installer._particlesPool._localTemplates = CLevelParticleTemplates.Create(installer._particlesPool.Transform);
        installer._itemAnimationPool = Part<CItemAnimationPool>(root);
        var rigs = installer._itemAnimationPool.Transform;
        installer._itemAnimationPool._localTemplates =
        [
            new ZelkorEngine.CPoolId<EItemAnimationId, CItemAnimation>(EItemAnimationId.MergeInPanel, CMergeRigTemplate.Create(rigs)),
            new ZelkorEngine.CPoolId<EItemAnimationId, CItemAnimation>(EItemAnimationId.Magnet, CBoosterRigTemplates.CreateMagnet(rigs)),
            new ZelkorEngine.CPoolId<EItemAnimationId, CItemAnimation>(EItemAnimationId.Fan, CBoosterRigTemplates.CreateFan(rigs)),
        ];
        installer._magnetBoosterHandler = Part<CMagnetBoosterHandler>(root);
        installer._magnetBoosterHandler._animationPoint = Point(installer._magnetBoosterHandler.Transform, "MagnetPoint", MagnetPoint);
        var hammer = Part<CUndoMoveHammer>(root);
        hammer._hammerAnimObject = CBoosterRigTemplates.CreateHammer(hammer.Transform);
        installer._freezeTimeBoosterHandler = Part<CFreezeTimeBoosterHandler>(root);
        installer._gameTimer = Part<CGameTimer>(root);
        installer._boosterClickHandler = Part<CIngameBoosterClickHandler>(root);
        installer._entityBonusHandler = Part<CEntityBonusHandler>(root);
        BoosterItemPoints(root);
        WinStreakGraphics(root);
        installer._itemsOverlayPlane = Part<CItemsOverlayPlane>(root);
        installer._shuffleBoosterHandler = Part<CShuffleBoosterHandler>(root);
        installer._shuffleBoosterHandler._animationPoint = Point(installer._shuffleBoosterHandler.Transform, "FanPoint", FanPoint);
        installer._exitGameHandler = Part<CExitGameHandler>(root);
        installer._itemsPool = Part<CItemsPool>(root);
        installer._botPlayer = Part<CBotPlayer>(root);
        foreach (var bot in new[] { typeof(CBotItemFinder), typeof(CBotItemProvider), typeof(CBotItemMatchInfo), typeof(CBotPanelInfoProvider), typeof(CBotErrorChanceInfo) })
        {
            installer._botPlayer.GameObject.AddComponent(bot);
        }

        return installer;
    }

    // The first level's few items drop from fixed points in a row across the middle of the board.
    private static CTutorialSpawnPointProvider TutorialPoints(GameObject root)
    {
        var provider = Part<CTutorialSpawnPointProvider>(root);
        var points = new Transform[TutorialPointCount];
        for (var i = 0; i < points.Length; i++)
        {
            var point = new GameObject($"Point{i}");
            point.Transform.SetParent(provider.Transform, false);
            point.Transform.Position = new Vector3(-4f + (8f * i / (points.Length - 1)), 3f, 1.5f);
            points[i] = point.Transform;
        }

        provider._spawnPoints = points;
        return provider;
    }

    // Booster and win-streak items drop from points over the middle of the board, lifted above the heap when used.
    private static void BoosterItemPoints(GameObject root)
    {
        var handler = Part<CSpawnBoosterItemHandler>(root);
        handler._preBoosterPointsProvider = PointsProvider(handler.Transform, "PreBoosterPoints");
        handler._winStreakPointsProvider = PointsProvider(handler.Transform, "WinStreakPoints");
        handler._clockPreBoosterPoint = Point(handler.Transform, "ClockPoint", ClockPreBoosterPoint);
    }

    // The tier graphics stand over the board's far half, facing the camera.
    private static void WinStreakGraphics(GameObject root)
    {
        var animation = Part<CWinStreakRewardGainAnimation>(root);
        animation.Transform.Position = WinStreakGraphicPoint;
        animation.Transform.Rotation = Rotations.Euler(CameraPitch - 90f, 0f, 0f);
        CWinStreakTierGraphicsTemplates.Fill(animation);
    }

    private static CRandomSpawnPointsProvider PointsProvider(Transform parent, string name)
    {
        var obj = new GameObject(name);
        obj.Transform.SetParent(parent, false);
        var points = new List<Transform>();
        foreach (var z in new[] { 0f, 3f })
        {
            foreach (var x in new[] { -2f, 0f, 2f })
            {
                var point = new GameObject($"Point{points.Count}");
                point.Transform.SetParent(obj.Transform, false);
                point.Transform.Position = new Vector3(x, 5f, z);
                points.Add(point.Transform);
            }
        }

        var provider = obj.AddComponent<CRandomSpawnPointsProvider>();
        provider._points = [.. points];
        return provider;
    }

    private static void ClearAllSlots(GameObject root)
    {
        var sweep = Part<CClearAllSlotsAnimation>(root);
        sweep.GameObject.AddComponent<CClearAllSlotsAudioHandler>();
        sweep.GameObject.AddComponent<CClearAllSlotsAnimationSpeedHandler>();
        var brush = new GameObject("Brush");
        brush.Transform.SetParent(sweep.Transform, false);
        var model = new GameObject("Model");
        model.Transform.SetParent(brush.Transform, false);
        model.Transform.LocalScale = new Vector3(0.4f, 0.4f, 1.6f);
        model.AddComponent<MeshFilter>().SharedMesh = Mesh.CreatePrimitive(PrimitiveShape.Cube);
        model.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Find("Standard")) { Color = new Color(0.98f, 0.85f, 0.4f, 1f) };
        sweep._brush = brush;
    }

    private static Transform Point(Transform parent, string name, Vector3 position)
    {
        var point = new GameObject(name);
        point.Transform.SetParent(parent, false);
        point.Transform.Position = position;
        return point.Transform;
    }

    private static T Part<T>(GameObject root)
        where T : Component, new()
    {
        var part = new GameObject(typeof(T).Name[1..]);
        part.Transform.SetParent(root.Transform, false);
        return part.AddComponent<T>();
    }

    private static CGameCamera LevelCamera(GameObject root)
    {
        var obj = new GameObject("LevelCamera") { Tag = Camera.MainCameraTag };
        obj.Transform.SetParent(root.Transform, false);
        obj.Transform.Position = CameraPosition;
        obj.Transform.Rotation = Rotations.Euler(CameraPitch, 0f, 0f);
        var camera = obj.AddComponent<Camera>();
        camera.Orthographic = true;
        camera.OrthographicSize = CameraOrthographicSize;
        camera.BackgroundColor = new Color(0.86f, 0.9f, 0.96f, 1f);
        var gameCamera = obj.AddComponent<CGameCamera>();
        gameCamera.DefaultCullingMask = CObjectLayerMask.MaskOf(CObjectLayer.Default) | CObjectLayerMask.MaskOf(CObjectLayer.SelectableItem) | CObjectLayerMask.MaskOf(CObjectLayer.Environment);
        obj.AddComponent<CMainCameraObservable>().GameMode = EGameMode.TripleMatch;
        return gameCamera;
    }
}
