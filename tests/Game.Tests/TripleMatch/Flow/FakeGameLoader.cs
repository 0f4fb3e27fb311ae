/*
 * Completes each load request at once without loading anything. Only LoadTovarnAsync leaves a
 * trace, in TovarnLoads, from which a test reads how often that load was asked for.
 */
using Application.GameModeData;
using Application.Loading;
using Application.User;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Counts the returns to the renovation.</summary>
internal sealed class FakeGameLoader : IGameLoader
{
    public int TovarnLoads { get; private set; }

    public Task LoadGameModeAsync(IGameModeData gameModeData, bool showLoadingScreen) => Task.CompletedTask;

    public Task LoadTovarnAsync()
    {
        TovarnLoads++;
        return Task.CompletedTask;
    }

    public Task LoadCoreGameForAiAsync(ILevel level) => Task.CompletedTask;
}
