/*
 * Keys the physics world's set of ignored collider pairs, matching colliders by reference rather
 * than by any equality of their own.
 */
using System.Runtime.CompilerServices;

namespace Selk.Platform.Physics;

/// <summary>Two colliders in either order: (a, b) equals (b, a).</summary>
internal readonly struct ColliderPair(Collider a, Collider b) : IEquatable<ColliderPair>
{
    public Collider A { get; } = a;

    public Collider B { get; } = b;

    public bool Equals(ColliderPair other) =>
        (ReferenceEquals(A, other.A) && ReferenceEquals(B, other.B)) || (ReferenceEquals(A, other.B) && ReferenceEquals(B, other.A));

    public override bool Equals(object? obj) => obj is ColliderPair other && Equals(other);

    /// <summary>
    /// XOR is symmetric, so swapped pairs, which compare equal, also hash alike and set lookups
    /// find them.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(A) ^ RuntimeHelpers.GetHashCode(B);
}
