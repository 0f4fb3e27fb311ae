using Application.Loading;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>Counts the returns to the renovation.</summary>
internal sealed class FakeGameLoader : IGameLoader
{
    public int TovarnLoads { get; private set; }

    public Task LoadTovarnAsync()
    {
        TovarnLoads++;
        return Task.CompletedTask;
    }
}
