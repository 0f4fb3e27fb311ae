/*
 * Compares vectors by the distance between them.
 */
using System.Numerics;

namespace Game.Tests.UI.PuzzleHud;

/// <summary>Equal within a thousandth.</summary>
internal sealed class Vector3Comparer : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-3f;

    /// <summary>
    /// One shared hash leaves the decision to Equals, even for slightly different vectors.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
