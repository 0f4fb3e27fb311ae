using Selk.Platform.Assets;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Creates dialog parts from templates: the first template whose data type equals the asked type exactly.</summary>
public abstract class CDialogPartFactory<TPart> : SettingsAsset
    where TPart : Component
{
    private TPart[] _templates = [];
    private CZelkorInstantiator? _instantiator;

    /// <summary>The part templates, walked in order. Set on the asset.</summary>
    public TPart[] Templates { get => _templates; set => _templates = value ?? []; }

    /// <summary>Receives the instantiator that injects the created parts and runs their hooks.</summary>
    [Inject]
    public void Inject(CZelkorInstantiator instantiator) => _instantiator = instantiator;

    /// <summary>A new part for data of type <paramref name="type"/> under <paramref name="parent"/>; a subclass of a part's data type finds none.</summary>
    public TPart Create(Type type, Transform parent)
    {
        ArgumentNullException.ThrowIfNull(type);
        foreach (var template in _templates)
        {
            if (template is not null && DataTypeOf(template) == type)
            {
                var instantiator = _instantiator ?? throw new InvalidOperationException($"{GetType().Name} was not injected");
                return instantiator.Instantiate(template, parent);
            }
        }

        throw new InvalidOperationException(string.Format(System.Globalization.CultureInfo.InvariantCulture, MissingMessage, type.FullName));
    }

    /// <summary>The message of a missing template, {0} being the data type.</summary>
    protected abstract string MissingMessage { get; }

    /// <summary>The data type a template shows.</summary>
    protected abstract Type DataTypeOf(TPart template);
}
