namespace Application.TripleMatch.Boosters;

/// <summary>The behaviour of one revive bonus; the task completes when the bonus has been applied.</summary>
public interface ITripleMatchBonus
{
    /// <summary>Applies the bonus; a cancellation ends it early.</summary>
    Task Apply(CancellationToken cancellationToken);
}
