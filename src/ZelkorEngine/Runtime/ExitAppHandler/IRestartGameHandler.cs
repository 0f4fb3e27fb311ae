namespace ZelkorEngine;

/// <summary>Restarts the game.</summary>
public interface IRestartGameHandler
{
    /// <summary>Sends the reset signal, then loads the base scene again.</summary>
    void RestartGame(IRestartGameContext? context);
}
