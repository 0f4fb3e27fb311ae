using Infrastructure.LazyStartupQueue;

namespace Selk.Client.Scenes;

/// <summary>A showcase runs no lazy start-up: queued actions are dropped.</summary>
internal sealed class ShowcaseStartupQueue : ILazyStartupQueue
{
    public void AddAction(IStartupAction action)
    {
    }
}
