using System.Numerics;

namespace Application.GameModes.GoodsSort;

/// <summary>What the drag handler can pick up and drop on.</summary>
public interface IDragTarget
{
    /// <summary>A drag may start from here and a drop may land here.</summary>
    bool IsInteractable { get; }

    /// <summary>Called every frame while a drag from here goes on, with the finger's world position.</summary>
    void OnDragUpdate(Vector3 position);

    /// <summary>Called once when the drag from here ends, with the target under the finger (or none) and the hit point.</summary>
    void OnDragEnd(IDragTarget? hoverDragTarget, Vector3 hitPoint);
}
