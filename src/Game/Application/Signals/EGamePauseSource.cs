namespace Application.Signals;

/// <summary>What paused a level on the player's behalf.</summary>
public enum EGamePauseSource
{
    None = 0,
    Settings = 1,
    ExitDialog = 2,
}
