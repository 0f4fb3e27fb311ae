using System.Numerics;
using Application.GameModes.GoodsSort;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Selk.Client.Scenes;

/// <summary>
/// The drags that make a triple on a shelf with a back row: the kind the target shelf's front row holds most of
/// stays, the other items there go to the empty shelves, and the missing copies come from the other front rows;
/// the last drag makes the triple.
/// </summary>
internal sealed class GoodsScenePlan
{
    private GoodsScenePlan(int target, IReadOnlyList<GoodsSceneDrag> drags)
    {
        Target = target;
        Drags = drags;
    }

    /// <summary>The shelf that merges.</summary>
    public int Target { get; }

    /// <summary>The drags in order; at most four.</summary>
    public IReadOnlyList<GoodsSceneDrag> Drags { get; }

    /// <summary>The plan for the board's model shelves in record order; null when no front row can be made a triple this way.</summary>
    public static GoodsScenePlan? Make(IReadOnlyList<IVirtualShelf> shelves)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        for (var need = 1; need <= 2; need++)
        {
            for (var t = 0; t < shelves.Count; t++)
            {
                if (shelves[t].GetLayerOrDefault(1) is null || Front(shelves[t]) is not { } front)
                {
                    continue;
                }

                foreach (var kind in front.Distinct())
                {
                    if (kind != EGoodsSortItemId.None && front.Count(id => id == kind) == 3 - need && TryPlan(shelves, t, kind, out var drags))
                    {
                        return new GoodsScenePlan(t, drags);
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Where point <paramref name="slot"/> of a shelf's front or back row stands on the board.</summary>
    public static Vector3 PointPosition(IVirtualShelf shelf, int slot, bool front)
    {
        ArgumentNullException.ThrowIfNull(shelf);
        var data = shelf.ShelfData;
        var row = front ? Vector3.Zero : new Vector3(0f, CCommonShelfTemplate.BackRowRise, CCommonShelfTemplate.BackRowDepth);
        return new Vector3(data.Position.X + slot - 1f, data.Position.Y, 0f) + row;
    }

    private static bool TryPlan(IReadOnlyList<IVirtualShelf> shelves, int target, EGoodsSortItemId kind, out List<GoodsSceneDrag> drags)
    {
        drags = [];
        var targetFront = Front(shelves[target])!;
        var free = new List<(int Shelf, int Slot)>();
        for (var s = 0; s < shelves.Count; s++)
        {
            if (s != target && Front(shelves[s]) is { } ids && ids.All(id => id == EGoodsSortItemId.None))
            {
                free.AddRange(Enumerable.Range(0, ids.Length).Select(i => (s, i)));
            }
        }

        // Clear the other items off the target row, then bring the missing copies from the other rows.
        var emptied = new List<int>();
        for (var i = 0; i < targetFront.Length; i++)
        {
            if (targetFront[i] != kind)
            {
                if (free.Count == 0)
                {
                    return false;
                }

                drags.Add(new GoodsSceneDrag(target, i, free[0].Shelf, free[0].Slot));
                free.RemoveAt(0);
                emptied.Add(i);
            }
        }

        for (var s = 0; s < shelves.Count && emptied.Count > 0; s++)
        {
            var ids = s == target ? null : Front(shelves[s]);
            for (var i = 0; ids is not null && i < ids.Length && emptied.Count > 0; i++)
            {
                if (ids[i] == kind)
                {
                    drags.Add(new GoodsSceneDrag(s, i, target, emptied[0]));
                    emptied.RemoveAt(0);
                }
            }
        }

        return emptied.Count == 0;
    }

    private static EGoodsSortItemId[]? Front(IVirtualShelf shelf) =>
        shelf.GetLayerOrDefault(0) is { } layer ? [.. layer.Items.Select(i => i?.ItemId ?? EGoodsSortItemId.None)] : null;
}
