using Infrastructure.LazyStartupQueue;

namespace Selk.Client.Scenes;

/// <summary>A showcase runs no lazy start-up: queued actions are dropped.</summary>
internal sealed class ShowcaseStartupQueue : ILazyStartupQueue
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
