using Selk.Platform.Objects;

namespace Application.Objects;

/// <summary>The base scene's host object that other services receive. A marker: no fields, no behaviour.</summary>
public sealed class CGenericEventsHolder : Behaviour
{
}
