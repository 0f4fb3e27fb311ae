using Application.GameModeData;
using Application.Signals;
using Selk.Client;
using Selk.Client.Scenes;
using Selk.LocalServer.Levels;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData.Dto;

namespace Selk.Bench.TripleMatch;

/// <summary>
/// A client scene for the benchmarks: the generated level with the most items (or a multiple of its counts), its
/// content bundles loaded, spawned and settled by the level's spawner, then left idle; ready once every item sleeps.
/// </summary>
internal sealed class PlayBenchBoard : IClientScene
{
    /// <summary>The highest level searched for the largest one.</summary>
    public const int LastLevel = 2000;

    private readonly CTripleMatchGameModeData _data;
    private PlayBenchBoardDriver? _driver;

    /// <summary>The board of the largest level's counts times <paramref name="multiple"/>.</summary>
    public PlayBenchBoard(int multiple)
    {
        var (level, _) = LargestLevel();
        var dto = (CTripleMatchLevelDto)new LevelGenerator().Generate(level);
        _data = PlaySceneDriver.LevelData(new CTripleMatchLevelDto
        {
            Index = dto.Index,
            Version = dto.Version,
            TargetAps = dto.TargetAps,
            Difficulty = dto.Difficulty,
            Reward = dto.Reward,
            RequiredItems = Times(dto.RequiredItems, multiple),
            JunkItems = Times(dto.JunkItems, multiple),
            SpecialItems = [],
            SortingAlgorithms = dto.SortingAlgorithms,
            LevelDurationInMs = dto.LevelDurationInMs * multiple,
        });
    }

    /// <inheritdoc />
    public Color Background => new(0.86f, 0.9f, 0.96f);

    /// <summary>True once the level's items all sleep (or the settling gave up after 20 s of frames).</summary>
    public bool Ready => _driver?.Ready ?? false;

    /// <summary>The level's items, once spawned.</summary>
    public IReadOnlyList<Application.TripleMatch.Items.ITripleMatchItem> Items => _driver?.Host?.Installer?._itemsCollection.AllItems ?? [];

    /// <summary>The level camera, once loaded.</summary>
    public Selk.Platform.Rendering.Camera? LevelCamera => _driver?.Host?.Installer?._gameCameraProvider.Camera;

    /// <summary>The triple-match level among 1 to <see cref="LastLevel"/> with the most items, and its item count.</summary>
    public static (int Level, int Items) LargestLevel()
    {
        var generator = new LevelGenerator();
        var best = (Level: 0, Items: -1);
        for (var level = 1; level <= LastLevel; level++)
        {
            if (LevelGenerator.IsGoodsSort(level))
            {
                continue;
            }

            var dto = (CTripleMatchLevelDto)generator.Generate(level);
            var items = 3 * ((dto.RequiredItems ?? []).Sum(i => i.Count) + (dto.JunkItems ?? []).Sum(i => i.Count));
            if (items > best.Items)
            {
                best = (level, items);
            }
        }

        return best;
    }

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        LevelSceneHost.AddLevelLight(context);
        _driver = new GameObject("Bench").AddComponent<PlayBenchBoardDriver>();
        _driver.Begin(context, _data);
    }

    private static CTripleMatchItemDto[] Times(CTripleMatchItemDto[]? items, int multiple) =>
        [.. (items ?? []).Select(i => new CTripleMatchItemDto(i.Item, i.SortingAlgorithm, i.Count * multiple))];
}
