using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Marks an animated object for the authoring tools' animation checks; it has no behaviour.</summary>
public sealed class CAnimationValidator : Behaviour
{
}
