namespace Application.TripleMatch.Boosters;

/// <summary>The flash bonus kind: no revive step uses it (flash items come as spawn-item bonuses), so it ends at once.</summary>
public sealed class CApplyFlashBonus : ITripleMatchBonus
{
    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken) => Task.CompletedTask;
}
