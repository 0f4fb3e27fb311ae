using System.Text;
using Selk.Platform.Objects;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// A dependency-injection container: bindings from contracts to objects, resolution through the parents when
/// this container has no binding, constructor, field, property and method injection, and the hooks the
/// lifecycle framework needs (parent scene name, injected-object callback, roots resolved on demand).
/// Used on the main thread only.
/// </summary>
public sealed class DiContainer
{
    private static readonly object Marker = new();

    private readonly Dictionary<Type, List<Binding>> _bindings = [];
    private readonly List<Binding> _nonLazy = [];
    private readonly Dictionary<Type, object> _singles = [];
    private readonly List<object> _queued = [];
    private readonly DiContainer[] _parents;
    private readonly ContainerTree _tree;
    private int _bindingCount;

    /// <summary>Every contract bound in this container (not its parents).</summary>
    public IReadOnlyCollection<Type> Contracts => _bindings.Keys;

    /// <summary>Creates a container under <paramref name="parent"/> (none for a top container), carrying <paramref name="parentSceneName"/>.</summary>
    public DiContainer(DiContainer? parent = null, string? parentSceneName = null)
    {
        _parents = parent is null ? [] : [parent];
        _tree = parent?._tree ?? new ContainerTree();
        ParentSceneName = parentSceneName;
    }

    /// <summary>The scene this container was made for; null for the project container and sub-containers.</summary>
    public string? ParentSceneName { get; }

    /// <summary>Called with (object, this container) each time this container has finished injecting an object. Not inherited by sub-containers.</summary>
    public Action<object, DiContainer>? InjectedObjectCallback { get; set; }

    /// <summary>The direct parent containers, nearest first (empty for a top container).</summary>
    public IReadOnlyList<DiContainer> ParentContainers => _parents;

    /// <summary>The parents, their parents and so on, nearest first.</summary>
    public IReadOnlyList<DiContainer> AncestorContainers
    {
        get
        {
            var list = new List<DiContainer>();
            for (var c = Parent; c is not null; c = c.Parent)
            {
                list.Add(c);
            }

            return list;
        }
    }

    /// <summary>True once <see cref="ResolveRoots"/> has run.</summary>
    public bool RootsResolved { get; private set; }

    private DiContainer? Parent => _parents.Length == 0 ? null : _parents[0];

    /// <summary>Creates a child container without a scene name; its bindings shadow this container's.</summary>
    public DiContainer CreateSubContainer() => new(this);

    /// <summary>Starts a binding of <typeparamref name="TContract"/>.</summary>
    public BindingBuilder Bind<TContract>() => Bind(typeof(TContract));

    /// <summary>Starts one binding answering two contracts with the same objects.</summary>
    public BindingBuilder Bind<TContract1, TContract2>() => Bind(typeof(TContract1), typeof(TContract2));

    /// <summary>Starts one binding answering three contracts with the same objects.</summary>
    public BindingBuilder Bind<TContract1, TContract2, TContract3>() =>
        Bind(typeof(TContract1), typeof(TContract2), typeof(TContract3));

    /// <summary>Starts one binding answering every given contract with the same objects.</summary>
    public BindingBuilder Bind(params Type[] contracts)
    {
        if (contracts.Length == 0)
        {
            throw new ArgumentException("Bind needs at least one contract type.", nameof(contracts));
        }

        var binding = new Binding(this, [.. contracts.Distinct()], _bindingCount++);
        foreach (var contract in binding.Contracts)
        {
            if (!_bindings.TryGetValue(contract, out var list))
            {
                _bindings[contract] = list = [];
            }

            list.Add(binding);
        }

        return new BindingBuilder(this, binding);
    }

    /// <summary>Binds every interface of <typeparamref name="TConcrete"/> to it.</summary>
    public BindingBuilder BindInterfacesTo<TConcrete>() => BindInterfacesTo(typeof(TConcrete), includeSelf: false);

    /// <summary>Binds <typeparamref name="TConcrete"/> and every interface of it to it.</summary>
    public BindingBuilder BindInterfacesAndSelfTo<TConcrete>() => BindInterfacesTo(typeof(TConcrete), includeSelf: true);

