using System.Numerics;
using Selk.Platform.Objects;

namespace Selk.Platform.UI;

/// <summary>Clips everything below it to its own rect, shrunk by <see cref="Padding"/>, fading out over <see cref="Softness"/> pixels at the edges.</summary>
public sealed class RectMask2D : Behaviour
{
    /// <summary>Insets of the clip rect: left, bottom, right, top.</summary>
    public Vector4 Padding { get; set; }

    /// <summary>Width of the fade at the vertical and horizontal edges, in pixels.</summary>
    public Vector2 Softness { get; set; }

    /// <summary>The rect clipped to.</summary>
    public RectTransform RectTransform => (RectTransform)Transform;
}
