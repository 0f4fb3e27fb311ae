/*
 * Hands out a new pointer target per call: a scene object's target projects through the shared
 * camera provider, while a UI rectangle's target works from the rectangle alone.
 */
using Application.Cameras;
using Selk.Platform.Objects;

namespace Application.Tutorial;

/// <summary>Makes tutorial pointer targets over the scene's camera provider.</summary>
public sealed class CTutorialTargetsFactory : ITutorialTargetsFactory
{
    private readonly ICameraProvider _cameraProvider;

    public CTutorialTargetsFactory(ICameraProvider cameraProvider)
    {
        // A null provider is refused here, before the first world target would reject it.
        ArgumentNullException.ThrowIfNull(cameraProvider);
        _cameraProvider = cameraProvider;
    }

    /// <inheritdoc />
    public ITutorialGraphicsTarget GetWordTarget(Transform transform) => new CTutorialWorldSpaceTarget(transform, _cameraProvider);

    /// <inheritdoc />
    public ITutorialGraphicsTarget GetRectTarget(RectTransform rectTransform) => new CTutorialRectTarget(rectTransform);
}
