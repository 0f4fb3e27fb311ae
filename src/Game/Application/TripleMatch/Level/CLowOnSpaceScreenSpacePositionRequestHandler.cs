using Application.Cameras;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>Answers where the low-on-space marker stands: the screen point of the panel's top middle.</summary>
public sealed class CLowOnSpaceScreenSpacePositionRequestHandler : IZelkorFrameworkComponent, IInitializable
{
    private readonly CItemsPanelBuilder _itemsPanelBuilder;
    private readonly ICameraProvider _camera;
    private readonly IEventBus _eventBus;

    /// <summary>Creates the handler over the panel builder and the level camera.</summary>
    public CLowOnSpaceScreenSpacePositionRequestHandler(CItemsPanelBuilder itemsPanelBuilder, ICameraProvider camera, IEventBus eventBus)
    {
        _itemsPanelBuilder = itemsPanelBuilder;
        _camera = camera;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() =>
        _eventBus.AddTaskHandler<CGetLowOnSpaceScreenSpacePositionRequest, CGetLowOnSpaceScreenSpacePositionResponse>(
            _ => new CGetLowOnSpaceScreenSpacePositionResponse(_camera.Camera.WorldToScreenPoint(_itemsPanelBuilder.GetTopMiddlePoint())));
}
