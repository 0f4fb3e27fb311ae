/*
 * Gives owned entities one change event and a checked cast, leaving storage and syncing to
 * subclasses. Value returns the object itself, so listeners get the live entity, and they hear of
 * a change only when a subclass calls RaiseValueChanged.
 */
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Application.User;

/// <summary>The bindable face shared by every owned entity: the value is the entity itself.</summary>
public abstract class COwnedValueEntityBase : IOwnedValueEntity
{
    public abstract EValueEntity Id { get; }

    public IOwnedValueEntity Value => this;

    public event Action<IOwnedValueEntity>? OnValueChanged;

    public abstract IValueEntity GetEntity();

    public abstract void Modify(IValueEntity entity, long clientTime);

    public abstract bool HaveEntity(IValueEntity entity, long clientTime);

    public abstract void Sync(IOwnedValueEntityDto dto);

    protected void RaiseValueChanged() => OnValueChanged?.Invoke(this);

    /// <summary>
    /// A null entity fails the cast as well, so it throws just like one of the wrong type.
    /// </summary>
    protected static T Expect<T>(IValueEntity entity, string message) where T : class, IValueEntity =>
        entity as T ?? throw new InvalidOperationException(string.Format(message, entity));
}
