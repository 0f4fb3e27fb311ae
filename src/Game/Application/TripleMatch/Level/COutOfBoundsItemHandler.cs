using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>Puts back items that fell off the board; watches nothing yet.</summary>
public sealed class COutOfBoundsItemHandler : Behaviour
{
}
