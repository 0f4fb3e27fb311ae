namespace Application.TripleMatch.Flow;

/// <summary>A bus task whose answer is the level's view model.</summary>
public sealed class CGetTripleMatchViewModelRequest
{
}
