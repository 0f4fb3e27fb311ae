/*
 * Hands out one shared token, and linked sources that a caller can cancel without cancelling the
 * shared one.
 */
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>The showcase's game-lifetime token: it never ends.</summary>
public sealed class ShowcaseCtsProvider : ICtsProvider
{
    private readonly CancellationTokenSource _cts = new();

    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
}
