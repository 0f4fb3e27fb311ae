using ZelkorEngine;

namespace Game.Tests.GoodsSort;

/// <summary>A level cancellation provider whose level can be ended by the test.</summary>
internal sealed class TestLevelCts : ICtsProvider
{
    private CancellationTokenSource _level = new();

    public CancellationToken Token => _level.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_level.Token);

    public void EndLevel()
    {
        _level.Cancel();
        _level = new CancellationTokenSource();
    }
}
