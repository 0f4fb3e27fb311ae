namespace Application.TripleMatch.Level;

/// <summary>Gives the collider under the board.</summary>
public interface IBottomBoardColliderProvider
{
}
