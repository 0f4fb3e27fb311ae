/*
 * Checks two edge cases of CRetryAsync.RetryAsync: an attempt that throws before it has a task,
 * and an attempt that fails after its caller stopped waiting. Delays are zero, so no test waits
 * between attempts.
 */
using ZelkorEngine;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Tcp;

public sealed class RetryTests
{
    [Fact]
    public async Task An_attempt_that_throws_before_returning_a_task_is_retried_like_one_that_fails()
    {
        var attempts = 0;
        // The first call throws from the delegate itself, so a retry that only watched the
        // returned task would miss it; the second call returns 7.
        var read = await CRetryAsync.RetryAsync(
            () => ++attempts == 1 ? throw new IOException("first") : Task.FromResult(7),
            maxAttempts: 2, retryDelayInMs: 0, static e => e is IOException, TimeProvider.System, CancellationToken.None);

        Assert.Equal(7, read);
        Assert.Equal(2, attempts);
    }

    [Fact]
    public async Task A_cancelled_wait_leaves_no_unobserved_failure_when_the_abandoned_attempt_fails_later()
    {
        using var unobserved = new UnobservedFailures();
        await AbandonAttemptAsync(unobserved.Failure("after the wait was given up"));

        Assert.Equal(0, unobserved.CollectAndCount());
    }

    // Kept apart so that nothing on the test's own frame still holds the abandoned attempt when it is collected.
    private static async Task AbandonAttemptAsync(Exception laterFailure)
    {
        var attempt = new TaskCompletionSource<int>();
        using var cancellation = new CancellationTokenSource();
        var retry = CRetryAsync.RetryAsync(
            () => attempt.Task, maxAttempts: 3, retryDelayInMs: 0, static _ => true, TimeProvider.System, cancellation.Token);

        // The order matters: the wait must have ended by cancellation before the attempt fails, so
        // that nobody is left awaiting that failure.
        await cancellation.CancelAsync();
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => retry);
        attempt.SetException(laterFailure);
    }
}
