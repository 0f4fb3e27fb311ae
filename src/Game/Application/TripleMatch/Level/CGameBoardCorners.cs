using System.Numerics;

namespace Application.TripleMatch.Level;

/// <summary>Two opposite corners of the board on the ground plane.</summary>
public sealed record CGameBoardCorners(Vector3 TopRight, Vector3 BottomLeft);
