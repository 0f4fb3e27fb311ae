namespace ZelkorEngine;

/// <summary>Starts the game over from its connecting scene.</summary>
public interface IRestartGameHandler
{
    /// <summary>Tells every subsystem that the game resets, then loads the connecting scene again.</summary>
    void RestartGame(IRestartGameContext context);
}
