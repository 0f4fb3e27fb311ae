using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Marks an object whose raycast targets the UI checks pass over; it has no behaviour at run time.</summary>
public sealed class CSkipRayCastTargetValidation : Behaviour
{
}
