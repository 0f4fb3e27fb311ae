namespace ZelkorEngine;

/// <summary>A part of an item view that is told when its view is created, taken into use and recycled.</summary>
public interface IPooledViewObjectPart
{
    /// <summary>Runs once, when the item view is created.</summary>
    void InitPooling();

    /// <summary>Runs each time the view is taken into use for a new data item.</summary>
    void OnPoolUse();

    /// <summary>Runs when the view starts recycling; calls <paramref name="onComplete"/> when given.</summary>
    void OnPoolRecycle(Action? onComplete);
}
