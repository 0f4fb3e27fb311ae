using Application.GameModeData;
using Application.User;

namespace Application.Loading;

/// <summary>Switches the game between its modes.</summary>
public interface IGameLoader
{
    /// <summary>
    /// Switches to the mode of <paramref name="gameModeData"/>; the task ends when the switch has finished, stopped
    /// early (a bundle failure, a daily restart) or been cancelled by a reset.
    /// </summary>
    Task LoadGameModeAsync(IGameModeData gameModeData, bool showLoadingScreen);

    /// <summary>Loads the renovation mode behind the loading screen.</summary>
    Task LoadTovarnAsync();

    /// <summary>Loads the puzzle of <paramref name="level"/> without saved data and without the loading screen (the automated player's entry).</summary>
    Task LoadCoreGameForAiAsync(ILevel level);
}
