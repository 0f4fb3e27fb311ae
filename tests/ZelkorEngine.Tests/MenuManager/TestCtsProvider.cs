namespace ZelkorEngine.Tests.MenuManager;

/// <summary>A game-lifetime token that a test can end, as a game reset does.</summary>
internal sealed class TestCtsProvider : ICtsProvider
{
    private CancellationTokenSource _cts = new();

    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    public void Reset()
    {
        var old = _cts;
        _cts = new CancellationTokenSource();
        old.Cancel();
    }
}
