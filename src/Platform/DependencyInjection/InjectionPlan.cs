/*
 * Turns a type's constructors and [Inject] marks into ready slots and invokers. A first call of
 * For runs the private constructor, which picks the constructor to build with and then collects
 * the marked members and methods; later calls get the kept plan. A type that cannot be built still
 * gets a plan, with the reason in ConstructorProblem, because an existing object of it may still
 * need injecting. A bad property or method mark throws instead, and as nothing is then kept, the
 * next request scans and throws again.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Selk.Platform.DependencyInjection;

/// <summary>
/// What the container does to build and inject one type, found by reflection once per type and kept, so that
/// resolving and injecting never scan a type again.
/// </summary>
internal sealed class InjectionPlan
{
    /// <summary>
    /// DeclaredOnly makes each level of the inheritance chain report just its own members. Without
    /// it inherited ones would be collected again at lower levels; private base members are never
    /// reported for a derived type, so the chain has to be walked.
    /// </summary>
    private const BindingFlags DeclaredInstance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Shared by every container in the process and never emptied, so a plan must hold nothing that
    /// belongs to one container. Two threads asking at once may both build a plan, but both receive
    /// the one that was kept.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, InjectionPlan> Plans = new();

    private InjectionPlan(Type type)
    {
        Type = type;
        // Records a problem rather than throwing, so the scan below also runs for abstract types
        // and interfaces.
        ChooseConstructor(type);
        var members = new List<InjectableSlot>();
        var methods = new List<InjectMethodPlan>();
        var seenMethods = new HashSet<MethodInfo>();

        // Base types first: a base class's members are filled and its inject methods called before the derived ones.
        var chain = new List<Type>();
        // Collects from the derived type upwards: for C : B : A the list is C, B, A, and the loop
        // below reads it backwards to start at A. An interface has no base type, so it stands
        // alone.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            chain.Add(t);
        }

        for (var c = chain.Count - 1; c >= 0; c--)
        {
            var declaring = chain[c];
            foreach (var field in declaring.GetFields(DeclaredInstance))
            {
                var attribute = field.GetCustomAttribute<InjectAttribute>();
                if (attribute is not null)
                {
                    members.Add(new InjectableSlot(field.FieldType, attribute.Id, attribute.Optional, field.Name, null, field.SetValue));
                }
            }

            foreach (var property in declaring.GetProperties(DeclaredInstance))
            {
                var attribute = property.GetCustomAttribute<InjectAttribute>();
                if (attribute is null)
                {
                    continue;
                }

                // A private setter is accepted; only a property with no setter at all fails.
                var setter = property.GetSetMethod(nonPublic: true)
                    ?? throw new DependencyResolutionException(
                        $"{TypeNames.Of(type)}.{property.Name} is marked [Inject] but has no setter; add a setter or inject it through a method.");
                members.Add(new InjectableSlot(property.PropertyType, attribute.Id, attribute.Optional, property.Name, null, CreateSetter(setter)));
            }

            foreach (var method in declaring.GetMethods(DeclaredInstance))
            {
                // An override shares its base definition with the method it overrides, so a marked
                // virtual method is planned once, at the base level, and virtual dispatch still
                // runs the override. The mark is tested first, so an unmarked base method does not
                // enter the set and block a marked override.
                if (method.GetCustomAttribute<InjectAttribute>() is null || !seenMethods.Add(method.GetBaseDefinition()))
                {
                    continue;
                }

                if (method.IsGenericMethodDefinition)
                {
                    throw new DependencyResolutionException(
                        $"{TypeNames.Of(type)}.{method.Name} is marked [Inject] but is generic; inject methods take concrete parameter types.");
                }

                methods.Add(new InjectMethodPlan(method, SlotsOf(method.GetParameters())));
            }
        }

        Members = [.. members];
        Methods = [.. methods];
    }

    /// <summary>The planned type.</summary>
    public Type Type { get; }

    /// <summary>The constructor to build with, or null when the type cannot be built (see <see cref="ConstructorProblem"/>).</summary>
    public ConstructorInfo? Constructor { get; private set; }

    /// <summary>The fast invoker of <see cref="Constructor"/>.</summary>
    public ConstructorInvoker? ConstructorInvoker { get; private set; }

    /// <summary>The constructor's parameters.</summary>
    public InjectableSlot[] ConstructorParameters { get; private set; } = [];

    /// <summary>Why the type cannot be built, when <see cref="Constructor"/> is null.</summary>
    public string? ConstructorProblem { get; private set; }

    /// <summary>Fields and properties marked [Inject], base types first.</summary>
    public InjectableSlot[] Members { get; }

    /// <summary>Methods marked [Inject], base types first.</summary>
    public InjectMethodPlan[] Methods { get; }

    /// <summary>True when injecting an existing object has nothing to fill.</summary>
    public bool HasNothingToInject => Members.Length == 0 && Methods.Length == 0;

    /// <summary>The kept plan of <paramref name="type"/>, made on first use.</summary>
    public static InjectionPlan For(Type type) => Plans.GetOrAdd(type, static t => new InjectionPlan(t));

    private static Action<object, object?> CreateSetter(MethodInfo setter)
    {
        var invoker = MethodInvoker.Create(setter);
        return (target, value) => invoker.Invoke(target, value);
    }

    private static InjectableSlot[] SlotsOf(ParameterInfo[] parameters)
    {
        var slots = new InjectableSlot[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var parameter = parameters[i];
            var attribute = parameter.GetCustomAttribute<InjectAttribute>();
            // A declared default makes a parameter optional even without [Inject]: "int retries =
            // 3" gives optional true and default 3. With Optional set but no declared default, the
            // default is null.
            var optional = attribute?.Optional == true || parameter.HasDefaultValue;
            var defaultValue = parameter.HasDefaultValue ? parameter.DefaultValue : null;
            slots[i] = new InjectableSlot(parameter.ParameterType, attribute?.Id, optional, parameter.Name ?? $"#{i}", defaultValue, null);
        }

        return slots;
    }

    private void ChooseConstructor(Type type)
    {
        if (type.IsAbstract || type.IsInterface)
        {
            ConstructorProblem = $"{TypeNames.Of(type)} is abstract or an interface; bind it To a concrete type or FromInstance/FromMethod.";
            return;
        }

        if (type.ContainsGenericParameters)
        {
            ConstructorProblem = $"{TypeNames.Of(type)} is an open generic type; bind a closed one.";
            return;
        }

        // Non-public constructors are included because a mark may select one; the unmarked
        // fallback below skips them.
        var all = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        ConstructorInfo? chosen = null;
        foreach (var constructor in all)
        {
            if (constructor.GetCustomAttribute<InjectAttribute>() is null)
            {
                continue;
            }

            if (chosen is not null)
            {
                ConstructorProblem = $"{TypeNames.Of(type)} has more than one constructor marked [Inject]; mark only one.";
                return;
            }

            chosen = constructor;
        }

        if (chosen is null)
        {
            // Starts below zero so that a parameterless constructor, with count 0, can win. Counts
            // 1, 1, 2 set the tie and then clear it at 2, while 1, 2, 2 end tied and are refused,
            // since reflection promises no order to choose by.
            var longest = -1;
            var tie = false;
            foreach (var constructor in all)
            {
                if (!constructor.IsPublic)
                {
                    continue;
                }

                var count = constructor.GetParameters().Length;
                if (count > longest)
                {
                    longest = count;
                    chosen = constructor;
                    tie = false;
                }
                else if (count == longest)
                {
                    tie = true;
                }
            }

            if (chosen is null)
            {
                ConstructorProblem = $"{TypeNames.Of(type)} has no public constructor; add one or mark one with [Inject].";
                return;
            }

            if (tie)
            {
                ConstructorProblem = $"{TypeNames.Of(type)} has several public constructors with {longest} parameters; mark the one to use with [Inject].";
                return;
            }
        }

        // Set only after all checks pass, so a non-null Constructor means the invoker is present
        // and ConstructorProblem is null.
        Constructor = chosen;
        ConstructorInvoker = ConstructorInvoker.Create(chosen);
        ConstructorParameters = SlotsOf(chosen.GetParameters());
    }
}
