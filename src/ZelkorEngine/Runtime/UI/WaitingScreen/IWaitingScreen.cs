namespace ZelkorEngine;

/// <summary>The screen that makes the player wait for the server.</summary>
public interface IWaitingScreen
{
    /// <summary>Shows the screen.</summary>
    void Show();

    /// <summary>Hides the screen and gives input back.</summary>
    void Hide();
}
