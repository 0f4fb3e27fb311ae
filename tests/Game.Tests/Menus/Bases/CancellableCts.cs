/*
 * Implements ICtsProvider over one source that it holds, so a single Cancel reaches its token and
 * the linked sources made from it.
 */
using ZelkorEngine;

namespace Game.Tests.Menus.Bases;

/// <summary>A cancellation provider whose token the test cancels.</summary>
internal sealed class CancellableCts : ICtsProvider
{
    private readonly CancellationTokenSource _cts = new();

    public CancellationToken Token => _cts.Token;

    public CancellationTokenSource GetNewLinkedCts() => CancellationTokenSource.CreateLinkedTokenSource(_cts.Token);

    public void Cancel() => _cts.Cancel();
}
