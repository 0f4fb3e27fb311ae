namespace ZelkorEngine.Tests.Support;

/// <summary>
/// Counts task failures that reach the finalizer unobserved, while it lives. Other tests of the process may leave
/// their own tasks unobserved, so only failures made through <see cref="Failure"/> count.
/// </summary>
internal sealed class UnobservedFailures : IDisposable
{
    private readonly string _marker = Guid.NewGuid().ToString();
    private int _count;

    public UnobservedFailures() => TaskScheduler.UnobservedTaskException += OnUnobserved;

    /// <summary>A failure this counter recognises.</summary>
    public Exception Failure(string what) => new InvalidOperationException($"{_marker} {what}");

    /// <summary>Collects garbage, runs the finalizers and returns how many of this counter's failures surfaced.</summary>
    public int CollectAndCount()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return Volatile.Read(ref _count);
    }

    public void Dispose() => TaskScheduler.UnobservedTaskException -= OnUnobserved;

    private void OnUnobserved(object? sender, UnobservedTaskExceptionEventArgs e)
    {
        if (e.Exception.InnerExceptions.Any(inner => inner.Message.StartsWith(_marker, StringComparison.Ordinal)))
        {
            Interlocked.Increment(ref _count);
        }
    }
}
