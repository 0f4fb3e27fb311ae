using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>Leaves the level from its exit button; does nothing yet.</summary>
public sealed class CExitGameHandler : Behaviour
{
}
