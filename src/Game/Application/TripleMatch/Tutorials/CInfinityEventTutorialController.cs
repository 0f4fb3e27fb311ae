using Application.TripleMatch.Items;

namespace Application.TripleMatch.Tutorials;

/// <summary>The infinity-event level tutorial; none is due yet.</summary>
public sealed class CInfinityEventTutorialController
{
    /// <summary>Whether the tutorial is running.</summary>
    public bool IsRunning => false;

    /// <summary>Whether the player may tap <paramref name="item"/>: any item while no tutorial runs.</summary>
    public bool IsItemValid(ISelectableItem item) => true;

    /// <summary>Prepares the tutorial when due; nothing is due.</summary>
    public void TryPrepareTutorial()
    {
    }

    /// <summary>Plays the tutorial when prepared; completes at once.</summary>
    public Task TryStartTutorial(CancellationToken cancellationToken) => Task.CompletedTask;
}
