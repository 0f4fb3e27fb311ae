using Selk.Platform.Objects;

namespace Platform.Tests.Motion;

/// <summary>A behaviour that only hosts routines.</summary>
internal sealed class RoutineHost : Behaviour
{
}
