using System.Reflection;

namespace Selk.Platform.DependencyInjection;

/// <summary>A method marked for injection with the slots of its parameters.</summary>
internal sealed class InjectMethodPlan
{
    public InjectMethodPlan(MethodInfo method, InjectableSlot[] parameters)
    {
        Method = method;
        Parameters = parameters;
        Invoker = MethodInvoker.Create(method);
    }

    /// <summary>The fast invoker of <see cref="Method"/>; it throws the method's own exceptions unwrapped.</summary>
    public MethodInvoker Invoker { get; }

    /// <summary>The method to call.</summary>
    public MethodInfo Method { get; }

    /// <summary>Its parameters, in declaration order.</summary>
    public InjectableSlot[] Parameters { get; }
}
