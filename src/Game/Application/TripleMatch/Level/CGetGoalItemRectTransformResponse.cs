using System.Numerics;

namespace Application.TripleMatch.Level;

/// <summary>The world-space centre of a goal's cell in the goal bar.</summary>
public sealed class CGetGoalItemRectTransformResponse
{
    /// <summary>Creates the answer.</summary>
    public CGetGoalItemRectTransformResponse(Vector3 targetPosition) => TargetPosition = targetPosition;

    /// <summary>The cell's centre.</summary>
    public Vector3 TargetPosition { get; }
}
