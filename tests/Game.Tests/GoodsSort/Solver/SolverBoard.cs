using Application.GameModes.GoodsSort;
using ServerData.Configs.CoreGame;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;

namespace Game.Tests.GoodsSort.Solver;

/// <summary>
/// A goods-sort board reduced to ids, played by the rules of the shelf model: each shelf is its layers front first,
/// three slots a layer (0 for an empty slot), and its lock count. A drop puts the item in a free front slot; then
/// the target and the source advance: a front row all alike leaves (three alike merge and take a lock off the
/// first locked shelf; an only layer is emptied instead), and a new front row that is all empty is skipped once.
/// A generator is one slot a layer, takes no drops and brings its next layer forward when its item leaves; a
/// stack row is removed once an advance leaves it empty.
/// </summary>
internal sealed class SolverBoard
{
    public const int Width = 3;

    private readonly int[][] _shelves;
    private readonly int[] _locks;
    private readonly bool[] _generators;
    private readonly bool[] _stackRows;
    private readonly Func<int, bool> _isSpecial;

    public SolverBoard(int[][] shelves, int[] locks, Func<int, bool> isSpecial, bool[]? generators = null, bool[]? stackRows = null)
    {
        _shelves = shelves;
        _locks = locks;
        _isSpecial = isSpecial;
        _generators = generators ?? new bool[shelves.Length];
        _stackRows = stackRows ?? new bool[shelves.Length];
    }

    public int ShelfCount => _shelves.Length;

    /// <summary>Items that have left the board: merged or collected.</summary>
    public int Stars { get; private set; }

    /// <summary>Items on the board.</summary>
    public int ItemCount => _shelves.Sum(s => s.Count(id => id != 0));

    /// <summary>No slot of any shelf holds an item.</summary>
    public bool Cleared => Array.TrueForAll(_shelves, s => Array.TrueForAll(s, id => id == 0));

    /// <summary>
    /// The models and live locks of <paramref name="shelves"/>, the board's shelf objects as it was built; a stack row
    /// the registry no longer holds is gone.
    /// </summary>
    public static SolverBoard Read(IReadOnlyList<IGoodSortShelf> shelves, CActiveShelves registry)
    {
        var types = new CGoodsSortItemTypeProvider();
        var stackRows = registry.CompositeShelves.Where(c => c.ShelfData is CDroppingShelfData).SelectMany(c => c.Shelves).ToHashSet();
        var ids = new int[shelves.Count][];
        var locks = new int[shelves.Count];
        var generators = new bool[shelves.Count];
        var stacked = new bool[shelves.Count];
        for (var s = 0; s < shelves.Count; s++)
        {
            ids[s] = registry.SpawnedShelves.Contains(shelves[s]) ? Ids(shelves[s].VirtualShelf) : [];
            locks[s] = shelves[s] is CCommonShelf common ? common.LocksCount : 0;
            generators[s] = shelves[s] is CGeneratorShelf;
            stacked[s] = stackRows.Contains(shelves[s].VirtualShelf);
        }

        return new SolverBoard(ids, locks, id => types.GetItemType((EGoodsSortItemId)id) == EGoodsSortItemType.Special, generators, stacked);
    }

    /// <summary>The slots of a model shelf, layers front first; unset and empty slots are 0.</summary>
    public static int[] Ids(IVirtualShelf shelf)
    {
        var ids = new List<int>();
        foreach (var layer in shelf.GetAllLayers())
        {
            foreach (var item in layer.Items)
            {
                ids.Add(item is { } set ? (int)set.ItemId : 0);
            }
        }

        return [.. ids];
    }

    public SolverBoard Clone()
    {
        var shelves = new int[_shelves.Length][];
        for (var s = 0; s < shelves.Length; s++)
        {
            shelves[s] = _shelves[s];
        }

        return new SolverBoard(shelves, (int[])_locks.Clone(), _isSpecial, _generators, _stackRows) { Stars = Stars };
    }

