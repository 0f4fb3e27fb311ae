namespace UI.Entity;

/// <summary>One item view of a row.</summary>
public interface IRowItem<in TData>
{
    /// <summary>Hides the item.</summary>
    void Disable();

    /// <summary>Shows <paramref name="data"/>.</summary>
    void Set(TData data);
}
