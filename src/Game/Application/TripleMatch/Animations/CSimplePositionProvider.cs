using System.Numerics;

namespace Application.TripleMatch.Animations;

/// <summary>A position fixed at construction.</summary>
public sealed class CSimplePositionProvider : IPositionProvider
{
    /// <summary>Creates the provider.</summary>
    public CSimplePositionProvider(Vector3 position) => Position = position;

    /// <inheritdoc />
    public Vector3 Position { get; }
}
