using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the more-lives menu.</summary>
public sealed class COpenMoreLivesSignal : IEventBusSignal
{
}
