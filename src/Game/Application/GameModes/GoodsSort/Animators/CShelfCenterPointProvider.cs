using System.Numerics;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Application.GameModes.GoodsSort;

/// <summary>The centre of a shelf: the middle of its body renderer's world bounds.</summary>
public sealed class CShelfCenterPointProvider : Behaviour, IZelkorFrameworkComponent
{
    private ILogger? _logger;

    /// <summary>Template setting: the renderer of the shelf's body.</summary>
    public Renderer? Renderer { get; set; }

    [Inject]
    public void Inject(ILogger logger) => _logger = logger;

    /// <summary>The centre of the body's bounds; (0, 0, 0) and an error when no renderer is set.</summary>
    public Vector3 GetCenterPoint()
    {
        if (Renderer is null)
        {
            _logger?.LogError($"'{Name}': the mesh renderer of the shelf body is not assigned");
            return Vector3.Zero;
        }

        return Renderer.Bounds.Center;
    }
}
