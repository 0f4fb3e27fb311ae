using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>Makes the magnet object of each use from the scene's magnet template, under its own node.</summary>
public sealed class CMagnetAnimationProvider : Behaviour
{
    /// <summary>Scene setting: the magnet template.</summary>
    public CMagnetAnimation? _magnetTemplate;

    private CZelkorInstantiator _instantiator = null!;

    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>A new, shown magnet object.</summary>
    public CMagnetAnimation GetMagnetAnimation()
    {
        var template = _magnetTemplate ?? throw new InvalidOperationException($"'{Name}' has no magnet template set");
        var magnet = _instantiator.Instantiate(template, Transform);
        magnet.GameObject.SetActive(true);
        return magnet;
    }
}
