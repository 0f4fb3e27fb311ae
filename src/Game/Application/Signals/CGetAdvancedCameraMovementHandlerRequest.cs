namespace Application.Signals;

/// <summary>Event-bus task answered with the free camera movement handler, when one registered an answer.</summary>
public sealed class CGetAdvancedCameraMovementHandlerRequest
{
}
