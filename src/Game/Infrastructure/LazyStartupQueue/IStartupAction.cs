namespace Infrastructure.LazyStartupQueue;

/// <summary>An action of the lazy start-up queue, run by priority once the renovation scene is idle.</summary>
public interface IStartupAction
{
    /// <summary>The queue runs actions in order of this value.</summary>
    int Priority { get; }

    /// <summary>Runs the action; the queue awaits the result.</summary>
    Task Execute();
}
