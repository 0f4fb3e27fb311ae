namespace ZelkorEngine;

/// <summary>Wraps a listener taking a <typeparamref name="T"/>.</summary>
public sealed class CGenericEventAction<T> : IEventAction
{
    /// <summary>Wraps <paramref name="action"/>.</summary>
    public CGenericEventAction(Action<T> action) => Action = action ?? throw new ArgumentNullException(nameof(action));

    /// <summary>The listener.</summary>
    public Action<T> Action { get; }

    /// <inheritdoc />
    public object InnerAction => Action;
}
