namespace Game.Tests.GoodsSort.Solver;

/// <summary>
/// A depth-first search for a clearing line of moves, the board's preferred moves first, each position tried once,
/// within a budget of positions and a line of at most two moves per item.
/// </summary>
internal static class GoodsSortSolver
{
    /// <summary>The moves that clear <paramref name="board"/>, or null when none is found within <paramref name="budget"/> positions.</summary>
    public static List<SolverMove>? Solve(SolverBoard board, int budget = 200_000)
    {
        var path = new List<SolverMove>();
        var seen = new HashSet<ulong>();
        return Search(board, path, seen, (2 * board.ItemCount) + 8, ref budget) ? path : null;
    }

    private static bool Search(SolverBoard board, List<SolverMove> path, HashSet<ulong> seen, int depth, ref int budget)
    {
        if (board.Cleared)
        {
            return true;
        }

        if (depth == 0 || --budget < 0 || !seen.Add(board.Key()))
        {
            return false;
        }

        foreach (var move in board.Moves())
        {
            var next = board.Clone();
            next.Apply(move);
            path.Add(move);
            if (Search(next, path, seen, depth - 1, ref budget))
            {
                return true;
            }

            path.RemoveAt(path.Count - 1);
        }

        return false;
    }
}
