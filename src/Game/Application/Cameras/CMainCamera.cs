using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.Cameras;

/// <summary>Knows which scene camera is the game's main camera and answers screen positions of world points through it.</summary>
public sealed class CMainCamera : IZelkorFrameworkComponent, IInitializable
{
    private readonly IEventBus _eventBus;

    public CMainCamera(IEventBus eventBus)
    {
        _eventBus = eventBus;
    }

    /// <summary>The camera of the last loaded mode that claimed it; null until one does, and possibly destroyed after its scene went.</summary>
    public Camera? ActiveCamera { get; set; }

    public void Initialize() => _eventBus.AddTaskHandler<CProvideScreenPositionRequest, CProvideScreenPositionResponse>(ProvideScreenPosition);

    public void SetActiveCamera(Camera camera) => ActiveCamera = camera;

    private CProvideScreenPositionResponse ProvideScreenPosition(CProvideScreenPositionRequest request)
    {
        if (!EngineObject.IsAlive(ActiveCamera))
        {
            throw new InvalidOperationException(ActiveCamera is null
                ? "No game mode has claimed the main camera yet; a screen position needs one."
                : "The main camera's scene is gone and no loaded mode has claimed the main camera since.");
        }

        return new CProvideScreenPositionResponse(ActiveCamera!.WorldToScreenPoint(request.WorldPosition));
    }
}