    /// <summary>
    /// The legal moves, the promising first: collections, then the gathering move, then triples completed, pairs made
    /// and rows emptied.
    /// </summary>
    public List<SolverMove> Moves()
    {
        var scored = new List<(SolverMove Move, int Score)>();
        for (var s = 0; s < _shelves.Length; s++)
        {
            if (_locks[s] > 0 || _shelves[s].Length == 0)
            {
                continue;
            }

            for (var i = 0; i < FrontWidth(s); i++)
            {
                var kind = _shelves[s][i];
                if (kind == 0 || FrontIndexOf(s, kind) != i)
                {
                    continue;
                }

                if (_isSpecial(kind))
                {
                    scored.Add((new SolverMove(s, kind, -1), 1000));
                    continue;
                }

                var bareTried = false;
                for (var t = 0; t < _shelves.Length; t++)
                {
                    if (t == s || _locks[t] > 0 || _generators[t] || FreeFront(t) == 0)
                    {
                        continue;
                    }

                    var bare = _shelves[t].Length == Width && FrontCount(t, 0) == Width;
                    if (bare && bareTried)
                    {
                        continue;
                    }

                    bareTried |= bare;
                    scored.Add((new SolverMove(s, kind, t), Score(s, kind, t, bare)));
                }
            }
        }

        if (GatherMove() is { } gather)
        {
            var index = scored.FindIndex(m => m.Move == gather);
            scored[index] = (gather, 2000);
        }

        scored.Sort((a, b) => b.Score.CompareTo(a.Score));
        return scored.ConvertAll(m => m.Move);
    }

    /// <summary>Plays <paramref name="move"/>; returns true when a front row left (so the board animates for a while).</summary>
    public bool Apply(SolverMove move)
    {
        var from = (int[])_shelves[move.From].Clone();
        from[FrontIndexOf(move.From, move.Kind)] = 0;
        _shelves[move.From] = from;
        if (move.IsCollect)
        {
            Stars++;
            return Advance(move.From);
        }

        var to = (int[])_shelves[move.To].Clone();
        to[Array.IndexOf(to, 0, 0, Width)] = move.Kind;
        _shelves[move.To] = to;
        var advanced = Advance(move.To);
        return Advance(move.From) | advanced;
    }

    /// <summary>A key of the position: the front rows as sets (slot order does not change the play), the rest as it stands, and the locks.</summary>
    public ulong Key()
    {
        var hash = 14695981039346656037UL;
        Span<int> buffer = stackalloc int[Width];
        for (var s = 0; s < _shelves.Length; s++)
        {
            var ids = _shelves[s];
            var width = Math.Min(FrontWidth(s), ids.Length);
            var front = buffer[..width];
            ids.AsSpan(0, width).CopyTo(front);
            front.Sort();
            foreach (var id in front)
            {
                hash = (hash ^ (uint)id) * 1099511628211UL;
            }

            for (var i = width; i < ids.Length; i++)
            {
                hash = (hash ^ (uint)ids[i]) * 1099511628211UL;
            }

            hash = (hash ^ (uint)(0x10000 + _locks[s] + (ids.Length << 8))) * 1099511628211UL;
        }

        return hash;
    }

    /// <summary>The board as text, front rows as sets, for comparing it with the scene's models.</summary>
    public string Describe()
    {
        var parts = new List<string>();
        for (var s = 0; s < _shelves.Length; s++)
        {
            var ids = _shelves[s];
            var front = ids.Take(FrontWidth(s)).Order();
            parts.Add(ids.Length == 0 && _stackRows[s] ? "gone" : $"{_locks[s]}:[{string.Join(",", front)}]{string.Join(",", ids.Skip(FrontWidth(s)))}");
        }

        return string.Join(" | ", parts);
    }

