/*
 * Repeats an asynchronous action until it succeeds, the attempts run out, the caller's predicate
 * declines or the token is cancelled. The public overloads both end in the internal one, which
 * holds the loop and takes its clock as a parameter.
 */
namespace ZelkorEngine;

/// <summary>Runs an attempt again after a pause while its failures are worth retrying.</summary>
public static class CRetryAsync
{
    public static Task<int> RetryAsync(
        Func<Task<int>> action, int maxAttempts, int retryDelayInMs, Func<Exception, bool> shouldRetry,
        CancellationToken cancellationToken) =>
        RetryAsync(action, maxAttempts, retryDelayInMs, shouldRetry, TimeProvider.System, cancellationToken);

    public static async Task RetryAsync(
        Func<Task> action, int maxAttempts, int retryDelayInMs, Func<Exception, bool> shouldRetry)
    {
        await RetryAsync(
            async () =>
            {
                await action().ConfigureAwait(false);
                return 0;
            },
            maxAttempts, retryDelayInMs, shouldRetry, TimeProvider.System, CancellationToken.None).ConfigureAwait(false);
    }

    internal static async Task<int> RetryAsync(
        Func<Task<int>> action, int maxAttempts, int retryDelayInMs, Func<Exception, bool> shouldRetry,
        TimeProvider timeProvider, CancellationToken cancellationToken)
    {
        // The count is compared after a failure, so the action runs once even when maxAttempts is
        // 0 or less.
        var attempts = 0;
        while (true)
        {
            attempts++;
            Task<int>? attempt = null;
            try
            {
                // The call sits inside the try so that an exception thrown before a task exists is
                // handled like a failed task.
                attempt = action();
                // Cancelling ends only this wait; the action does not receive the token and may go
                // on running.
                return await attempt.WaitAsync(cancellationToken).ConfigureAwait(false);
            }
            catch (OperationCanceledException) when (cancellationToken.IsCancellationRequested)
            {
                // The abandoned attempt ends on its own later; its failure is of no interest any more.
                attempt?.Forget();
                throw;
            }
            catch (Exception e)
            {
                if (attempts >= maxAttempts || !SafeShouldRetry(shouldRetry, e))
                {
                    throw;
                }
            }

            await Task.Delay(TimeSpan.FromMilliseconds(retryDelayInMs), timeProvider, cancellationToken)
                .ConfigureAwait(false);
        }
    }

    /// <summary>
    /// A predicate that throws counts as a no, so the caller sees the attempt's own exception.
    /// </summary>
    private static bool SafeShouldRetry(Func<Exception, bool> shouldRetry, Exception e)
    {
        try
        {
            return shouldRetry(e);
        }
        catch
        {
            return false;
        }
    }
}
