using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The box the level's items must stay in; has no size yet.</summary>
public sealed class CGameBoardBounds : Behaviour
{
}
