namespace ZelkorEngine;

/// <summary>Inspects the object a subscription's callback belongs to.</summary>
public interface ISubscriptionValidator
{
    /// <summary>Checks the target of a subscription callback.</summary>
    void Validate<T>(Action<T> callback)
        where T : class, IEventBusSignal;
}
