using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Cameras;

/// <summary>Limits of the player's camera rotation while this orbit is the active one; registered from its initialization until its object is destroyed.</summary>
public sealed class CCameraOrbit : Behaviour, IInitializable
{
    private float _rotationRange = 60f;
    private Vector2 _verticalRotationRange = new(-5f, 35f);
    private CCameraOrbits? _cameraOrbits;
    private bool _registered;

    /// <summary>How far the camera may turn about the vertical axis, in degrees.</summary>
    public float RotationRange
    {
        get => _rotationRange;
        set => _rotationRange = value;
    }

    /// <summary>The lowest (x) and highest (y) pitch, in degrees.</summary>
    public Vector2 VerticalRotationRange
    {
        get => _verticalRotationRange;
        set => _verticalRotationRange = value;
    }

    [Inject]
    public void Inject(CCameraOrbits cameraOrbits) => _cameraOrbits = cameraOrbits;

    public void Initialize()
    {
        _cameraOrbits!.RegisterOrbit(this);
        _registered = true;
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (!_registered)
            return;

        _registered = false;
        _cameraOrbits!.UnregisterOrbit(this);
    }
}
