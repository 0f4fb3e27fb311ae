namespace ZelkorEngine;

/// <summary>Marks a part of a pooled object that wants to hear when its object is taken from or given back to a pool.</summary>
public interface IPooledItem
{
}
