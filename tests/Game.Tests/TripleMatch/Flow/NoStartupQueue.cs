using Infrastructure.LazyStartupQueue;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>A lazy start-up queue that drops its actions.</summary>
internal sealed class NoStartupQueue : ILazyStartupQueue
{
    public int ActionsToExecute => 0;

    public bool CanProcess(out string reason)
    {
        reason = string.Empty;
        return false;
    }

    public void AddAction(IStartupAction action)
    {
    }
}
