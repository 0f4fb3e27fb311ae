using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The level clock; does not count yet.</summary>
public sealed class CGameTimer : Behaviour
{
}
