/*
 * Treats two vectors as equal when the straight-line distance between them is at most the
 * tolerance.
 */
using System.Numerics;

namespace Platform.Tests.Physics;

/// <summary>Compares vectors within a distance.</summary>
internal sealed class Vector3Near(float tolerance) : IEqualityComparer<Vector3>
{
    public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) <= tolerance;

    /// <summary>
    /// Vectors that count as equal must share a hash, and nearness gives no finer grouping that
    /// guarantees it, so all get the same one.
    /// </summary>
    public int GetHashCode(Vector3 obj) => 0;
}
