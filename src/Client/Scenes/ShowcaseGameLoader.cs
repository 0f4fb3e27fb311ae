using Application.GameModeData;
using Application.Loading;
using Application.User;

namespace Selk.Client.Scenes;

/// <summary>The game loader of a showcase: it stays in the showcase and answers every switch as done at once.</summary>
internal sealed class ShowcaseGameLoader : IGameLoader
{
    /// <inheritdoc />
    public Task LoadGameModeAsync(IGameModeData gameModeData, bool showLoadingScreen) => Task.CompletedTask;

    /// <inheritdoc />
    public Task LoadTovarnAsync() => Task.CompletedTask;

    /// <inheritdoc />
    public Task LoadCoreGameForAiAsync(ILevel level) => Task.CompletedTask;
}
