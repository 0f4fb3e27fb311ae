using Selk.Platform.DependencyInjection;

namespace Application.GameModes.GoodsSort;

/// <summary>Makes item states from the level's container, where each state class is bound as a new object per request.</summary>
public sealed class CItemStateFactory
{
    private readonly DiContainer _container;

    public CItemStateFactory(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        _container = container;
    }

    /// <summary>A new state of class <typeparamref name="T"/> moving <paramref name="item"/>.</summary>
    public T Create<T>(IGoodsSortItem item)
        where T : CBaseItemState
    {
        var state = _container.Resolve<T>();
        state.Init(item);
        return state;
    }
}
