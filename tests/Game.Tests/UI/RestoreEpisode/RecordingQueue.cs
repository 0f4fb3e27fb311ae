using Infrastructure.LazyStartupQueue;

namespace Game.Tests.UI.RestoreEpisode;

/// <summary>A lazy start-up queue that only records what is queued.</summary>
internal sealed class RecordingQueue : ILazyStartupQueue
{
    public List<IStartupAction> Added { get; } = [];

    public int ActionsToExecute => Added.Count;

    public void AddAction(IStartupAction action) => Added.Add(action);

    public bool CanProcess(out string reason)
    {
        reason = string.Empty;
        return false;
    }
}