    /// <summary>
    /// One step of gathering a kind with three or more copies in the front rows onto a front row holding only that
    /// kind and free slots (the fullest such row, then the lowest shelf), from the first other shelf showing the kind.
    /// </summary>
    private SolverMove? GatherMove()
    {
        SolverMove? best = null;
        var bestCount = -1;
        for (var t = 0; t < _shelves.Length; t++)
        {
            if (_locks[t] > 0 || _generators[t] || FreeFront(t) == 0)
            {
                continue;
            }

            var kind = 0;
            var mixed = false;
            for (var i = 0; i < Width; i++)
            {
                var id = _shelves[t][i];
                if (id != 0 && kind != 0 && id != kind)
                {
                    mixed = true;
                }

                kind = id != 0 ? id : kind;
            }

            if (mixed)
            {
                continue;
            }

            var kinds = kind != 0 ? [kind] : VisibleKinds();
            foreach (var candidate in kinds)
            {
                var count = FrontCount(t, candidate);
                if (count <= bestCount || _isSpecial(candidate) || Visible(candidate) < Width)
                {
                    continue;
                }

                for (var s = 0; s < _shelves.Length; s++)
                {
                    if (s != t && _locks[s] == 0 && _shelves[s].Length > 0 && FrontCount(s, candidate) > 0)
                    {
                        best = new SolverMove(s, candidate, t);
                        bestCount = count;
                        break;
                    }
                }
            }
        }

        return best;
    }

    private List<int> VisibleKinds()
    {
        var kinds = new List<int>();
        for (var s = 0; s < _shelves.Length; s++)
        {
            for (var i = 0; i < FrontWidth(s) && i < _shelves[s].Length; i++)
            {
                if (_locks[s] == 0 && _shelves[s][i] != 0 && !kinds.Contains(_shelves[s][i]))
                {
                    kinds.Add(_shelves[s][i]);
                }
            }
        }

        return kinds;
    }

    private int Visible(int kind)
    {
        var count = 0;
        for (var s = 0; s < _shelves.Length; s++)
        {
            if (_locks[s] == 0)
            {
                count += FrontCount(s, kind);
            }
        }

        return count;
    }

    private int Score(int s, int kind, int t, bool bare)
    {
        var atTarget = FrontCount(t, kind);
        if (atTarget == 2)
        {
            return 100;
        }

        var score = 10 * atTarget;
        if (FrontCount(s, kind) >= 2)
        {
            score -= 20;
        }

        // Taking the last item of a row brings the next layer forward.
        if (FrontCount(s, 0) == FrontWidth(s) - 1 && _shelves[s].Length > FrontWidth(s))
        {
            score += 50;
        }

        return bare ? score - 5 : score;
    }

    private bool Advance(int s)
    {
        var ids = _shelves[s];
        if (_generators[s])
        {
            // Its next item pops in once the shown one has left; the pop-in plays even when nothing follows.
            if (ids.Length == 0 || ids[0] != 0)
            {
                return false;
            }

            _shelves[s] = ids.Length > 1 ? ids[1..] : ids;
            return true;
        }

        if (ids.Length == 0 || ids[0] != ids[1] || ids[1] != ids[2])
        {
            return false;
        }

        var merged = ids[0] != 0;
        if (merged)
        {
            Stars += Width;
            var locked = Array.FindIndex(_locks, l => l > 0);
            if (locked >= 0)
            {
                _locks[locked]--;
            }
        }

        if (ids.Length == Width)
        {
            // An only layer is emptied in place; an empty one still plays its (empty) advance. A stack row goes.
            _shelves[s] = _stackRows[s] ? [] : new int[Width];
            return true;
        }

        ids = ids[Width..];
        if (ids.Length > Width && Array.TrueForAll(ids[..Width], id => id == 0))
        {
            ids = ids[Width..];
        }

        _shelves[s] = ids;
        return true;
    }

    private int FreeFront(int s) => _shelves[s].Length == 0 ? 0 : FrontCount(s, 0);

    private int FrontCount(int s, int kind)
    {
        var ids = _shelves[s];
        var count = 0;
        for (var i = 0; i < FrontWidth(s) && i < ids.Length; i++)
        {
            if (ids[i] == kind)
            {
                count++;
            }
        }

        return count;
    }

    private int FrontIndexOf(int s, int kind) => Array.IndexOf(_shelves[s], kind, 0, Math.Min(FrontWidth(s), _shelves[s].Length));

    private int FrontWidth(int s) => _generators[s] ? 1 : Width;
}