    /// <summary>Binds <typeparamref name="TContract"/> to one object as a single.</summary>
    public BindingBuilder BindInstance<TContract>(TContract instance) =>
        Bind<TContract>().FromInstance(instance ?? throw new ArgumentNullException(nameof(instance))).AsSingle();

    /// <summary>Runs an installer's bindings in this container.</summary>
    public void Install(IInstaller installer) => installer.InstallBindings(this);

    /// <summary>Builds <typeparamref name="TInstaller"/> (with <paramref name="extraArguments"/>) and runs its bindings in this container.</summary>
    public void Install<TInstaller>(params object[] extraArguments)
        where TInstaller : IInstaller =>
        Install(Instantiate<TInstaller>(extraArguments));

    /// <summary>The one object bound to <typeparamref name="TContract"/> here or in a parent; throws when none or several are bound.</summary>
    public TContract Resolve<TContract>() => (TContract)Resolve(typeof(TContract));

    /// <summary>The one object bound to <paramref name="contract"/> here or in a parent.</summary>
    public object Resolve(Type contract) => ResolveTop(contract, null, optional: false)!;

    /// <summary>The one object bound to <typeparamref name="TContract"/> under <paramref name="id"/>.</summary>
    public TContract ResolveId<TContract>(object id) => (TContract)ResolveTop(typeof(TContract), id, optional: false)!;

    /// <summary>The bound object, or default when nothing is bound (several bindings still fail).</summary>
    public TContract? TryResolve<TContract>() => (TContract?)ResolveTop(typeof(TContract), null, optional: true);

    /// <summary>The bound object, or null when nothing is bound (several bindings still fail).</summary>
    public object? TryResolve(Type contract) => ResolveTop(contract, null, optional: true);

    /// <summary>
    /// Every object bound to <typeparamref name="TContract"/> in the nearest container that binds it, in bind order
    /// (empty when none does). A child's bindings shadow the parents' here too.
    /// </summary>
    public List<TContract> ResolveAll<TContract>()
    {
        var context = new InjectContext(this, typeof(TContract), null, null, optional: true, null);
        var result = new List<TContract>();
        for (var container = this; container is not null; container = container.Parent)
        {
            if (!container._bindings.TryGetValue(typeof(TContract), out var list))
            {
                continue;
            }

            foreach (var binding in list)
            {
                if (binding.Matches(context))
                {
                    result.Add((TContract)container.Provide(binding, context)!);
                }
            }

            if (result.Count > 0)
            {
                break;
            }
        }

        return result;
    }

    /// <summary>The first parent container's resolution of <typeparamref name="TContract"/>; throws when no parent can resolve it.</summary>
    public TContract ResolveFromParent<TContract>()
    {
        for (var i = 0; i < _parents.Length; i++)
        {
            var found = _parents[i].TryResolve(typeof(TContract));
            if (found is not null)
            {
                return (TContract)found;
            }
        }

        throw new DependencyResolutionException(string.Format("Type {0} not found in parent containers.", TypeNames.Of(typeof(TContract))));
    }

    /// <summary>
    /// Builds a new <typeparamref name="TObject"/> and injects it; each constructor, method or member slot first
    /// takes the next unused extra argument that fits it, in order, and is otherwise resolved.
    /// </summary>
    public TObject Instantiate<TObject>(params object[] extraArguments) => (TObject)Instantiate(typeof(TObject), extraArguments);

    /// <summary>Builds a new object of <paramref name="type"/> and injects it, as <see cref="Instantiate{TObject}"/>.</summary>
    public object Instantiate(Type type, params object[] extraArguments)
    {
        var extras = extraArguments.Length == 0 ? null : new ExtraArguments(extraArguments);
        var context = new InjectContext(this, type, null, null, optional: false, null);
        var instance = Build(type, context, extras);
        InjectMembers(instance, context, extras);
        extras?.ThrowIfUnused(type);
        Finish(instance);
        return instance;
    }

    /// <summary>Fills the [Inject] fields, properties and methods of an existing object; an object already injected is left alone.</summary>
    public void Inject(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (IsInjected(instance))
        {
            return;
        }

        InjectNew(instance, new InjectContext(this, instance.GetType(), null, null, optional: false, null));
    }

