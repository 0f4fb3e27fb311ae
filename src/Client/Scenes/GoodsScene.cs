using Application.GameModeData;
using Application.GameModes.GoodsSort;
using Selk.LocalServer.Levels;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ServerData.Dto;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// A generated goods-sort level played with the mouse: the local server's level on the goods-sort scene, each
/// shelf on a wooden board, and a scripted mouse dragging goods through the game's touch surface until a triple
/// merges on a shelf with a back row; the merge is held still for a while midway.
/// </summary>
internal sealed class GoodsScene : IClientScene
{
    private readonly int _level;
    private readonly bool _scripted;
    private readonly bool _throughStart;

    /// <summary>The scene of generated level <see cref="Level"/> with its scripted mouse.</summary>
    public GoodsScene()
        : this(Level, scripted: true)
    {
    }

    /// <summary>
    /// The scene of generated level <paramref name="level"/>, played by the scripted mouse only when <paramref name="scripted"/>;
    /// with <paramref name="throughStart"/> the level is loaded and started as the game starts it, under its countdown.
    /// </summary>
    internal GoodsScene(int level, bool scripted, bool throughStart = false)
    {
        _level = level;
        _scripted = scripted;
        _throughStart = throughStart;
    }

    /// <summary>The generated level shown.</summary>
    internal const int Level = 40;

    /// <summary>The seed of the deal of item rows to shelves.</summary>
    internal const int DealSeed = 7;

    /// <summary>The frame of the first drag; the board is built before it.</summary>
    internal const int DragStartFrame = 60;

    /// <summary>Frames between the starts of two drags.</summary>
    internal const int DragPeriod = 24;

    /// <summary>Frames the mouse takes from the press to the last move; it lets go on the frame after.</summary>
    internal const int MoveFrames = 12;

    /// <summary>The frame the drag that makes the triple starts, after up to three preparing drags.</summary>
    internal const int FinalDragFrame = DragStartFrame + (3 * DragPeriod);

    /// <summary>The frame the mouse lets go over the shelf that merges.</summary>
    internal const int ReleaseFrame = FinalDragFrame + MoveFrames + 1;

    /// <summary>Scaled seconds into the merge at which the board is held still.</summary>
    internal const float HoldAt = 0.3f;

    /// <summary>The frame the held board moves on again.</summary>
    internal const int ResumeFrame = ReleaseFrame + 60;

    /// <summary>Colour behind the shelves.</summary>
    internal static readonly Color Backdrop = new(0.78f, 0.86f, 0.94f);

    /// <summary>Where the countdown stands on the reference screen (1890 × 900), measured from the bottom left.</summary>
    internal static readonly Rect CountdownRect = new(795f, 780f, 300f, 100f);

    /// <summary>Colour behind the countdown's digits.</summary>
    internal static readonly Color CountdownPanel = new(0.16f, 0.27f, 0.52f);

    /// <summary>Colour of the shelves' boards.</summary>
    internal static readonly Color Wood = new(0.62f, 0.42f, 0.24f);

    /// <inheritdoc />
    public Color Background => Backdrop;

    /// <summary>The scene's driver, once built.</summary>
    internal GoodsSceneDriver? Driver { get; private set; }

    /// <summary>The game-mode data of generated goods-sort level <paramref name="level"/>, straight from the generator's record.</summary>
    internal static CGoodsSortGameModeData LevelData(int level = Level)
    {
        var dto = (CGoodsSortLevelDto)new LevelGenerator().Generate(level);
        var mapper = new CMapper();
        _ = new CGoodsSortMappers(mapper);
        var shelves = mapper.Map<IGoodsSortShelfDto, CBaseGoodsSortShelfData>(dto.Shelves)!.Select(s => s!).ToList();
        var rows = mapper.Map<CItemShelfDto, CItemShelf>(dto.ItemShelves)!.Select(r => r!).ToList();
        return new CGoodsSortGameModeData(
            savedGameData: null, serverStartTimeInMs: 0, levelDurationInMs: dto.LevelDurationInMs, level: level, levelVersion: dto.Version ?? string.Empty,
            winStreakTier: null, usedPreBoosters: [], haveInfinityLives: false, itemVisuals: dto.ItemVisuals ?? [],
            shelves: shelves, itemShelves: rows, specialItems: [], rewards: [], timeBonusMultiplier: 1, adBonusClaimed: false,
            battlePassSeason: 0, infinityEventSeason: 0, multiplier: 1, manualItemVisuals: [], targetAps: 0f);
    }

    /// <summary>The model shelves the scene's board is built into, in record order, dealt with the scene's seed.</summary>
    internal static IVirtualShelf[] Models(CGoodsSortGameModeData data)
    {
        var builder = new CGoodsSortShelvesBuilder();
        SharedRandom.SetSeed(DealSeed);
        builder.Build(data.Shelves, data.ItemShelves, data.Level);
        return builder.BasicShelves;
    }

    /// <summary>The sun and ambient light the goods-sort showcases stand in.</summary>
    internal static void LightBoard(ClientSceneContext context)
    {
        ArgumentNullException.ThrowIfNull(context);
        var sun = new GameObject("Sun");
        sun.AddComponent<Light>().Color = new Color(0.95f, 0.93f, 0.88f);
        sun.Transform.Rotation = Rotations.Euler(35f, -25f, 0f);
        context.Render.Settings.AmbientLight = new Color(0.5f, 0.5f, 0.52f);
    }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        GoodsScene.LightBoard(context);
        Driver = new GameObject("Goods").AddComponent<GoodsSceneDriver>();
        Driver.Begin(context, LevelData(_level), _scripted, _throughStart);
    }
}
