using System.Reflection;

namespace ZelkorEngine;

/// <summary>One observer's change operation for one kind of asset.</summary>
public sealed class CObservableInstance
{
    private readonly object _targetInstance;
    private readonly MethodInfo _method;

    /// <summary>Pairs the observer with its operation for <paramref name="targetType"/>.</summary>
    public CObservableInstance(object targetInstance, MethodInfo method, Type targetType)
    {
        ArgumentNullException.ThrowIfNull(targetInstance);
        ArgumentNullException.ThrowIfNull(method);
        ArgumentNullException.ThrowIfNull(targetType);
        _targetInstance = targetInstance;
        _method = method;
        TargetType = targetType;
    }

    /// <summary>The kind of asset the operation follows.</summary>
    public Type TargetType { get; }

    /// <summary>The observer.</summary>
    public object TargetInstance => _targetInstance;

    /// <summary>Calls the operation with a null argument.</summary>
    public void Invoke() => _method.Invoke(_targetInstance, [null]);
}
