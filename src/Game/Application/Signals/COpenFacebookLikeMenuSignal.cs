using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the invitation to like the game's social page.</summary>
public sealed class COpenFacebookLikeMenuSignal : IEventBusSignal
{
}
