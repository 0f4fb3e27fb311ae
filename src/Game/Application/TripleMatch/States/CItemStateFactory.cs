using Application.TripleMatch.Items;
using Selk.Platform.Assets;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.TripleMatch.States;

/// <summary>The state templates of the level; gives each item its own copy of a state class.</summary>
public sealed class CItemStateFactory : SettingsAsset
{
    /// <summary>One template per state class.</summary>
    public CBaseItemState[] _states = [];

    private CZelkorInstantiator? _instantiator;

    /// <summary>Takes the instantiator that copies the templates.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>A copy of the template of exactly class <typeparamref name="T"/>, bound to <paramref name="item"/> and <paramref name="machine"/>.</summary>
    public T GetState<T>(ITripleMatchItem item, CItemStateMachine machine)
        where T : CBaseItemState
    {
        var states = _states;
        for (var i = 0; i < states.Length; i++)
        {
            if (states[i] is { } template && template.GetType() == typeof(T))
            {
                var instantiator = _instantiator ?? throw new InvalidOperationException("The item state factory has not been injected.");
                var copy = instantiator.Instantiate((T)template);
                copy.Initialize(item, machine);
                return copy;
            }
        }

        throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, "State with id {0} not found!", typeof(T).Name));
    }
}
