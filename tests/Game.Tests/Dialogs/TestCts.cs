/*
 * Nothing here cancels the source; a linked source can be cancelled by its holder without ending
 * the shared token.
 */
using ZelkorEngine;

namespace Game.Tests.Dialogs;

/// <summary>A game-lifetime token that never ends.</summary>
internal sealed class TestCts : ICtsProvider
{
    private readonly CancellationTokenSource _cts = new();

    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);
}
