using Selk.Platform.Physics;

namespace Application.TripleMatch.Level;

/// <summary>Gives the board's near wall, the collider an item thrown back from the panel passes.</summary>
public interface IBottomBoardColliderProvider
{
    /// <summary>The near wall; null before the board is built.</summary>
    Collider? BottomBoardCollider { get; }
}
