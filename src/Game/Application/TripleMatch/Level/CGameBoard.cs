using Selk.Platform.Objects;

namespace Application.TripleMatch.Level;

/// <summary>The board under the level's items; has no walls yet.</summary>
public sealed class CGameBoard : Behaviour, IBottomBoardColliderProvider
{
}
