using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>Makes a booster's on-screen object of each use from a scene template, under the provider's own node.</summary>
public abstract class CClipEffectProvider<T> : Behaviour
    where T : CClipEffect
{
    private CZelkorInstantiator _instantiator = null!;

    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>A new, shown object made from <paramref name="template"/>; <paramref name="setting"/> names the template in the error when none is set.</summary>
    protected T Make(T? template, string setting)
    {
        var made = _instantiator.Instantiate(template ?? throw new InvalidOperationException($"'{Name}' has no {setting} set"), Transform);
        made.GameObject.SetActive(true);
        return made;
    }
}
