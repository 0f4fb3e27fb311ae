/*
 * Hands out a fresh pending task per check and counts the checks; Answer ends the latest one, and
 * throws if that one was already answered.
 */
using ServiceEngine.Firebase;

namespace ServiceEngine.Tests;

/// <summary>A dependency check that ends when the test says so.</summary>
internal sealed class ScriptedChecker : IFirebaseDependencyChecker
{
    /// <summary>
    /// Asynchronous continuations keep the waiters from running inside Answer.
    /// </summary>
    private TaskCompletionSource<DependencyStatus> _check = new(TaskCreationOptions.RunContinuationsAsynchronously);

    public int CheckCount { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        CheckCount++;
        _check = new(TaskCreationOptions.RunContinuationsAsynchronously);
        return _check.Task;
    }

    public void Answer(DependencyStatus status) => _check.SetResult(status);
}
