namespace Application.Signals;

/// <summary>Task request: show the darts multiplier rising to its current step.</summary>
public sealed class CIncreaseDartsTournamentMultiplierCommand
{
}
