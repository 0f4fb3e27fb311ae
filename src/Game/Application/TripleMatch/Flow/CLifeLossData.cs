namespace Application.TripleMatch.Flow;

/// <summary>A life is lost; shown as infinite while infinite lives run.</summary>
public sealed class CLifeLossData(bool isInfinity) : ILevelLossData
{
    /// <summary>Whether infinite lives run, so the life entry shows as infinite.</summary>
    public bool IsInfinity { get; } = isInfinity;
}
