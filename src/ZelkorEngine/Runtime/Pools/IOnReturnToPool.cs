namespace ZelkorEngine;

/// <summary>A part of a pooled object told each time its object is given back.</summary>
public interface IOnReturnToPool : IPooledItem
{
    /// <summary>Called before the object is switched off.</summary>
    void OnReturnToPool();
}
