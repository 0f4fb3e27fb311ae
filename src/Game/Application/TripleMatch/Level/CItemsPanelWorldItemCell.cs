using System.Numerics;
using Application.Cameras;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;

namespace Application.TripleMatch.Level;

/// <summary>One visible cell model of the panel row with the point where its item rests.</summary>
public sealed class CItemsPanelWorldItemCell : Behaviour, IZelkorFrameworkComponent
{
    /// <summary>How much nearer the camera the item point sits than the cell model.</summary>
    public const float ItemPointTowardsCamera = 20f;

    public Transform _centerPoint = null!;
    public Renderer[] _renderers = [];
    public Material? _plusOneMaterial;
    private ICameraProvider? _cameraProvider;

    /// <summary>The world position of the item point.</summary>
    public Vector3 ItemPoint => _centerPoint.Position;

    /// <summary>Takes the level's camera provider.</summary>
    [Inject]
    public void Inject(ICameraProvider cameraProvider) => _cameraProvider = cameraProvider;

    /// <summary>Moves the item point 20 units towards the camera along the camera's own z axis.</summary>
    public void InitializeItemPoint()
    {
        var camera = (_cameraProvider ?? throw new InvalidOperationException("The panel cell has no camera provider.")).Camera.Transform;
        var local = camera.InverseTransformPoint(_centerPoint.Position);
        local.Z -= ItemPointTowardsCamera;
        _centerPoint.Position = camera.TransformPoint(local);
    }

    /// <summary>Gives every renderer of the cell the bonus-cell material.</summary>
    public void SetPlusOneMaterial()
    {
        foreach (var renderer in _renderers)
        {
            renderer.SharedMaterial = _plusOneMaterial;
        }
    }

    /// <summary>Puts the item point on the centre of the first renderer's bounds.</summary>
    public void SnapCenterPointToCell()
    {
        if (_renderers.Length > 0)
        {
            _centerPoint.Position = _renderers[0].Bounds.Center;
        }
    }
}
