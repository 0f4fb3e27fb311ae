using System.Numerics;

namespace Application.TripleMatch.Animations;

/// <summary>A position read from a function every time.</summary>
public sealed class CDelegatePositionProvider : IPositionProvider
{
    private readonly Func<Vector3> _position;

    /// <summary>Creates the provider over <paramref name="position"/>.</summary>
    public CDelegatePositionProvider(Func<Vector3> position) => _position = position ?? throw new ArgumentNullException(nameof(position));

    /// <inheritdoc />
    public Vector3 Position => _position();
}
