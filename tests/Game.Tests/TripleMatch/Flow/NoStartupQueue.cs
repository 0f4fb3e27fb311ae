using Infrastructure.LazyStartupQueue;

namespace Game.Tests.TripleMatch.Flow;

/// <summary>A lazy start-up queue that drops its actions.</summary>
internal sealed class NoStartupQueue : ILazyStartupQueue
{
    public void AddAction(IStartupAction action)
    {
    }
}
