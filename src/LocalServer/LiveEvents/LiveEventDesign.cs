using Selk.LocalServer.Levels;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.LiveEvents;

/// <summary>The server's live-event tables: goals, tiers, grids, lines and rewards of each kind.</summary>
internal static class LiveEventDesign
{
    public static readonly int[] RacingGoals = [3, 5, 7];

    public const int RacingCompetitors = 4;

    public const int RoadTripLevels = 7;

    public const int RoadTripCompetitors = 20;

    public const int RoadTripReward = 1000;

    /// <summary>Competitors of the leaderboard events besides the player.</summary>
    public const int LeaderboardCompetitors = 19;

    public static readonly int[] DartsMultipliers = [1, 2, 3, 5];

    /// <summary>The points a won level brings in the blitz's first hour (the merged items it stands for).</summary>
    public const int BlitzPointsPerWin = 50;

    public const long BlitzWindowInMs = 60L * 60 * 1000;

    public const int StartingTokens = 10;

    public static readonly int[] TeamTransportMinPoints = [10, 30, 60];

    public static readonly EStaticOfferId[] TeamTransportCrates =
        [EStaticOfferId.CrateTeamTransportSmall, EStaticOfferId.CrateTeamTransportStandard, EStaticOfferId.CrateTeamTransportLarge];

    public const int TeamBattleTeams = 10;

    /// <summary>Storage wars: each tier's grid width and height and its items (kind, width, height, x, y).</summary>
    public static readonly (int Width, int Height, (EStorageWarsItem Item, int W, int H, int X, int Y)[] Items)[] StorageGrids =
    [
        (4, 4, [(EStorageWarsItem.IceCream_Vertical, 1, 2, 0, 0), (EStorageWarsItem.Starfish, 1, 1, 2, 1), (EStorageWarsItem.Shovel_Horizontal, 2, 1, 1, 3)]),
        (5, 4, [(EStorageWarsItem.Elephant_Horizontal, 2, 1, 0, 1), (EStorageWarsItem.Crab, 1, 1, 4, 0), (EStorageWarsItem.Shovel_Vertical, 1, 2, 3, 2), (EStorageWarsItem.Starfish, 1, 1, 1, 3)]),
        (5, 5, [(EStorageWarsItem.Elephant_Vertical, 1, 2, 0, 0), (EStorageWarsItem.IceCream_Horizontal, 2, 1, 2, 1), (EStorageWarsItem.Crab, 1, 1, 4, 4), (EStorageWarsItem.Shovel_Horizontal, 2, 1, 1, 3), (EStorageWarsItem.Starfish, 1, 1, 3, 4)]),
    ];

    public static readonly EStaticOfferId[] StorageCrates =
        [EStaticOfferId.CrateStorageWarsSmall, EStaticOfferId.CrateStorageWarsStandard, EStaticOfferId.CrateStorageWarsLarge];

    /// <summary>Moon mission: each tier's line width and how many colours it offers.</summary>
    public static readonly (int Width, int Colours)[] MoonTiers = [(3, 4), (4, 5), (4, 6)];

    public static IValueEntityDto Entity(EValueEntity id, int count) => new CConsumableValueEntityDto(id, count);

    public static IValueEntityDto[] RacingReward(int tier) =>
        [Entity(EValueEntity.HardCurrency, 30 + 30 * tier), Entity(EValueEntity.Magnet, 1 + tier)];

    public static IValueEntityDto[] RoadTripFastProgressReward => [Entity(EValueEntity.HardCurrency, 20)];

    /// <summary>The placement rows of the solo leaderboards and of a team's members.</summary>
    public static CCompetitionRewardDto[] PlacementRewards(int top) =>
    [
        new(0, [Entity(EValueEntity.HardCurrency, top)]),
        new(2, [Entity(EValueEntity.HardCurrency, top / 2)]),
        new(9, [Entity(EValueEntity.HardCurrency, top / 5), Entity(EValueEntity.Shuffle, 1)]),
        new(49, [Entity(EValueEntity.UndoMove, 1)]),
    ];

    public static IValueEntityDto BlitzReward => Entity(EValueEntity.HardCurrency, 150);

    public static IValueEntityDto[] MoonTierReward(int tier) => [Entity(EValueEntity.HardCurrency, 20 + 10 * tier)];

    /// <summary>The rewards of a placement (counted from 0): the row with the smallest last rank not below it.</summary>
    public static IValueEntityDto[] ForPlacement(CCompetitionRewardDto[] rows, int placement)
    {
        CCompetitionRewardDto? best = null;
        foreach (var row in rows)
        {
            if (row.MinRank >= placement && (best is null || row.MinRank < best.MinRank))
            {
                best = row;
            }
        }

        return best?.Rewards ?? [];
    }

    /// <summary>The moon-mission target line of a tier: distinct colours in a fixed order for the generation.</summary>
    public static int[] MoonTarget(long generation, int tier)
    {
        var (width, colours) = MoonTiers[tier];
        var items = Enumerable.Range(1, colours).ToList();
        new SplitMix((ulong)generation * 977 + (ulong)tier).Shuffle(items);
        return items.Take(width).ToArray();
    }

    public static EMoonMissionItem[] MoonColours(int tier) =>
        Enumerable.Range(1, MoonTiers[tier].Colours).Select(i => (EMoonMissionItem)i).ToArray();

    public static int StorageCellCount(int tier) => StorageGrids[tier].Width * StorageGrids[tier].Height;

    /// <summary>Whether every item of the tier's grid is uncovered in the cells.</summary>
    public static bool StorageItemsCleared(int tier, string cells)
    {
        var grid = StorageGrids[tier];
        foreach (var item in grid.Items)
        {
            if (!StorageItemCleared(grid.Width, item, cells))
            {
                return false;
            }
        }

        return true;
    }

    public static bool StorageItemCleared(int width, (EStorageWarsItem Item, int W, int H, int X, int Y) item, string cells)
    {
        for (var y = item.Y; y < item.Y + item.H; y++)
        {
            for (var x = item.X; x < item.X + item.W; x++)
            {
                if (cells[x + y * width] != '0')
                {
                    return false;
                }
            }
        }

        return true;
    }
}
