using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Cameras;

/// <summary>The orbits of the loaded scenes in registration order; the newest is active and limits the player's camera rotation.</summary>
public sealed class CCameraOrbits : Behaviour, IConstructable
{
    private readonly List<CCameraOrbit> _orbits = [];

    /// <summary>Raised with the active orbit (null when none is left) after every registration and unregistration.</summary>
    public CEvent<CCameraOrbit?> ActiveOrbitChanged { get; private set; } = null!;

    public void Construct() => ActiveOrbitChanged = new CEvent<CCameraOrbit?>("CameraOrbitChanged", GameObject);

    /// <summary>The last registered orbit, or null.</summary>
    public CCameraOrbit? GetActiveOrbit() => _orbits.Count > 0 ? _orbits[^1] : null;

    public void RegisterOrbit(CCameraOrbit orbit)
    {
        _orbits.Add(orbit);
        ActiveOrbitChanged.Invoke(orbit);
    }

    /// <summary>Removes the orbit's first registration and raises the event with the orbit now active, registered or not.</summary>
    public void UnregisterOrbit(CCameraOrbit orbit)
    {
        _orbits.Remove(orbit);
        ActiveOrbitChanged.Invoke(GetActiveOrbit());
    }
}
