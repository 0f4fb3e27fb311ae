using Selk.Platform.Objects;

namespace Application.Renovation;

/// <summary>The renovation rig's zoom: inert, the renovation camera has no zoom and a pinch changes nothing.</summary>
public sealed class CCameraZoom : Behaviour
{
}
