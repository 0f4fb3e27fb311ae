/*
 * Turns reflection over a type into compiled delegates and flags, so that later clones and hook
 * checks need no reflection. Of is the way in: it looks the type up in a shared cache and runs the
 * private constructor on a miss. That constructor compiles the factory behind Create and the field
 * copier behind CopyFields, then reads the execution order and, for behaviours, the overridden
 * hooks.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;
using Selk.Platform.Assets;

namespace Selk.Platform.Objects;

/// <summary>
/// What the engine needs to know of a component or settings-asset type, worked out once per type: how to
/// create one, how to copy its fields into a clone, which hooks it overrides and its default execution order.
/// </summary>
internal sealed class ObjectTypeInfo
{
    private static readonly ConcurrentDictionary<Type, ObjectTypeInfo> Cache = new();

    /// <summary>
    /// The copy plan climbs from a type and stops at the first of these, so it does not copy fields
    /// declared in them; ObjectCloner carries over the pose and the enabled flag itself.
    /// </summary>
    private static readonly HashSet<Type> EngineBases =
    [
        typeof(EngineObject), typeof(Component), typeof(Behaviour), typeof(Transform), typeof(RectTransform), typeof(SettingsAsset),
    ];

    /// <summary>
    /// Null for an abstract type or one without a parameterless constructor; such a type can still
    /// be looked up, and only Create throws.
    /// </summary>
    private readonly Func<EngineObject>? _factory;

    private ObjectTypeInfo(Type type)
    {
        Type = type;
        if (!type.IsAbstract && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes) is { } constructor)
        {
            _factory = Expression.Lambda<Func<EngineObject>>(Expression.Convert(Expression.New(constructor), typeof(EngineObject))).Compile();
        }

        CopyFields = BuildCopyPlan(type);
        // Inheritance is off, so a subclass without an attribute of its own gets 0 even if its
        // base has one.
        DefaultOrder = type.GetCustomAttribute<ExecutionOrderAttribute>(false)?.Order ?? 0;
        if (typeof(Behaviour).IsAssignableFrom(type))
        {
            HasStart = Overrides(type, "Start");
            HasUpdate = Overrides(type, "Update");
            HasLateUpdate = Overrides(type, "LateUpdate");
            HasApplicationHooks = Overrides(type, "OnApplicationFocus", typeof(bool)) || Overrides(type, "OnApplicationPause", typeof(bool)) || Overrides(type, "OnApplicationQuit");
        }
    }

    public Type Type { get; }

    /// <summary>Copies the fields of the source (first) into the clone (second), remapping references through the context.</summary>
    public Action<EngineObject, EngineObject, CloneContext> CopyFields { get; }

    public int DefaultOrder { get; }

    public bool HasStart { get; }

    public bool HasUpdate { get; }

    public bool HasLateUpdate { get; }

    public bool HasApplicationHooks { get; }

    /// <summary>
    /// Threads that miss at once may each build an entry, but GetOrAdd stores one and returns that
    /// one to all of them.
    /// </summary>
    public static ObjectTypeInfo Of(Type type) => Cache.GetOrAdd(type, static t => new ObjectTypeInfo(t));

    public EngineObject Create() => _factory is null
        ? throw new InvalidOperationException($"{Type.FullName} cannot be created by the engine: give it a parameterless constructor and make it non-abstract")
        : _factory();

    private static bool Overrides(Type type, string name, params Type[] parameters)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        // DeclaringType is the most derived class that declares the method, so a hook overridden
        // halfway up counts: if A overrides Update and B derives from A, B reports true.
        return method is not null && method.DeclaringType != typeof(Behaviour);
    }

    private static Action<EngineObject, EngineObject, CloneContext> BuildCopyPlan(Type type)
    {
        var source = Expression.Parameter(typeof(EngineObject), "source");
        var target = Expression.Parameter(typeof(EngineObject), "target");
        var context = Expression.Parameter(typeof(CloneContext), "context");
        var typedSource = Expression.Variable(type, "from");
        var typedTarget = Expression.Variable(type, "to");
        var body = new List<Expression>
        {
            Expression.Assign(typedSource, Expression.Convert(source, type)),
            Expression.Assign(typedTarget, Expression.Convert(target, type)),
        };

        // Climbs class by class because reflection on a derived type leaves out the private fields
        // of its bases.
        for (var level = type; level is not null && !EngineBases.Contains(level) && level != typeof(object); level = level.BaseType)
        {
            foreach (var field in level.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // Read-only fields are constructor state: the clone's own constructor already set them.
                if (field.IsInitOnly)
                {
                    continue;
                }

                body.Add(Expression.Assign(Expression.Field(typedTarget, field), CopiedValue(Expression.Field(typedSource, field), field.FieldType, context)));
            }
        }

        if (body.Count == 2)
        {
            return static (_, _, _) => { };
        }

        var block = Expression.Block([typedSource, typedTarget], body);
        return Expression.Lambda<Action<EngineObject, EngineObject, CloneContext>>(block, source, target, context).Compile();
    }

    /// <summary>
    /// Picks the copy by the declared field type, not by the value held at run time. An int array
    /// goes through RemapArray and a list through RemapList, while a type that cannot reference an
    /// engine object is assigned as is, so a reference of that kind ends up shared by source and
    /// clone.
    /// </summary>
    private static Expression CopiedValue(Expression value, Type fieldType, ParameterExpression context)
    {
        if (fieldType.IsArray && fieldType.GetArrayRank() == 1)
        {
            return Expression.Call(context, nameof(CloneContext.RemapArray), [fieldType.GetElementType()!], value);
        }

        if (fieldType.IsGenericType && fieldType.GetGenericTypeDefinition() == typeof(List<>))
        {
            return Expression.Call(context, nameof(CloneContext.RemapList), [fieldType.GetGenericArguments()[0]], value);
        }

        return CloneContext.MayReferenceEngineObject(fieldType)
            ? Expression.Call(context, nameof(CloneContext.Remap), [fieldType], value)
            : value;
    }
}
