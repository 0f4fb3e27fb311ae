namespace ZelkorEngine;

/// <summary>A counting semaphore that may be absent, in which case it never holds anyone back.</summary>
public sealed class CSemaphoreSlim
{
    private readonly SemaphoreSlim? _semaphore;

    public CSemaphoreSlim()
    {
    }

    public CSemaphoreSlim(int? count)
    {
        if (count is { } value)
        {
            _semaphore = new SemaphoreSlim(value, value);
        }
    }

    public CSemaphoreSlim(int count)
    {
        _semaphore = new SemaphoreSlim(count, count);
    }

    public int CurrentCount => _semaphore?.CurrentCount ?? 0;

    public Task WaitAsync(CancellationToken cancellationToken) =>
        _semaphore?.WaitAsync(cancellationToken) ?? Task.CompletedTask;

    public void Release() => _semaphore?.Release();
}
