using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.DependencyInjection;
using ServerData.Items;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// The goods-sort shuffle: every item of the non-generator shelves (locked ones included) flies off and is dealt out again, five empty
/// slots and the items of the lowest ids to the front layers, all others over the back layers (deepest first), the
/// places shuffled within both. Empty layers are added when the board holds fewer than five empty slots.
/// </summary>
public class CShuffleBoosterHandler
{
    /// <summary>Where the shuffle object plays.</summary>
    public static readonly Vector3 AnimationPosition = new(0f, 0f, -4f);

    /// <summary>Seconds the shuffle object stays after its clip.</summary>
    public const float AnimationCleanUpDelay = 2f;

    /// <summary>Seconds of each item's flight off its shelf.</summary>
    public const float ClearDuration = 0.6f;

    /// <summary>The most seconds an item's flight starts late.</summary>
    public const float ClearMaxOffset = 0.25f;

    private readonly int _frontLayerFreeSpaces = CGoodsSortConfig.ShuffleBoosterFreeSpacesOnFrontLayer;
    private CShuffleAnimationProvider? _shuffleAnimationProvider;
    private CActiveShelves? _activeShelves;

    /// <summary>Takes the shuffle object's maker and the board.</summary>
    [Inject]
    public void Inject(CShuffleAnimationProvider shuffleAnimationProvider, CActiveShelves activeShelves)
    {
        _shuffleAnimationProvider = shuffleAnimationProvider;
        _activeShelves = activeShelves;
    }

    /// <summary>The generator of the list shuffles; the shared one unless a caller sets its own.</summary>
    public Random Random { get; set; } = CListExtensions.Rng;

    /// <summary>A shuffle can always run.</summary>
    public virtual bool IsValid => true;

    private CActiveShelves Active => _activeShelves ?? throw new InvalidOperationException("The shuffle has not been injected.");

    /// <summary>One shuffle; a fired token ends it at its current wait, the board as it is then.</summary>
    public virtual async Task Shuffle(CancellationToken ct)
    {
        var shelves = Active.SpawnedShelves.Where(s => !IsGenerator(s)).ToList();
        var counts = new Dictionary<EGoodsSortItemId, int>();
        foreach (var shelf in shelves)
        {
            foreach (var (id, n) in shelf.VirtualShelf.GetAllItems())
            {
                counts[id] = counts.GetValueOrDefault(id) + n;
            }
        }

        if (_shuffleAnimationProvider?.GetShuffleAnimation() is { } animation)
        {
            animation.PlayAnimation();
            animation.SetPosition(AnimationPosition);
            FrameTaskExtensions.Forget(animation.CleanUpAfterAnimation(AnimationCleanUpDelay, ct));
        }

        await ClearAllShelves(shelves, ClearDuration, ClearMaxOffset, ct);
        Redistribute(shelves, counts);
        await RespawnItems(shelves, ct);
    }

    /// <summary>The model work between the two waits: new items, the split, the shuffles and both fills.</summary>
    public void Redistribute(List<IGoodSortShelf> shelves, Dictionary<EGoodsSortItemId, int> counts)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        var items = CreateVirtualItems(counts);
        var total = shelves.Sum(s => s.ItemPointsCount);
        var front = GetItemsForFrontLayer(items, total, out var other);

        // Front entries beyond the front slots would find no place: they join the back list.
        if (front.Count > total)
        {
            other.AddRange(front.Skip(total));
            front.RemoveRange(total, front.Count - total);
        }

