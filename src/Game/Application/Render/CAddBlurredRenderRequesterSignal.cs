using ZelkorEngine;

namespace Application.Render;

/// <summary>Asks for the frozen, blurred render of the scene behind while <see cref="Requester"/> needs it.</summary>
public sealed class CAddBlurredRenderRequesterSignal(object requester) : IEventBusSignal
{
    /// <summary>Who asks; any object, as a rule a menu.</summary>
    public object Requester { get; } = requester;
}
