using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>Makes the pointer targets of tutorials.</summary>
public interface ITutorialTargetsFactory
{
    /// <summary>A target on a scene object, seen through the current scene camera.</summary>
    ITutorialGraphicsTarget GetWordTarget(Transform transform);

    /// <summary>A target at the centre of a UI rectangle.</summary>
    ITutorialGraphicsTarget GetRectTarget(RectTransform rectTransform);
}
