using Application.TripleMatch.Items;

namespace Application.TripleMatch.Tutorials;

/// <summary>The level tutorials; none is due yet, so none ever runs.</summary>
public sealed class CTripleMatchTutorialController
{
    /// <summary>Whether a level tutorial is running.</summary>
    public bool IsRunning => false;

    /// <summary>The one item a running tutorial lets the player tap, or none.</summary>
    public ITripleMatchItem? NextItemToSelect => null;

    /// <summary>Plays the tutorial menu when due; completes at once.</summary>
    public Task TryShowTripleMatchTutorialMenu(CancellationToken cancellationToken) => Task.CompletedTask;

    /// <summary>Offers the tutorial again after a loss; no tutorial runs, so there is nothing to offer.</summary>
    public void ShowTutorialTryAgain()
    {
    }
}
