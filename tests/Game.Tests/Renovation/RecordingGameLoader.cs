/*
 * Serves the renovation tests as a game loader: LoadGameModeAsync returns a pending task and keeps
 * its source in Loads, so a test decides when and how the load ends, while the other two loads
 * finish at once and leave no record.
 */
using Application.GameModeData;
using Application.Loading;
using Application.User;

namespace Game.Tests.Renovation;

/// <summary>Records the mode loads; each one finishes when the test completes it.</summary>
internal sealed class RecordingGameLoader : IGameLoader
{
    public List<(IGameModeData Data, bool ShowLoadingScreen, TaskCompletionSource Done)> Loads { get; } = [];

    public Task LoadGameModeAsync(IGameModeData gameModeData, bool showLoadingScreen)
    {
        var done = new TaskCompletionSource();
        Loads.Add((gameModeData, showLoadingScreen, done));
        return done.Task;
    }

    public Task LoadTovarnAsync() => Task.CompletedTask;

    public Task LoadCoreGameForAiAsync(ILevel level) => Task.CompletedTask;
}
