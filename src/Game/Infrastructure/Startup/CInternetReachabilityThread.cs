using ZelkorEngine;

namespace Infrastructure.Startup;

/// <summary>The start-up's internet check.</summary>
public sealed class CInternetReachabilityThread
{
    private readonly CInternetReachabilityChecker _checker;

    public CInternetReachabilityThread(CInternetReachabilityChecker checker) => _checker = checker;

    /// <summary>Completes when the internet is reachable; throws <see cref="CInternetReachabilityException"/> otherwise.</summary>
    public async Task StartAsync(CancellationTokenSource? cancellation = null)
    {
        if (!await _checker.CheckForInternetConnection(cancellation?.Token ?? CancellationToken.None))
        {
            throw new CInternetReachabilityException();
        }
    }
}