        front.Shuffle(Random);
        other.Shuffle(Random);
        shelves.Shuffle(Random);
        PutItemsBackToShelvesBackLayers(shelves, other);
        shelves.Shuffle(Random);
        PutItemsBackToShelvesFrontLayer(shelves, front);
    }

    /// <summary>Flies every shelf's items off at once and waits for all.</summary>
    public static Task ClearAllShelves(List<IGoodSortShelf> shelves, float duration, float maxOffsetDuration, CancellationToken ct) =>
        Task.WhenAll(shelves.Select(s => s.ClearShelf(duration, maxOffsetDuration, ct)));

    /// <summary>One new model item per counted unit (empty slots as empty items), topped up to five empty ones with layers added for them.</summary>
    public List<CVirtualItem> CreateVirtualItems(IReadOnlyDictionary<EGoodsSortItemId, int> counts)
    {
        ArgumentNullException.ThrowIfNull(counts);
        var items = new List<CVirtualItem>();
        foreach (var (id, n) in counts)
        {
            for (var i = 0; i < n; i++)
            {
                items.Add(new CVirtualItem(id));
            }
        }

        var empties = items.Count(i => i.ItemId == EGoodsSortItemId.None);
        if (empties >= _frontLayerFreeSpaces)
        {
            return items;
        }

        var missing = _frontLayerFreeSpaces - empties;
        for (var i = 0; i < missing; i++)
        {
            items.Add(new CVirtualItem(EGoodsSortItemId.None));
        }

        InsertExtraLayers(missing);
        return items;
    }

    /// <summary>
    /// Gives shelves, in board order and round again as needed, one whole layer of empty slots each until at least
    /// <paramref name="count"/> slots were added to shuffled shelves; a generator on the way gains its layer but
    /// counts for nothing, as it takes no items. Nothing is added when no shuffled shelf has a slot.
    /// </summary>
    public void InsertExtraLayers(int count)
    {
        var spawned = Active.SpawnedShelves;
        if (count < 1 || !spawned.Any(s => !IsGenerator(s) && s.ItemPointsCount > 0))
        {
            return;
        }

        while (count > 0)
        {
            foreach (var shelf in spawned)
            {
                for (var i = 0; i < shelf.ItemPointsCount; i++)
                {
                    shelf.VirtualShelf.InsertItem(new CVirtualItem(EGoodsSortItemId.None));
                    if (!IsGenerator(shelf))
                    {
                        count--;
                    }
                }

                if (count < 1)
                {
                    return;
                }
            }
        }
    }

    /// <summary>Five empty items and then the lowest ids up to <paramref name="total"/> items; the rest, in id order, in <paramref name="other"/>.</summary>
    public List<CVirtualItem> GetItemsForFrontLayer(List<CVirtualItem> items, int total, out List<CVirtualItem> other)
    {
        ArgumentNullException.ThrowIfNull(items);
        var sorted = items.OrderBy(i => i.ItemId).ToList();
        var front = sorted.Where(i => i.ItemId == EGoodsSortItemId.None).Take(_frontLayerFreeSpaces).ToList();
        var limit = Math.Min(total, items.Count);
        foreach (var item in sorted)
        {
            if (front.Count >= limit)
            {
                break;
            }

            if (item.ItemId != EGoodsSortItemId.None)
            {
                front.Add(item);
            }
        }

        var taken = front.ToHashSet();
        other = sorted.Where(i => !taken.Contains(i)).ToList();
        return front;
    }

    /// <summary>Fills the layers behind the front, the deepest first, shelf by shelf; slots left when the list runs out keep their empty items.</summary>
    public static void PutItemsBackToShelvesBackLayers(List<IGoodSortShelf> shelves, List<CVirtualItem> items)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        ArgumentNullException.ThrowIfNull(items);
        var deepest = shelves.Count == 0 ? 0 : shelves.Max(s => s.VirtualShelf.GetAllLayers().Length);
        var index = 0;
        for (var layers = deepest; layers >= 2; layers--)
        {
            foreach (var shelf in shelves)
            {
                if (shelf.VirtualShelf.GetAllLayers().Length < layers)
                {
                    continue;
                }

                for (var slot = 0; slot < shelf.ItemPointsCount; slot++)
                {
                    if (index >= items.Count)
                    {
                        return;
                    }

                    shelf.VirtualShelf.PutItemTo(items[index++], slot, layers - 1);
                }
            }
        }
    }

    /// <summary>Fills the front layers shelf by shelf, slot by slot, until the items or the slots run out.</summary>
    public static void PutItemsBackToShelvesFrontLayer(List<IGoodSortShelf> shelves, List<CVirtualItem> items)
    {
        ArgumentNullException.ThrowIfNull(shelves);
        ArgumentNullException.ThrowIfNull(items);
        var n = Math.Min(items.Count, shelves.Sum(s => s.ItemPointsCount));
        var index = 0;
        foreach (var shelf in shelves)
        {
            for (var slot = 0; slot < shelf.ItemPointsCount; slot++)
            {
                if (index >= n)
                {
                    return;
                }

                shelf.VirtualShelf.PutItemTo(items[index++], slot, 0);
            }
        }
    }

    /// <summary>Shows every shelf's new items at once and waits for all.</summary>
    public static Task RespawnItems(List<IGoodSortShelf> shelves, CancellationToken ct) =>
        Task.WhenAll(shelves.Select(s => s.RespawnItems(ct)));

    private static bool IsGenerator(IGoodSortShelf shelf) => shelf.VirtualShelf.ShelfData.Type == EItemShelfType.Generator;
}