    /// <summary>Injects <paramref name="instance"/> with <paramref name="extraArguments"/> taken first, as <see cref="Instantiate{TObject}"/> does.</summary>
    public void Inject(object instance, params object[] extraArguments)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (IsInjected(instance))
        {
            return;
        }

        var extras = extraArguments.Length == 0 ? null : new ExtraArguments(extraArguments);
        var context = new InjectContext(this, instance.GetType(), null, null, optional: false, null);
        MarkInjected(instance);
        InjectMembers(instance, context, extras);
        extras?.ThrowIfUnused(instance.GetType());
        Finish(instance);
    }

    /// <summary>True when some container of this tree has already injected <paramref name="instance"/>.</summary>
    public bool IsInjected(object instance) =>
        instance is IInjectionMark mark ? mark.InjectedByContainer : _tree.Injected.TryGetValue(instance, out _);

    /// <summary>Marks <paramref name="instance"/> to be injected when it is first resolved, or at the latest when the roots are resolved.</summary>
    public void QueueForInject(object instance)
    {
        ArgumentNullException.ThrowIfNull(instance);
        if (!_queued.Contains(instance))
        {
            _queued.Add(instance);
        }
    }

    /// <summary>
    /// Creates every non-lazy binding (in bind order, a transient one once) with what it depends on, then injects
    /// the queued objects not injected yet. Runs once; later calls do nothing.
    /// </summary>
    public void ResolveRoots()
    {
        if (RootsResolved)
        {
            return;
        }

        RootsResolved = true;

        // A non-lazy binding added while the roots resolve (an installer run from a factory) is resolved too.
        for (var i = 0; i < _nonLazy.Count; i++)
        {
            var binding = _nonLazy[i];
            var context = new InjectContext(this, binding.Contracts[0], binding.Id, null, optional: false, null);
            Provide(binding, context);
        }

        for (var i = 0; i < _queued.Count; i++)
        {
            Inject(_queued[i]);
        }

        _queued.Clear();
    }

    internal void AddNonLazy(Binding binding)
    {
        if (!_nonLazy.Contains(binding))
        {
            _nonLazy.Add(binding);
            _nonLazy.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        }
    }

    internal object? ResolveSlot(InjectableSlot slot, Type objectType, InjectContext parent, ExtraArguments? extras)
    {
        if (extras is not null && extras.TryTake(slot.Type, out var extra))
        {
            return extra;
        }

        var context = new InjectContext(this, slot.Type, slot.Id, objectType, slot.Optional, parent);
        var value = Resolve(context);
        return value ?? slot.DefaultValue;
    }

    /// <summary>Resolves one request against this container, then its parents.</summary>
    internal object? Resolve(InjectContext context)
    {
        if (context.ContractType == typeof(DiContainer) && context.Id is null)
        {
            return this;
        }

        for (var container = this; container is not null; container = container.Parent)
        {
            if (!container._bindings.TryGetValue(context.ContractType, out var list))
            {
                continue;
            }

            Binding? match = null;
            var count = 0;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i].Matches(context))
                {
                    match ??= list[i];
                    count++;
                }
            }

            if (count > 1)
            {
                throw new DependencyResolutionException(
                    $"Found {count} bindings for {Describe(context)} where one was expected. Chain: {Chain(context)}. " +
                    "Resolve them with ResolveAll, or tell them apart with an id or a condition.");
            }

            if (match is not null)
            {
                return container.Provide(match, context);
            }
        }

        if (context.Optional)
        {
            return null;
        }

        throw new DependencyResolutionException(
            $"No binding found for {Describe(context)}. Chain: {Chain(context)}. " +
            $"Bind {TypeNames.Of(context.ContractType)} in an installer of this container or of a parent.");
    }

    /// <summary>Hands out an object of <paramref name="binding"/>, which belongs to this container.</summary>
    internal object? Provide(Binding binding, InjectContext context)
    {
        switch (binding.Source)
        {
            case BindingSource.Instance:
            case BindingSource.Component:
                var instance = binding.Source == BindingSource.Instance ? binding.Instance! : FindComponent(binding, context);
                if (!IsInjected(instance))
                {
                    InjectNew(instance, context);
                }

                return instance;

            case BindingSource.Method:
                if (binding.Scope != BindingScope.Transient && binding.Cached is not null)
                {
                    return binding.Cached;
                }

                if (binding.Running)
                {
                    throw new DependencyResolutionException(
                        $"Circular dependency on {Describe(context)}: its factory method asks for itself. Chain: {Chain(context)}.");
                }

                binding.Running = true;
                object? made;
                try
                {
                    made = binding.Method!(context);
                }
                finally
                {
                    binding.Running = false;
                }

                if (made is null)
                {
                    throw new DependencyResolutionException(
                        $"The factory method bound to {Describe(context)} returned null. Chain: {Chain(context)}.");
                }

                if (binding.Scope != BindingScope.Transient)
                {
                    binding.Cached = made;
                }

                return made;

            case BindingSource.Resolve:
                if (binding.Running)
                {
                    throw new DependencyResolutionException(
                        $"Circular dependency on {Describe(context)}: FromResolve leads back to itself. Chain: {Chain(context)}.");
                }

                binding.Running = true;
                try
                {
                    var target = binding.ConcreteOrContract;
                    return Resolve(new InjectContext(this, target, binding.Id, context.ObjectType, context.Optional, context));
                }
                finally
                {
                    binding.Running = false;
                }

            default:
                return ProvideNew(binding, context);
        }
    }

    /// <summary>
    /// Injects every component on <paramref name="root"/> and below (inactive ones included) in hierarchy order;
    /// components already injected are left alone.
    /// </summary>
    public void InjectGameObject(GameObject root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var components = new List<Component>();
        root.GetComponentsInChildren(includeInactive: true, components);
        for (var i = 0; i < components.Count; i++)
        {
            // Transforms carry nothing to inject; skipping them keeps the callback to the game's own components.
            if (components[i] is not Transform)
            {
                Inject(components[i]);
            }
        }
    }

    private static object FindComponent(Binding binding, InjectContext context)
    {
        if (binding.Cached is { } found)
        {
            return found;
        }

        var host = (GameObject)binding.Instance!;
        var type = binding.ConcreteOrContract;
        var component = host.GetComponent(type) ?? throw new DependencyResolutionException(
            $"No component of type {TypeNames.Of(type)} on scene object '{host.Name}' for {Describe(context)}. Chain: {Chain(context)}. " +
            "Add the component to that object or bind another one.");
        binding.Cached = component;
        return component;
    }

    private BindingBuilder BindInterfacesTo(Type concrete, bool includeSelf)
    {
        var interfaces = concrete.GetInterfaces();
        var contracts = includeSelf ? [concrete, .. interfaces] : interfaces;
        if (contracts.Length == 0)
        {
            throw new DependencyResolutionException($"{TypeNames.Of(concrete)} implements no interface; bind it with Bind<{TypeNames.Of(concrete)}>() instead.");
        }

        return Bind(contracts).To(concrete);
    }

    private object? ResolveTop(Type contract, object? id, bool optional) =>
        Resolve(new InjectContext(this, contract, id, null, optional, null));

    private object ProvideNew(Binding binding, InjectContext context)
    {
        var concrete = binding.ConcreteOrContract;
        switch (binding.Scope)
        {
            case BindingScope.Single when _singles.TryGetValue(concrete, out var single):
                return single;
            case BindingScope.Cached when binding.Cached is not null:
                return binding.Cached;
        }

        var made = Build(concrete, context, null);

        // Kept before its members are filled, so member and inject-method cycles between singles close on it.
        if (binding.Scope == BindingScope.Single)
        {
            _singles[concrete] = made;
        }
        else if (binding.Scope == BindingScope.Cached)
        {
            binding.Cached = made;
        }

        MarkInjected(made);
        try
        {
            InjectMembers(made, context, null);
        }
        catch
        {
            // A half-injected object must not be handed out later as if it were whole; the next request builds anew.
            if (binding.Scope == BindingScope.Single)
            {
                _singles.Remove(concrete);
            }
            else if (binding.Scope == BindingScope.Cached)
            {
                binding.Cached = null;
            }

            throw;
        }

        Finish(made);
        return made;
    }

    private object Build(Type concrete, InjectContext context, ExtraArguments? extras)
    {
        var plan = InjectionPlan.For(concrete);
        if (plan.Constructor is null)
        {
            throw new DependencyResolutionException($"Cannot build {Describe(context)}: {plan.ConstructorProblem} Chain: {Chain(context)}.");
        }

        var building = _tree.Building;
        if (building.Contains(concrete))
        {
            throw new DependencyResolutionException(
                $"Circular dependency on {TypeNames.Of(concrete)}. Chain: {Chain(context)}. " +
                "Break the cycle with a field or inject method on a single, or a factory method.");
        }

        building.Add(concrete);
        try
        {
            var slots = plan.ConstructorParameters;
            var arguments = slots.Length == 0 ? [] : new object?[slots.Length];
            for (var i = 0; i < slots.Length; i++)
            {
                arguments[i] = ResolveSlot(slots[i], concrete, context, extras);
            }

            try
            {
                return plan.ConstructorInvoker!.Invoke(arguments.AsSpan());
            }
            catch (Exception failure) when (failure is not DependencyResolutionException)
            {
                throw new DependencyResolutionException(
                    $"The constructor of {TypeNames.Of(concrete)} threw: {failure.Message} Chain: {Chain(context)}.", failure);
            }
        }
        finally
        {
            building.RemoveAt(building.Count - 1);
        }
    }

    private void InjectNew(object instance, InjectContext context)
    {
        MarkInjected(instance);
        InjectMembers(instance, context, null);
        Finish(instance);
    }

    private void MarkInjected(object instance)
    {
        if (instance is IInjectionMark mark)
        {
            mark.InjectedByContainer = true;
        }
        else
        {
            _tree.Injected.TryAdd(instance, Marker);
        }
    }

    private void InjectMembers(object instance, InjectContext context, ExtraArguments? extras)
    {
        var type = instance.GetType();
        var plan = InjectionPlan.For(type);
        if (plan.HasNothingToInject)
        {
            return;
        }

        var building = _tree.Building;
        building.Add(type);
        try
        {
            var members = plan.Members;
            for (var i = 0; i < members.Length; i++)
            {
                var value = ResolveSlot(members[i], type, context, extras);
                if (value is not null)
                {
                    members[i].Setter!(instance, value);
                }
            }

            var methods = plan.Methods;
            for (var m = 0; m < methods.Length; m++)
            {
                var slots = methods[m].Parameters;
                var arguments = slots.Length == 0 ? [] : new object?[slots.Length];
                for (var i = 0; i < slots.Length; i++)
                {
                    arguments[i] = ResolveSlot(slots[i], type, context, extras);
                }

                try
                {
                    methods[m].Invoker.Invoke(instance, arguments.AsSpan());
                }
                catch (Exception failure) when (failure is not DependencyResolutionException)
                {
                    throw new DependencyResolutionException(
                        $"The inject method {TypeNames.Of(type)}.{methods[m].Method.Name} threw: {failure.Message} Chain: {Chain(context)}.", failure);
                }
            }
        }
        finally
        {
            building.RemoveAt(building.Count - 1);
        }
    }

    private void Finish(object instance) => InjectedObjectCallback?.Invoke(instance, this);

    private static string Describe(InjectContext context) =>
        context.Id is null ? TypeNames.Of(context.ContractType) : $"{TypeNames.Of(context.ContractType)} (id \"{context.Id}\")";

    /// <summary>The requests that led to <paramref name="context"/>, outermost first, each with the type built for it.</summary>
    private static string Chain(InjectContext context)
    {
        var steps = new List<InjectContext>();
        for (var c = context; c is not null; c = c.Parent)
        {
            steps.Add(c);
        }

        var builder = new StringBuilder();
        for (var i = steps.Count - 1; i >= 0; i--)
        {
            builder.Append(TypeNames.Of(steps[i].ContractType));
            var builtType = i > 0 ? steps[i - 1].ObjectType : null;
            if (builtType is not null && builtType != steps[i].ContractType)
            {
                builder.Append(" (").Append(TypeNames.Of(builtType)).Append(')');
            }

            if (i > 0)
            {
                builder.Append(" -> ");
            }
        }

        return builder.ToString();
    }
}
