namespace Application.GameModes.GoodsSort;

/// <summary>One state of an item's state machine; the base does nothing.</summary>
public abstract class CBaseItemState
{
    /// <summary>The item moved; set by <see cref="Init"/>.</summary>
    public IGoodsSortItem Item { get; private set; } = null!;

    /// <summary>Sets the item this state moves.</summary>
    public void Init(IGoodsSortItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        Item = item;
    }

    /// <summary>Runs when the state is entered.</summary>
    public virtual void OnStart()
    {
    }

    /// <summary>Runs once per frame while the state is current.</summary>
    public virtual void OnTick()
    {
    }

    /// <summary>Runs when the state is left.</summary>
    public virtual void OnEnd()
    {
    }
}
