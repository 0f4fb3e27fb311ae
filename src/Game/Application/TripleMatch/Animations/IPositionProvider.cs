using System.Numerics;

namespace Application.TripleMatch.Animations;

/// <summary>A position that may change from frame to frame.</summary>
public interface IPositionProvider
{
    /// <summary>The position now.</summary>
    Vector3 Position { get; }
}
