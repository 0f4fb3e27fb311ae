namespace Application.TripleMatch.Tutorials;

/// <summary>The booster tutorials; none is due yet.</summary>
public sealed class CBoostersTutorialController
{
    /// <summary>True while a booster tutorial plays.</summary>
    public bool IsRunning { get; set; }

    /// <summary>Plays the booster tutorial when due; completes at once.</summary>
    public Task TryPlayTutorialAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
