using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Fixes the engine execution order of a component type (lower starts and updates first).</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CScriptExecutionModifiedOrder : ExecutionOrderAttribute
{
    /// <summary>Creates the attribute with its order.</summary>
    public CScriptExecutionModifiedOrder(int order)
        : base(order)
    {
    }
}
