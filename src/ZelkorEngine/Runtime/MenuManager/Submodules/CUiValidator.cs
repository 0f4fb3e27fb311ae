using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>The base of the marker components that say how a UI object is checked; it has no behaviour at run time.</summary>
public abstract class CUiValidator : Behaviour
{
}
