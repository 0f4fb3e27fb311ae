namespace ZelkorEngine;

/// <summary>Wraps a parameterless listener.</summary>
public sealed class CEventAction : IEventAction
{
    /// <summary>Wraps <paramref name="action"/>.</summary>
    public CEventAction(Action action) => Action = action ?? throw new ArgumentNullException(nameof(action));

    /// <summary>The listener.</summary>
    public Action Action { get; }

    /// <inheritdoc />
    public object InnerAction => Action;
}
