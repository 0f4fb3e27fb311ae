namespace Selk.Platform.DependencyInjection;

/// <summary>One binding statement: its contracts, where its objects come from and how many it hands out.</summary>
internal sealed class Binding
{
    public Binding(DiContainer owner, Type[] contracts, int order)
    {
        Owner = owner;
        Contracts = contracts;
        Order = order;
    }

    /// <summary>The container the statement was made in; it builds and injects the objects.</summary>
    public DiContainer Owner { get; }

    /// <summary>The types the binding answers.</summary>
    public Type[] Contracts { get; }

    /// <summary>Position among the owner's statements, for non-lazy creation in bind order.</summary>
    public int Order { get; }

    /// <summary>The implementation type; null means the single contract itself.</summary>
    public Type? Concrete { get; set; }

    /// <summary>Where objects come from.</summary>
    public BindingSource Source { get; set; } = BindingSource.New;

    /// <summary>How many objects are handed out.</summary>
    public BindingScope Scope { get; set; } = BindingScope.Transient;

    /// <summary>True once a scope was chosen explicitly.</summary>
    public bool ScopeSet { get; set; }

    /// <summary>The object of an instance binding.</summary>
    public object? Instance { get; set; }

    /// <summary>The function of a method binding.</summary>
    public Func<InjectContext, object?>? Method { get; set; }

    /// <summary>The object of a cached or method-single binding, once made.</summary>
    public object? Cached { get; set; }

    /// <summary>True while a method binding runs its function (a function that asks for itself is a cycle).</summary>
    public bool Running { get; set; }

    /// <summary>Created when the container's roots are resolved.</summary>
    public bool NonLazy { get; set; }

    /// <summary>The id a request must name, or null.</summary>
    public object? Id { get; set; }

    /// <summary>Extra test a request must pass.</summary>
    public Func<InjectContext, bool>? Condition { get; set; }

    /// <summary>The implementation type, or the sole contract when none was given.</summary>
    public Type ConcreteOrContract => Concrete ?? Contracts[0];

    /// <summary>True when this statement answers <paramref name="context"/>.</summary>
    public bool Matches(InjectContext context) =>
        Equals(Id, context.Id) && (Condition is null || Condition(context));
}
