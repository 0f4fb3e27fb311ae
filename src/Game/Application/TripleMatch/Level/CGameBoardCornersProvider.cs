namespace Application.TripleMatch.Level;

/// <summary>Gives the board's corners on screen; gives none yet.</summary>
public sealed class CGameBoardCornersProvider
{
}
