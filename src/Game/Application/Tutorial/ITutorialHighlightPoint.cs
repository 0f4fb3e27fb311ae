using System.Numerics;

namespace Application.Tutorial;

/// <summary>Where a tutorial highlight goes and how big it is, read each time it is drawn.</summary>
public interface ITutorialHighlightPoint
{
    /// <summary>The centre of the highlight.</summary>
    Vector3 Point { get; }

    /// <summary>The size of the highlighted area, before the highlight's own size offset.</summary>
    Vector2 Size { get; }
}
