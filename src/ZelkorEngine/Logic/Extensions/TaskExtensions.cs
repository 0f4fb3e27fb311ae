namespace ZelkorEngine;

/// <summary>Fire-and-forget for tasks.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on unobserved; whatever failure it ends with is swallowed, so nothing surfaces later.</summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        if (!task.IsCompleted || task.IsFaulted)
        {
            _ = ObserveAsync(task);
        }
    }

    private static async Task ObserveAsync(Task task)
    {
        try
        {
            await task.ConfigureAwait(false);
        }
        catch
        {
            // Forgetting a task means accepting that its failure goes unreported.
        }
    }
}
