namespace ZelkorEngine;

/// <summary>Marks a record shown by one item view of a pooled list; items are told apart by reference, never by content.</summary>
public interface IPooledViewDataItem
{
}
