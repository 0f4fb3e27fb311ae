using System.Numerics;
using ServerData.Items;

namespace Application.Save;

/// <summary>
/// Rejects saved levels whose values would break the level they restore: items the level never had or that no
/// item kind defines, states other than on board and in panel, positions and rotations that are not finite,
/// negative counts and times, more revives or extra cells than a level can have, missing lists, and goods-sort
/// boards that would not build (<see cref="CGoodsSortSaveDataValidator"/>).
/// </summary>
public static class CSavedGameDataValidator
{
    /// <summary>The most revives a level allows.</summary>
    public const int MaxRevives = 5;

    /// <summary>The most bonus slots a collecting panel can get.</summary>
    public const int MaxExtraCells = 10;

    /// <summary>Why the record cannot be restored, or null when it can.</summary>
    public static string? FindProblem(CSavedGameData<IGameModeSaveData>? data)
    {
        if (data is null)
        {
            return "the file holds no record";
        }

        if (data.RemainingTimeInSecs < 0 || !(data.RemainingFreezeTime >= 0) || float.IsInfinity(data.RemainingFreezeTime))
        {
            return "a negative or non-finite time";
        }

        if (data.UsedRevives is < 0 or > MaxRevives)
        {
            return $"{data.UsedRevives} revives used";
        }

        if (data.UsedPreBoosters is null || Array.IndexOf(data.UsedPreBoosters, null) >= 0)
        {
            return "missing pre-boosters";
        }

        return data.GameModeData switch
        {
            CTripleMatchSaveData tripleMatch => FindProblem(tripleMatch),
            CGoodsSortSaveData goodsSort => CGoodsSortSaveDataValidator.FindProblem(goodsSort),
            _ => "no mode record",
        };
    }

    private static string? FindProblem(CTripleMatchSaveData data)
    {
        if (data.InitialItems is null || data.Items is null || data.CollectedItems is null)
        {
            return "missing item lists";
        }

        if (data.ExtraCellsCount is < 0 or > MaxExtraCells)
        {
            return $"{data.ExtraCellsCount} extra cells";
        }

        var initial = new HashSet<ETripleMatchItem>();
        foreach (var item in data.InitialItems)
        {
            if (item is null || !Enum.IsDefined(item.Id) || item.Count < 0)
            {
                return "an unknown initial item or a negative count";
            }

            initial.Add(item.Id);
        }

        foreach (var item in data.Items)
        {
            if (item is null || !initial.Contains(item.Id))
            {
                return "an item in play that the level never had";
            }

            if (item.State is not (ESavedItemState.OnBoard or ESavedItemState.InPanel))
            {
                return $"an item in state {(int)item.State}";
            }

            if (!IsFinite(item.Position) || !IsFinite(item.Rotation))
            {
                return "a non-finite position or rotation";
            }
        }

        // More items of a kind in play than the level spawned would leave a negative collected count.
        foreach (var collected in data.CollectedItems)
        {
            if (collected.Count < 0)
            {
                return $"more items of {collected.Id} in play than the level had";
            }
        }

        return null;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
