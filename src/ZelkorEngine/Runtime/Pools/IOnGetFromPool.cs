namespace ZelkorEngine;

/// <summary>A part of a pooled object told each time its object is taken from the pool.</summary>
public interface IOnGetFromPool : IPooledItem
{
    /// <summary>Called after the object has been switched on.</summary>
    void OnGetFromPool();
}
