namespace Application.Signals;

/// <summary>Task request: show the darts multiplier falling back.</summary>
public sealed class CDecreaseDartsTournamentMultiplierCommand
{
}
