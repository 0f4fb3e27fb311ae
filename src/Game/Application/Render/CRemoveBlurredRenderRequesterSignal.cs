using ZelkorEngine;

namespace Application.Render;

/// <summary><see cref="Requester"/> no longer needs the blurred render.</summary>
public sealed class CRemoveBlurredRenderRequesterSignal(object requester) : IEventBusSignal
{
    /// <summary>Who asks; any object, as a rule a menu.</summary>
    public object Requester { get; } = requester;
}
