using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Infrastructure.Loading;

/// <summary>
/// Runs queued scene tasks one at a time in the order queued: a task queued while another runs starts right
/// after it. A task that fails is logged and the next one runs.
/// </summary>
public sealed class CSceneLoadingTasksBuffer
{
    private readonly Queue<Func<Task>> _tasks = new();
    private readonly ILogger _logger;
    private bool _isRunning;

    public CSceneLoadingTasksBuffer(ILogger logger)
    {
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <summary>True while a task runs.</summary>
    public bool IsRunning => _isRunning;

    /// <summary>Tasks waiting behind the running one.</summary>
    public int PendingCount => _tasks.Count;

    /// <summary>Appends a task and starts the runner without waiting for it.</summary>
    public void Enqueue(Func<Task> sceneTask)
    {
        ArgumentNullException.ThrowIfNull(sceneTask);
        _tasks.Enqueue(sceneTask);
        _ = RunAsync();
    }

    private async Task RunAsync()
    {
        if (_isRunning)
        {
            return;
        }

        // Marked before the task starts, so a task that queues another while it runs cannot start it alongside.
        _isRunning = true;
        try
        {
            while (_tasks.TryDequeue(out var next))
            {
                await RunOne(next);
            }
        }
        finally
        {
            _isRunning = false;
        }
    }

    private async Task RunOne(Func<Task> sceneTask)
    {
        try
        {
            await sceneTask();
        }
        catch (Exception e)
        {
            _logger.LogError(e);
        }
    }
}
