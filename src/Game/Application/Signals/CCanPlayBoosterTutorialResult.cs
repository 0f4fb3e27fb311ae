namespace Application.Signals;

/// <summary>Whether a booster's first-use tutorial may play.</summary>
public sealed class CCanPlayBoosterTutorialResult
{
    /// <summary>Creates the answer.</summary>
    public CCanPlayBoosterTutorialResult(bool canPlayTutorial) => CanPlayTutorial = canPlayTutorial;

    /// <summary>True when the tutorial may play.</summary>
    public bool CanPlayTutorial { get; }
}
