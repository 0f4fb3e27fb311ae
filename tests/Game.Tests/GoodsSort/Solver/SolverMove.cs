namespace Game.Tests.GoodsSort.Solver;

/// <summary>One move of the solver: an item of <paramref name="Kind"/> taken from the front of shelf <paramref name="From"/> to shelf <paramref name="To"/>, or collected (a special item) when <paramref name="To"/> is -1.</summary>
internal readonly record struct SolverMove(int From, int Kind, int To)
{
    /// <summary>The move only touches a special item, which leaves the board.</summary>
    public bool IsCollect => To < 0;
}
