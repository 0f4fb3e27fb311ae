using ServiceEngine.Firebase;

namespace Selk.Bench.Analytics;

/// <summary>A dependency check that finds everything available at once.</summary>
public sealed class AvailableChecker : IFirebaseDependencyChecker
{
    /// <summary>Available, completed.</summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);
}
