using Selk.Platform.Objects;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>Reports a subscription to the root bus whose callback belongs to a component outside the persistent scene.</summary>
public sealed class CEventBusValidator : ISubscriptionValidator
{
    private readonly ILogger? _logger;

    /// <summary>Creates a validator writing to <paramref name="logger"/>, or to the engine log when absent.</summary>
    public CEventBusValidator(ILogger? logger = null)
    {
        _logger = logger;
    }

    /// <inheritdoc />
    public void Validate<T>(Action<T> callback)
        where T : class, IEventBusSignal
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (callback.Target is Behaviour { IsDestroyed: false } component && !component.GameObject.Scene.IsPersistent)
        {
            (_logger ?? CEngineLog.Logger).LogError(
                "Non-persistent object " + component.GameObject.Name + " is subscribing to root event bus. This can cause memory leaks.");
        }
    }
}
