using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// Shapes one binding statement: <c>Bind&lt;IFoo&gt;().To&lt;Foo&gt;().AsSingle().NonLazy()</c>. Without a
/// source the container builds the implementation type; without a scope it hands out a new object per request.
/// </summary>
public sealed class BindingBuilder
{
    private readonly Binding _binding;

    internal BindingBuilder(DiContainer container, Binding binding)
    {
        Container = container;
        _binding = binding;
    }

    /// <summary>The container the binding belongs to.</summary>
    public DiContainer Container { get; }

    /// <summary>Answers the contracts with <typeparamref name="TConcrete"/>.</summary>
    public BindingBuilder To<TConcrete>() => To(typeof(TConcrete));

    /// <summary>Answers the contracts with <paramref name="concrete"/>, which must implement each of them.</summary>
    public BindingBuilder To(Type concrete)
    {
        foreach (var contract in _binding.Contracts)
        {
            if (!contract.IsAssignableFrom(concrete))
            {
                throw new DependencyResolutionException(
                    $"Cannot bind {TypeNames.Of(contract)} to {TypeNames.Of(concrete)}: {TypeNames.Of(concrete)} does not derive from or implement it.");
            }
        }

        _binding.Concrete = concrete;
        return this;
    }

    /// <summary>Answers the contract with itself (the default for one contract).</summary>
    public BindingBuilder ToSelf()
    {
        if (_binding.Contracts.Length != 1)
        {
            throw new DependencyResolutionException("ToSelf needs exactly one contract; name the implementation with To<T>() instead.");
        }

        _binding.Concrete = _binding.Contracts[0];
        return this;
    }

    /// <summary>Hands out one given object; it is injected when first resolved unless injected before.</summary>
    public BindingBuilder FromInstance(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        To(instance.GetType());
        _binding.Source = BindingSource.Instance;
        _binding.Instance = instance;
        return this;
    }

    /// <summary>Hands out what <paramref name="method"/> returns (called with the binding's container when first needed); the result is not injected.</summary>
    public BindingBuilder FromMethod<TResult>(Func<DiContainer, TResult> method)
    {
        ArgumentNullException.ThrowIfNull(method);
        return FromFunction(typeof(TResult), _ => method(Container));
    }

    /// <summary>Hands out what <paramref name="factory"/> returns when first needed; the result is not injected.</summary>
    public BindingBuilder FromFactoryMethod<TResult>(Func<TResult> factory)
    {
        ArgumentNullException.ThrowIfNull(factory);
        return FromFunction(typeof(TResult), _ => factory());
    }

    /// <summary>Hands out what this container resolves for the implementation type (so two bindings share one object).</summary>
    public BindingBuilder FromResolve()
    {
        if (_binding.Concrete is null || Array.IndexOf(_binding.Contracts, _binding.Concrete) >= 0)
        {
            throw new DependencyResolutionException(
                $"FromResolve on {TypeNames.Of(_binding.Contracts[0])} would resolve itself; call To<T>() with another bound type first.");
        }

        _binding.Source = BindingSource.Resolve;
        return this;
    }

    /// <summary>
    /// Hands out the component of the implementation type found on <paramref name="host"/> (a scene instance)
    /// when first needed; like an instance, it is injected then unless injected before.
    /// </summary>
    public BindingBuilder FromComponentOn(GameObject host)
    {
        ArgumentNullException.ThrowIfNull(host);
        _binding.Source = BindingSource.Component;
        _binding.Instance = host;
        return this;
    }

    /// <summary>One object per container for the implementation type.</summary>
    public BindingBuilder AsSingle() => WithScope(BindingScope.Single);

    /// <summary>One object for this binding statement.</summary>
    public BindingBuilder AsCached() => WithScope(BindingScope.Cached);

    /// <summary>A new object for every request.</summary>
    public BindingBuilder AsTransient() => WithScope(BindingScope.Transient);

    /// <summary>Creates the object (a transient one once) when the container's roots are resolved.</summary>
    public BindingBuilder NonLazy()
    {
        _binding.NonLazy = true;
        _binding.Owner.AddNonLazy(_binding);
        return this;
    }

    /// <summary>Answers only requests naming <paramref name="id"/>.</summary>
    public BindingBuilder WithId(object id)
    {
        _binding.Id = id ?? throw new ArgumentNullException(nameof(id));
        return this;
    }

    /// <summary>Answers only requests for which <paramref name="condition"/> holds.</summary>
    public BindingBuilder When(Func<InjectContext, bool> condition)
    {
        _binding.Condition = condition ?? throw new ArgumentNullException(nameof(condition));
        return this;
    }

    /// <summary>Answers only requests made while injecting a <typeparamref name="TTarget"/> (or a type derived from it).</summary>
    public BindingBuilder WhenInjectedInto<TTarget>() =>
        When(static context => context.ObjectType is not null && typeof(TTarget).IsAssignableFrom(context.ObjectType));

    private BindingBuilder FromFunction(Type resultType, Func<InjectContext, object?> function)
    {
        foreach (var contract in _binding.Contracts)
        {
            if (!contract.IsAssignableFrom(resultType))
            {
                throw new DependencyResolutionException(
                    $"Cannot bind {TypeNames.Of(contract)} to a method returning {TypeNames.Of(resultType)}: the result does not derive from or implement it.");
            }
        }

        _binding.Source = BindingSource.Method;
        _binding.Method = function;

        // A factory runs once unless the binding is made transient afterwards.
        if (!_binding.ScopeSet)
        {
            _binding.Scope = BindingScope.Cached;
        }

        return this;
    }

    private BindingBuilder WithScope(BindingScope scope)
    {
        _binding.Scope = scope;
        _binding.ScopeSet = true;
        return this;
    }
}
