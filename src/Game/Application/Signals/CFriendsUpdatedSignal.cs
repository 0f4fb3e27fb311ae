using ZelkorEngine;

namespace Application.Signals;

/// <summary>The friends list changed.</summary>
public sealed class CFriendsUpdatedSignal : IEventBusSignal
{
}
